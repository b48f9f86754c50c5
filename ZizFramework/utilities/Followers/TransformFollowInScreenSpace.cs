/*
 * Each of the three engine callbacks hands its own phase to FollowIn, which writes the element's
 * position only when that phase equals CurrentFollowMode. The mode is compared on each call, so a
 * change made while running takes effect at the next callback.
 */
namespace ZizFramework.Utilities;

/// <summary>Keeps an element of an overlay canvas over a world object.</summary>
public sealed class TransformFollowInScreenSpace : Component
{
    public enum FollowMode
    {
        Update,
        AfterUpdate,
        PhysicsUpdate,
    }

    public Transform TransformToFollow = null!;
    public UIRect TransformScreenSpace = null!;
    public FollowMode CurrentFollowMode = FollowMode.Update;

    protected override void Update() => FollowIn(FollowMode.Update);

    protected override void LateUpdate() => FollowIn(FollowMode.AfterUpdate);

    protected override void FixedUpdate() => FollowIn(FollowMode.PhysicsUpdate);

    private void FollowIn(FollowMode phase)
    {
        if (phase == CurrentFollowMode)
            TransformScreenSpace.Transform.Position = CameraManager.Instance.Camera.WorldToScreenPoint(TransformToFollow.Position);
    }
}
