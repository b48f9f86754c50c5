namespace ZizFramework.Utilities;

/// <summary>Sets the hand and foot effectors of a figure's full-body solver.</summary>
public sealed class FullBodyIKCustomIkBridgeController : BipedIkBridgeController
{
    private FullBodyIK _fullBodyIK = null!;

    public FullBodyIK FullBodyIK { get => _fullBodyIK; set => _fullBodyIK = value; }

    protected override LimbIK Solver => _fullBodyIK;

    protected override void OnAdded() => FillFromSelf(ref _fullBodyIK);
}
