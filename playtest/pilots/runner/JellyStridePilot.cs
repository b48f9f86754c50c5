using ZizGames.Runner.JellyStride;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>Gathers little blobs down the lanes and keeps clear of spikes, jumping gaps and the spikes that its blob is wide enough to touch.</summary>
[ReadsHidden("whether the ball takes the finger yet, and whether it has crossed the finish", "a person sees the ball start to roll, and sees it cross the finish line")]
[ReadsHidden("how far a drag moves the ball", "a person learns a drag's reach in the first seconds")]
public sealed class JellyStridePilot : LaneBallPilot
{
    protected override float LaneWidth => JellyStrideLevels.LaneWidth;

    protected override float PixelsPerUnit => 1 / (JellyStrideTemplates.SideSpeed * 0.02f);

    protected override Ball? See()
    {
        var core = JellyStride_Core.Instance;
        if (core == null || core.Player == null || !core.Player.SceneObject.IsActiveInHierarchy)
            return null;

        var ball = core.Player;
        var at = ball.Transform.Position;
        var size = ball.Transform.LocalScale;
        return new Ball(at, size.X, at.Y < size.Y + 0.2f, ball._isControlable && !ball._hasReachFinish);
    }

    /// <summary>
    /// The ball rises a spike block's height a fifth of a second after it leaves the track, and comes down again a second later, so
    /// spikes are jumped from about 2.4 units beyond the ball's front to a few units further: a bigger ball meets them sooner.
    /// </summary>
    protected override (float Near, float Far) SpikesJumpWindow(Ball ball) => (2.4f + ball.Radius, 6.4f + ball.Radius);

    protected override void AddHazards(Ball ball, List<Vector2> into) => Ahead("Obstacle", ball.At, into, HazardBehind);

    protected override void AddJumpable(Ball ball, List<Vector2> into) => Ahead("Obstacle", ball.At, into);
}
