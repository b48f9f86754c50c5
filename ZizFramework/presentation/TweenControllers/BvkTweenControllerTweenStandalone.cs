namespace ZizFramework.Presentation;

/// <summary>Controls one tween animation, with neither preprocessors nor a completion action.</summary>
public sealed class BvkTweenControllerTweenStandalone : BvkTweenControls
{
    public TweenAnimation MyTweenAnimation = null!;

    [NotCloned] private bool _didPrepare;

    public override Tween? MyTween
    {
        get
        {
            Prepare();
            return MyTweenAnimation == null ? null : MyTweenAnimation.Tween;
        }
    }

    protected override void OnAdded() => this.Fill(ref MyTweenAnimation);

    protected override void WhenCreated() => Prepare();

    private void Prepare()
    {
        if (_didPrepare)
            return;

        _didPrepare = true;
        TakeOver(MyTweenAnimation);
    }
}
