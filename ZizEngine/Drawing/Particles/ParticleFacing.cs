namespace ZizEngine.Drawing;

public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera, with its height drawn out along its motion: sparks, drops, speed lines.</summary>
    Motion,

    /// <summary>Lies flat, facing up: ripples, shock waves, marks on the floor.</summary>
    Up,

    /// <summary>Turns about an axis of its own: confetti, leaves, debris.</summary>
    Tumbling,
}
