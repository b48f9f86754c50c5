namespace ZizGames.Simulation.CritterCare;

/// <summary>The signature pad: drawing starts at a press on the pad, paints where the finger is, and is done after a second without paint.</summary>
public sealed class CritterCare_DrawingController : Component
{
    /// <summary>The pad's own collider's object name.</summary>
    public const string PadName = "Plane";

    /// <summary>Seconds without paint after which the signature is done.</summary>
    private const float PauseSeconds = 1;

    public UVPaintingController PaintingController = null!;

    public readonly WiredEvent OnDrawingDone = new();

    public bool _isDrawing;
    public bool _isDrawingStarted;
    public Routine? _drawingCtr;

    protected override void WhenEnabled()
    {
        _isDrawingStarted = false;
        PaintingController.ClearTexture();
    }

    protected override void Update()
    {
        if (_isDrawingStarted || !Input.IsHeld() || !Cast(out var hit) || hit.Collider.SceneObject.Name != PadName)
            return;

        _isDrawing = true;
        _isDrawingStarted = true;
        StartRoutine(DrawingSignature());
        _drawingCtr = StartRoutine(DrawingLoop());
    }

    private static bool Cast(out RayHit hit) =>
        Physics.Raycast(CameraManager.Instance.Camera.ScreenPointToRay(Input.PointerPosition), out hit);

    private IEnumerator<Wait> DrawingLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(0.0002f);
            if (!Input.IsHeld() || !Cast(out var hit))
                continue;

            PaintingController.PaintOnUV(hit.TextureCoordinate);
            _isDrawing = true;
        }
    }

    private IEnumerator<Wait> DrawingSignature()
    {
        while (true)
        {
            if (!_isDrawing)
            {
                OnDrawingDone.Raise();
                StopRoutine(_drawingCtr);
                yield break;
            }

            _isDrawing = false;
            yield return Wait.Seconds(PauseSeconds);
        }
    }
}
