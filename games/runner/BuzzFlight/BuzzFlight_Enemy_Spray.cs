namespace ZizGames.Runner.BuzzFlight;

/// <summary>Keeps a spray's cloud drifting back over its can, at its own height.</summary>
public sealed class BuzzFlight_Enemy_Spray : Component
{
    public Transform SprayVfx = null!;

    /// <summary>Share of the distance closed each frame.</summary>
    public float _lerp;

    protected override void Update()
    {
        var at = SprayVfx.Position;
        var home = Transform.Position;
        SprayVfx.Position = Maths.Lerp(at, new Vector3(home.X, at.Y, home.Z), _lerp);
    }
}
