namespace ZizGames.Runner.SailSurfer;

/// <summary>Draws the kite's line, a straight line from one point to another, each frame.</summary>
public sealed class SailSurferLineRendererController : Component
{
    public LineRenderer LR = null!;
    public Transform MyTransform = null!;
    public Transform StartPoint = null!;
    public Transform EndPoint = null!;

    /// <summary>The line's points in the world; otherwise relative to <see cref="MyTransform"/>.</summary>
    public bool UseWorldSpaceTransformValues;

    /// <summary>Whether enabling and disabling this shows and hides the line.</summary>
    public bool CanChangeLREnabled = true;

    protected override void WhenEnabled()
    {
        if (!CanChangeLREnabled)
            return;

        Refresh();
        if (LR != null)
            LR.Enabled = true;
    }

    protected override void WhenDisabled()
    {
        if (!CanChangeLREnabled || LR == null)
            return;

        LR.Enabled = false;
        if (LR.PositionCount < 2)
            LR.PositionCount = 2;
        LR.SetPosition(0, Vector3.Zero);
        LR.SetPosition(1, Vector3.Zero);
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        if (LR == null || MyTransform == null || StartPoint == null || EndPoint == null)
            return;

        LR.PositionCount = 2;
        var origin = UseWorldSpaceTransformValues ? Vector3.Zero : MyTransform.Position;
        LR.SetPosition(0, StartPoint.Position - origin);
        LR.SetPosition(1, EndPoint.Position - origin);
    }
}
