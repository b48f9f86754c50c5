namespace ZizEngine.Animation;

/// <summary>The part of a bone's local pose that a track drives.</summary>
public enum Channel
{
    Position,
    Rotation,
    Scale,
}
