/*
 * Projects a world transform through a camera and puts the screen point straight into another
 * transform's position. The three update callbacks all pass through UpdateIf, which lets only the
 * chosen phase act; CustomUpdate can also be called directly.
 */
namespace ZizFramework.Interface;

/// <summary>Keeps something on the overlay over something in the world.</summary>
public sealed class WorldToScreenPointPositionController : Component
{
    public enum UpdateType
    {
        Normal,
        Late,
        Fixed,
    }

    public Transform? SourceTransform;
    public Transform? TargetTransform;

    /// <summary>The main camera if left empty.</summary>
    public Camera? Camera;

    public UpdateType CurrentUpdateType = UpdateType.Normal;

    public void CustomUpdate()
    {
        // The camera found here is kept, and looked up again only once the field is null.
        if (Camera == null)
            Camera = CameraManager.Instance.Camera;

        if (SourceTransform != null && TargetTransform != null)
            TargetTransform.Position = Camera.WorldToScreenPoint(SourceTransform.Position);
    }

    protected override void Update() => UpdateIf(UpdateType.Normal);

    protected override void LateUpdate() => UpdateIf(UpdateType.Late);

    protected override void FixedUpdate() => UpdateIf(UpdateType.Fixed);

    private void UpdateIf(UpdateType phase)
    {
        if (CurrentUpdateType == phase)
            CustomUpdate();
    }
}
