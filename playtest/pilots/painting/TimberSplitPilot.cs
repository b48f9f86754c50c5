using ZizGames.Painting.TimberSplit;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Painting;

/// <summary>
/// Waits while the lumberjack walks. Once it stands before a log or crate, it swipes straight across the thing. At the tree it watches
/// the glowing rings go up and down for a while, learning how high and low their middle goes, then swipes at the middle of that travel
/// when the rings, going by how fast they moved since the last look, will be round it as the axe arrives; it takes turns from either side.
/// </summary>
public sealed class TimberSplitPilot : Pilot
{
    /// <summary>Half the length of a swipe, in pixels.</summary>
    private const float Reach = 260;

    /// <summary>Seconds from a decision until the axe meets the tree: the swipe itself, then the swing.</summary>
    private const float Lead = 0.35f;

    /// <summary>Seconds of watching the rings before the first swipe at the tree.</summary>
    private const float WatchSeconds = 1.6f;

    /// <summary>How far inside the rings the cut should fall, as a share of their gap.</summary>
    private const float Inside = 0.3f;

    private bool _fromLeft = true;
    private (float Low, float High, float Seconds) _travel;
    private (float Middle, float Time)? _last;

    public override void Begin() => (_travel, _last) = ((float.MaxValue, float.MinValue, 0), null);

    public override void Win()
    {
        var player = Scene.Find<TimberSplitPlayerController>();
        if (player == null || player.CurrentState != TimberSplitPlayerController.StateType.Moving)
            return;

        var slowdown = player.SlowdownController;
        var tree = slowdown.TreeController;
        if (slowdown.CurrentState == TimberSplitPlayerSlowdownController.StateType.CuttingFinalTree && tree != null)
        {
            AtTheTree(tree);
            return;
        }

        var target = slowdown.CurrentCuttableObject;
        if (target != null && player.GetVelocityFactor() <= 0 && !target.IsSliced)
        {
            Hand.Wait(DecisionSeconds);
            SwipeAcross(target.Position + Vector3.Up * 0.4f);
        }
    }

    /// <summary>The rings as drawn: where their middle is, how far apart they are, and how fast the middle moves.</summary>
    private void AtTheTree(TimberSplitTreeController tree)
    {
        var zone = tree.CutZoneController;
        var (top, bottom) = (zone.TopTransform.Position.Y, zone.BottomTransform.Position.Y);
        var middle = (top + bottom) / 2;
        var now = Time.Elapsed;
        var last = _last;
        _last = (middle, now);
        _travel = (MathF.Min(_travel.Low, middle), MathF.Max(_travel.High, middle), _travel.Seconds + DecisionSeconds);
        if (last is not { } before || now <= before.Time || _travel.Seconds < WatchSeconds)
            return;

        var aim = (_travel.Low + _travel.High) / 2;
        var speed = (middle - before.Middle) / (now - before.Time);
        var coming = middle + speed * Lead;
        if (MathF.Abs(coming - aim) > Inside * (top - bottom) / 2)
            return;

        SwipeAcross(tree.Position with { Y = aim });
    }

    private void SwipeAcross(Vector3 point)
    {
        var at = Camera.Main.WorldToScreenPoint(point).AsVector2();
        var (from, to) = (at - new Vector2(Reach, 0), at + new Vector2(Reach, 0));
        if (!_fromLeft)
            (from, to) = (to, from);
        _fromLeft = !_fromLeft;
        Hand.Drag(from, to, 0.12f).Wait(0.5f);
    }
}
