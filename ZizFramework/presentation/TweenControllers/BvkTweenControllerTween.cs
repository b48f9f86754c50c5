namespace ZizFramework.Presentation;

/// <summary>Controls one tween animation. Whatever was wired to that animation's events is dropped.</summary>
public sealed class BvkTweenControllerTween : BvkTweenControllerBase
{
    public TweenAnimation MyTweenAnimation = null!;

    protected override Tween? _customTween => MyTweenAnimation == null ? null : MyTweenAnimation.Tween;

    protected override void OnAdded() => this.Fill(ref MyTweenAnimation);

    protected override void Prepare() => TakeOver(MyTweenAnimation);
}
