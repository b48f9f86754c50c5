namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>
/// While a hand is dragged, a line runs from the hand out to the point under its handle, so that the hand, which eases after the
/// finger, is seen to be pulled there.
/// </summary>
public sealed class PuppetMallReachLine : Component
{
    public PuppetMall_IKcontroller Controller = null!;
    public Transform LeftHand = null!;
    public Transform RightHand = null!;
    public LineRenderer Line = null!;

    protected override void Start()
    {
        Line.PositionCount = 2;
        Line.Enabled = false;
    }

    protected override void LateUpdate()
    {
        var part = Controller.CurrentBodyPart;
        var isLeft = part == BodyPartIK.L_Hand;
        var handle = isLeft ? Controller.L_Hand_IK : Controller.R_Hand_IK;
        var core = PuppetMall_Core.Instance;
        Line.Enabled = Controller.Enabled && (isLeft || part == BodyPartIK.R_Hand) && handle.SceneObject.IsActiveInHierarchy && core != null;
        if (!Line.Enabled || core == null)
            return;

        var target = isLeft ? Controller.L_Hand_IK_transform : Controller.R_Hand_IK_transform;
        Line.SetPosition(0, (isLeft ? LeftHand : RightHand).Position);
        Line.SetPosition(1, PuppetMall_IKcontroller.PlanePoint(core.Camera, target.Position, handle.Transform.Position.XY));
    }
}
