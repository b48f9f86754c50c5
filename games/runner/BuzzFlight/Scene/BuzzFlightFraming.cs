namespace ZizGames.Runner.BuzzFlight;

/// <summary>
/// Moves the camera's holder back and up as the mosquito's abdomen swells with blood, so that a mosquito grown big at the side of
/// the course stays whole in the picture.
/// </summary>
public sealed class BuzzFlightFraming : Component
{
    public Transform Holder = null!, Abdomen = null!;

    /// <summary>The holder's place at the starting blood.</summary>
    public Vector3 Offset;

    /// <summary>The abdomen's width at the starting blood.</summary>
    public float Rest = 1;

    /// <summary>The share the holder moves back for each time the abdomen's starting width it has grown by.</summary>
    public float Pull = 0.3f;

    protected override void Update()
    {
        var grown = Rest > 0 ? Math.Max(0, Abdomen.LocalScale.X / Rest - 1) : 0;
        Holder.LocalPosition = Offset * (1 + Pull * grown);
    }
}
