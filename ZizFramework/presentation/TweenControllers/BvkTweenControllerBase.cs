namespace ZizFramework.Presentation;

/// <summary>A controller that builds its tween once, after its preprocessors, and can run an action at the next completion.</summary>
public abstract class BvkTweenControllerBase : BvkTweenControls
{
    public enum BvkTweenPrepareLocation
    {
        WhenCreated,
        BeforeFirstFrame,
    }

    public BvkTweenPrepareLocation PrepareLocation;
    public List<BvkTweenPreprocessorBase> PreprocessorList = [];

    [NotCloned] private bool _didPrepare;
    [NotCloned] private Action? _onComplete;

    public sealed override Tween? MyTween
    {
        get
        {
            ExecutePrepare();
            return _customTween;
        }
    }

    protected abstract Tween? _customTween { get; }

    /// <summary>Runs once, at the next completion, and replaces an action that is still waiting.</summary>
    public void SetOnComplete(Action? action) => _onComplete = action;

    protected override void WhenCreated()
    {
        if (PrepareLocation == BvkTweenPrepareLocation.WhenCreated)
            ExecutePrepare();
    }

    protected override void Start() => ExecutePrepare();

    protected abstract void Prepare();

    protected override void OnComplete()
    {
        base.OnComplete();
        var action = _onComplete;
        _onComplete = null;
        action?.Invoke();
    }

    private void ExecutePrepare()
    {
        if (_didPrepare)
            return;

        _didPrepare = true;
        foreach (var preprocessor in PreprocessorList)
            preprocessor.Prepare();

        Prepare();
    }
}
