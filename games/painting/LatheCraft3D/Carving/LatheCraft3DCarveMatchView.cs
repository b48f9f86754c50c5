using System.Globalization;

namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// Shows while carving how near the piece has come to its outline: the share of the cut to the line that is made, against the mark that
/// the piece has to pass once carving ends. Cutting past the line takes the share down again. Next shows only once the piece would pass,
/// or once cuts past the line have left it no way to: a press short of the mark would only lose a piece that could still be saved.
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

    /// <summary>
    /// Shown while the piece is cut inside the drawn line by more than <see cref="DeepShare"/> of what the blank had to lose: a cut that
    /// ends on the line, anywhere across its width, is on the line to the eye and is not called too deep.
    /// </summary>
    public SceneObject? TooDeep;

    public float DeepShare = 0.03f;

    /// <summary>How thick the outline is drawn, inwards from the target, in the piece's units.</summary>
    public float LineWidth;

    /// <summary>Shown in place of <see cref="TooDeep"/> once the piece is past saving: Next then only ends the try.</summary>
    public SceneObject? PastSaving;

    /// <summary>The phase's Next button, shown only while pressing it ends carving for good.</summary>
    public SceneObject? Next;

    private int _shown = -1;

    /// <summary>From 0 for the blank as it was to 1 for a piece on the outline.</summary>
    public float Match { get; private set; }

    /// <summary>The share that a piece has to pass.</summary>
    public float Goal => Carve.CanFailWinCondition ? 1 - Carve.WinConditionPercentage : 0;

    /// <summary>The piece would pass now.</summary>
    public bool IsPassing => Match > Goal || !Carve.CanFailWinCondition;

    /// <summary>Cuts past the line have taken more than the piece may be off by: no cutting can bring it to the mark any more.</summary>
    public bool IsPastSaving { get; private set; }

    protected override void Update()
    {
        if (!Carve.CanCarve)
            return;

        Match = Carve.StartTargetDistance > 0 ? Maths.Clamp01(1 - Carve.MeshController.GetCurrentTargetDistance() / Carve.StartTargetDistance) : 1;
        IsPastSaving = Carve.CanFailWinCondition && PastTheOutline(0) >= Carve.CurrentWinDistance;
        if (TooDeep != null)
        {
            var isTooDeep = PastTheOutline(LineWidth) > DeepShare * Carve.StartTargetDistance && !IsPastSaving;
            if (TooDeep.IsActive != isTooDeep)
                TooDeep.IsActive = isTooDeep;
        }

        if (PastSaving != null && PastSaving.IsActive != IsPastSaving)
            PastSaving.IsActive = IsPastSaving;

        var showsNext = IsPassing || IsPastSaving;
        if (Next != null && Next.IsActive != showsNext)
            Next.IsActive = showsNext;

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

    /// <summary>How far the rings are cut inside their targets less a margin, summed, in the units of the target distance.</summary>
    private float PastTheOutline(float margin)
    {
        var cylinder = Carve.MeshController;
        var (targets, rings) = (cylinder.TargetVertices, cylinder.ReferenceEdgeVertexIndices);
        var past = 0f;
        for (var i = 0; i < targets.Length && i < rings.Length && rings[i] < cylinder.Vertices.Length; i++)
            past += MathF.Max(0, targets[i].X - margin - cylinder.Vertices[rings[i]].X);
        return past;
    }
}
