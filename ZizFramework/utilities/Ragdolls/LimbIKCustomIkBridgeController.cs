namespace ZizFramework.Utilities;

/// <summary>Sets the goals of a figure's four limb solvers.</summary>
public sealed class LimbIKCustomIkBridgeController : BipedIkBridgeController
{
    private LimbIK _limbIK = null!;

    public LimbIK LimbIK { get => _limbIK; set => _limbIK = value; }

    protected override LimbIK Solver => _limbIK;

    protected override void OnAdded() => FillFromSelf(ref _limbIK);
}
