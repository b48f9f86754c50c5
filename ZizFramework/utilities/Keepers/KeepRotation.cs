/*
 * Start stores one rotation, and Impose writes it back once a frame, from either Update or
 * LateUpdate as UseLateUpdate says. The late update also overrides turns made in that frame's
 * Update calls.
 */
namespace ZizFramework.Utilities;

/// <summary>Holds a transform at its rotation on start, or at a given one, however its parent turns.</summary>
public sealed class KeepRotation : Component
{
    public new Transform Transform = null!;
    public bool UseLocalRotation;
    public bool UseLateUpdate = true;
    public bool UseCustomRotation;
    public Vector3 CustomRotation;

    private Quaternion _kept = Quaternion.Identity;

    private Quaternion Current => UseLocalRotation ? Transform.LocalRotation : Transform.Rotation;

    protected override void OnAdded() => FillFromSelf(ref Transform);

    protected override void Start() => _kept = UseCustomRotation ? Quaternion.Euler(CustomRotation) : Current;

    protected override void Update()
    {
        if (!UseLateUpdate)
            Impose();
    }

    protected override void LateUpdate()
    {
        if (UseLateUpdate)
            Impose();
    }

    private void Impose()
    {
        // A local rotation is held relative to the parent, so the object still turns with it in
        // the world; only the world rotation stays put.
        if (UseLocalRotation)
            Transform.LocalRotation = _kept;
        else
            Transform.Rotation = _kept;
    }
}
