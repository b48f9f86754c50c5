/*
 * Gives every piece its own material when it is created and readies its deformer, then passes
 * taps, colours and sizes on to the part concerned. ClaySculptMainController creates the pieces
 * from a template and drives them.
 */
namespace ZizGames.Painting.ClaySculpt;

/// <summary>One clay piece: its colour, its size for the resizing phase, and the deformer that the finger shapes.</summary>
public sealed class ClaySculptObjectController : Component
{
    public Transform MainTransformRef = null!;
    public Transform TransformToSquashStretch = null!;
    public Transform TransformMainScale = null!;
    public Vector2 ScaleRange = new(0.25f, 1);
    public Material Material = null!;
    public Renderer Renderer = null!;
    public ClaySculptRadialMeshDeformController MeshDeformController = null!;
    public readonly WiredEvent<Color> OnColorChanged = new();

    private Material? _materialInstance;

    public Transform MainTransform => MainTransformRef;

    public Material? MaterialInstance => _materialInstance;

    protected override void WhenCreated()
    {
        // A copy for this piece alone, since colouring the shared material would recolour every
        // piece that uses it. This component owns the copy and destroys it in WhenDestroyed.
        _materialInstance = new Material(Material);
        Renderer.SharedMaterial = _materialInstance;
        MeshDeformController.Setup();
    }

    protected override void WhenDestroyed()
    {
        if (_materialInstance != null)
            Destroy(_materialInstance);
    }

    public void Tap(Vector3 screenPosition, bool isPress) => MeshDeformController.Tap(screenPosition, isPress);

    public void SetColor(Color color)
    {
        if (_materialInstance != null)
            _materialInstance.Color = color;
        OnColorChanged.Raise(color);
    }

    public void ScaleByDelta(float delta)
    {
        // The argument is the new scale itself, not an amount to add: with the default range 0.5
        // gives 0.5, 1.5 gives 1 and 0.1 gives 0.25.
        var s = Math.Clamp(delta, ScaleRange.X, ScaleRange.Y);
        TransformMainScale.LocalScale = new(s, s, s);
    }

    public void ResetScale() => TransformToSquashStretch.LocalScale = Vector3.One;
}
