namespace ZizFramework.Presentation;

/// <summary>Controls several tween animations as one.</summary>
public sealed class BvkTweenControllerSequence : BvkTweenControllerBase
{
    public List<TweenAnimation> MyTweenAnimationList = [];
    public BvkTweenListToSequenceType SequenceType;

    private TweenSequence? _mySequence;

    protected override Tween? _customTween => _mySequence;

    protected override void OnAdded()
    {
        if (MyTweenAnimationList.Count == 0)
            MyTweenAnimationList = GetAll<TweenAnimation>();
    }

    protected override void Prepare()
    {
        if (MyTweenAnimationList.Exists(static animation => animation == null))
            return;

        _mySequence = Tween.Sequence().For(this).Kept().WhenRewound(OnRewind).Then(OnComplete).Paused();
        foreach (var animation in MyTweenAnimationList)
        {
            animation.AutoKill = false;
            animation.AutoPlay = false;
            if (SequenceType == BvkTweenListToSequenceType.Append)
                _mySequence.Append(animation.Build());
            else
                _mySequence.Join(animation.Build());
        }
    }
}
