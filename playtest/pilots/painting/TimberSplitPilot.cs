using ZizGames.Painting.TimberSplit;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Painting;

/// <summary>
/// Waits while the lumberjack walks. Once it stands before a log or crate, it swipes straight across the thing; at the tree it
/// swipes across the trunk at the height where the glowing rings will be when the axe arrives, taking turns from either side.
/// </summary>
public sealed class TimberSplitPilot : Pilot
{
    /// <summary>Half the length of a swipe, in pixels.</summary>
    private const float Reach = 260;

    /// <summary>Seconds from the release until the axe meets the tree.</summary>
    private const float Lead = 0.2f;

    /// <summary>Seconds to look at a thing before swiping at it.</summary>
    private const float LookSeconds = 0.3f;

    private bool _fromLeft = true;

    public override void Win()
    {
        if (Scene.Find<TimberSplitPlayerController>() is not { } player || player.CurrentState != TimberSplitPlayerController.StateType.Moving)
            return;

        var slowdown = player.SlowdownController;
        if (slowdown.CurrentState == TimberSplitPlayerSlowdownController.StateType.CuttingFinalTree && slowdown.TreeController is { } tree)
        {
            var zone = tree.CutZoneController;
            var height = Wave(zone.CenterRange, zone.CenterSinePeriodOffset, Time.Elapsed + LookSeconds + Lead);
            SwipeAcross(tree.Position with { Y = height });
            return;
        }

        if (slowdown.CurrentCuttableObject is { } target && player.GetVelocityFactor() <= 0 && !target.IsSliced)
            SwipeAcross(target.Position + Vector3.Up * 0.4f);
    }

    private void SwipeAcross(Vector3 point)
    {
        var at = Camera.Main.WorldToScreenPoint(point).AsVector2();
        var (from, to) = (at - new Vector2(Reach, 0), at + new Vector2(Reach, 0));
        if (!_fromLeft)
            (from, to) = (to, from);
        _fromLeft = !_fromLeft;
        Hand.Wait(LookSeconds).Drag(from, to, 0.12f).Wait(0.5f);
    }

    private static float Wave(Vector2 range, Vector2 speedPhase, float time) =>
        range.X + (range.Y - range.X) * (MathF.Sin(time * speedPhase.X + speedPhase.Y) * 0.5f + 0.5f);
}
