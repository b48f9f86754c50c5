namespace ZizGames.Runner.GloveLane;

/// <summary>
/// Shrinks a punched piece away while it is still in the air, then switches it off, so that nothing thrown comes down on the lane
/// ahead: both fists of one punch land, and thrown on twice over, crates came down ahead of the boxer and slid on at its pace,
/// hiding the next thing and its ring. Off until the punch switches it on.
/// </summary>
public sealed class GloveLaneShrinkAway : Component
{
    /// <summary>Seconds the piece flies at full size.</summary>
    public float Flight = 0.45f;

    /// <summary>Seconds it then takes to shrink to nothing.</summary>
    public float Seconds = 0.3f;

    private float _elapsed;
    private Vector3 _size;

    protected override void WhenEnabled()
    {
        _elapsed = 0;
        _size = Transform.LocalScale;
    }

    protected override void Update()
    {
        _elapsed += Time.Delta;
        var shrunk = Maths.Clamp01((_elapsed - Flight) / Seconds);
        if (shrunk >= 1)
        {
            SceneObject.IsActive = false;
            return;
        }

        // A shape of no size is refused by the physics, so the piece goes at a twentieth of its size.
        Transform.LocalScale = _size * Maths.Lerp(1, 0.05f, shrunk * shrunk);
    }
}
