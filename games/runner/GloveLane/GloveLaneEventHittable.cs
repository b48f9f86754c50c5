namespace ZizGames.Runner.GloveLane;

/// <summary>A target whose whole reaction to a blow is wired in the scene to <see cref="GloveLaneHittable.OnHit"/>.</summary>
public sealed class GloveLaneEventHittable : GloveLaneHittable
{
    public override void Hit(Vector3 fromPosition) => base.Hit(fromPosition);
}
