namespace ZizFramework.Core;

/// <summary>Draws the track of a two-axis draggable from one corner of its limits to the other, as a line or a stretched mesh.</summary>
public sealed class DraggableObjectPosition2AxisView : Component
{
    private float _length;

    [NotCloned]
    private ISlowdownTimeline? _timeline;

    public DraggableObjectPosition2AxisController? Controller { get; set; }

    public LineRenderer? LineRenderer { get; set; }

    public MeshRenderer? MeshRenderer { get; set; }

    public bool UseLineRenderer { get; set; } = true;

    public float Width { get; set; } = 0.2f;

    /// <summary>The track's world coordinate on the axis that the draggable does not move on.</summary>
    public float Offset { get; set; } = 0.01f;

    public bool EnabledOnlyInSlowdown { get; set; } = true;

    public float TilingPerUnitFactor { get; set; } = 4;

    /// <summary>Finds the controller and the renderers and lays the track. Runs when the view is added; call it after later changes.</summary>
    public void SetupTrack()
    {
        Controller = GetInParents<DraggableObjectPosition2AxisController>();
        LineRenderer = GetInChildren<LineRenderer>(includeInactive: true);
        MeshRenderer = GetInChildren<MeshRenderer>(includeInactive: true);
        if (Controller == null)
            return;

        var start = Controller.LowCorner(Offset);
        var end = Controller.HighCorner(Offset);
        _length = Vector3.Distance(start, end);
        if (!UseLineRenderer)
        {
            Transform.Position = start;
            Transform.LookAt(end);
            Transform.LocalScale = new Vector3(Width, 1, _length);
        }
        else if (LineRenderer != null)
        {
            LineRenderer.UseWorldSpace = true;
            LineRenderer.Positions = [start, end];
        }
    }

    protected override void OnAdded() => SetupTrack();

    protected override void WhenEnabled()
    {
        if (!EnabledOnlyInSlowdown)
            return;

        Hide();
        if (MeshRenderer != null)
            MeshRenderer.Material.MainTextureScale = new Vector2(_length * TilingPerUnitFactor, 1);

        StopListening();
        _timeline = Scene.Find<ISlowdownTimeline>();
        _timeline?.OnSlowdownStarted.AddListener(Show);
        _timeline?.OnSlowdownFinished.AddListener(Hide);
    }

    protected override void WhenDestroyed() => StopListening();

    private void StopListening()
    {
        _timeline?.OnSlowdownStarted.RemoveListener(Show);
        _timeline?.OnSlowdownFinished.RemoveListener(Hide);
    }

    private void Show() => SetVisible(true);

    private void Hide() => SetVisible(false);

    private void SetVisible(bool isVisible)
    {
        if (LineRenderer != null)
            LineRenderer.Enabled = isVisible;

        if (MeshRenderer != null)
            MeshRenderer.Enabled = isVisible;
    }
}
