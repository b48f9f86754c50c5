using ZizGames.Painting.CropSprinkle;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Painting;

/// <summary>
/// Keeps a thumb on the joystick and walks the farmer's can to the nearest patch still to do, looking a little ahead along the way he
/// already goes, so that he sweeps a field in lanes rather than darting about. Nothing on the farm is ever lost.
/// </summary>
[ReadsHidden("the patches of field still to do", "a person sees them as the dry earth and the unripe crops, and the game rings the last few")]
public sealed class CropSprinklePilot : Pilot
{
    /// <summary>Where the thumb goes down, low on the screen and clear of the HUD.</summary>
    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.25f);

    /// <summary>Pixels of deflection: past the joystick's range, so that full is full.</summary>
    private const float Reach = 160;

    /// <summary>Units by which a patch straight ahead counts as nearer than one to the side.</summary>
    private const float AheadBonus = 0.6f;

    private Vector2 _heading;

    public override void Begin() => _heading = Vector2.Zero;

    public override void Win()
    {
        var logic = Scene.Find<CropSprinkleLogicController>();
        if (logic == null || logic.PlayerController == null)
            return;

        var at = logic.PlayerController.UncoverPositionTransformReference.Position;
        var from = new Vector2(at.X, at.Z);
        if (!Nearest(logic.ImplicitController.PointList, from, out var target))
            return;

        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        _heading = (target - from).Normalized;
        Hand.MoveTo(Rest + _heading * Reach, DecisionSeconds);
    }

    private bool Nearest(List<Vector2> points, Vector2 from, out Vector2 nearest)
    {
        nearest = default;
        var best = float.MaxValue;
        foreach (var point in points)
        {
            var offset = point - from;
            var distance = offset.Length();
            var cost = distance - (distance > 0 ? AheadBonus * Vector2.Dot(offset / distance, _heading) : 0);
            if (cost < best)
                (best, nearest) = (cost, point);
        }

        return best < float.MaxValue;
    }
}
