namespace ZizGames.Painting.TimberSplit;

/// <summary>A log or the like on the lumberjack's way: the walk stops in front of it, and a swing that touches it slices it by its plane.</summary>
public sealed class TimberSplitCuttableObjectController : Component, ITimberSplitCuttable
{
    public TimberSplitSliceable Sliceable = null!;
    public Transform MyTransform = null!;

    /// <summary>Whether the walk stops in front of it.</summary>
    public bool IsStoppingPlayer = true;

    public readonly WiredEvent OnSwingStart = new();
    public readonly WiredEvent OnCut = new();
    public readonly EventVector3 OnCutAxePosition = new();
    public readonly EventBool OnSetSelected = new();

    private Vector3 _position;
    private bool _isSliced;

    /// <summary>World position, as of <see cref="Initialize"/>.</summary>
    public Vector3 Position => _position;

    public bool IsSliced => _isSliced;

    public void Initialize() => _position = MyTransform.Position;

    public void SetSelected(bool value) => OnSetSelected.Raise(value);

    public void Cut(float changeHealth, Vector3 axePosition, bool isFromLeft, Plane cutPlane)
    {
        SetSelected(false);
        OnCut.Raise();
        OnCutAxePosition.Raise(axePosition);
        Sliceable.Slice(cutPlane, 0, OnSliced);
    }

    protected override void OnAdded() => MyTransform = MyTransform != null ? MyTransform : Transform;

    private void OnSliced(SliceResult result) => _isSliced = Sliceable.IsSliced;
}
