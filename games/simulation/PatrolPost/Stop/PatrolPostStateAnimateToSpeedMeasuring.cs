namespace ZizGames.Simulation.PatrolPost;

/// <summary>The officer turns to the road and raises the speed gun; the animation's end moves on.</summary>
public sealed class PatrolPostStateAnimateToSpeedMeasuring : PatrolPostStateBase
{
    public PatrolPostStateBase NextState = null!;
    public bool _isAnimationDone;

    public override void DoEnter()
    {
        _isAnimationDone = false;
        Rig.AnimateToSpeedMeasuring(() => _isAnimationDone = true);
    }

    public override PatrolPostStateBase? DoUpdate() => _isAnimationDone ? NextState : null;
}
