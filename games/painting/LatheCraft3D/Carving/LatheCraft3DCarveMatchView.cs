using System.Globalization;

namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// Shows while carving how near the piece has come to its outline: the share of the cut to the line that is made, against the mark that
/// the piece has to pass once carving ends. Cutting past the line takes the share down again.
/// </summary>
public sealed class LatheCraft3DCarveMatchView : Component
{
    public LatheCraft3DCarveController Carve = null!;

    public Slider MatchSlider = null!;

    public Label MatchText = null!;

    /// <summary>Placed along the slider's track at the share to pass.</summary>
    public UIRect GoalMark = null!;

    /// <summary>The slider's fill below the mark, and at or above it.</summary>
    public Image Fill = null!;

    public Color ShortColor = new(1, 0.6f, 0.1f);
    public Color MetColor = new(0.3f, 0.85f, 0.3f);

    private int _shown = -1;

    /// <summary>From 0 for the blank as it was to 1 for a piece on the outline.</summary>
    public float Match { get; private set; }

    /// <summary>The share that a piece has to pass.</summary>
    public float Goal => Carve.CanFailWinCondition ? 1 - Carve.WinConditionPercentage : 0;

    protected override void Update()
    {
        if (!Carve.CanCarve)
            return;

        Match = Carve.StartTargetDistance > 0 ? Maths.Clamp01(1 - Carve.MeshController.GetCurrentTargetDistance() / Carve.StartTargetDistance) : 1;
        MatchSlider.Value = Match;
        Fill.Color = Match > Goal ? MetColor : ShortColor;
        var track = MatchSlider.UIRect.Size.X;
        GoalMark.AnchoredPosition = GoalMark.AnchoredPosition with { X = (Goal - 0.5f) * track };

        var percent = (int)MathF.Floor(Match * 100);
        if (percent == _shown)
            return;

        _shown = percent;
        MatchText.Text = percent.ToString(CultureInfo.InvariantCulture) + "%";
    }
}
