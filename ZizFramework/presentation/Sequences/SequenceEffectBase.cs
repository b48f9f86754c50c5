namespace ZizFramework.Presentation;

/// <summary>
/// One step of a scripted sequence: it is executed, does its work at once or over time, and then raises <see cref="OnExecuted"/>,
/// which moves the sequence on.
/// </summary>
public abstract class SequenceEffectBase : Component
{
    /// <summary>Sets up and executes the step each time it is enabled.</summary>
    public bool ExecuteInEnable;

    /// <summary>The id under which <see cref="Register"/> makes it reachable.</summary>
    public string ID = "";

    /// <summary>Keeps it in the scene's <see cref="ProxyIDEffectController"/> while it is enabled.</summary>
    public bool Register;

    /// <summary>Completes at once without doing its work.</summary>
    public bool ShouldSkip;

    public readonly WiredEvent OnPreExecute = new();

    /// <summary>Raised after each completion, once the step has been through its first frame.</summary>
    public readonly WiredEvent OnExecute = new();

    /// <summary>The completion, with the step itself.</summary>
    public readonly SafeEvent<SequenceEffectBase> OnExecuted = new();

    public void SetShouldSkip(bool value) => ShouldSkip = value;

    public void Execute()
    {
        OnPreExecute.Raise();
        if (ShouldSkip)
            OnExecuted.Invoke(this);
        else
            CustomExecute();
    }

    /// <summary>Prepares the step before a run.</summary>
    public virtual void Setup()
    {
    }

    /// <summary>The step's own work, which ends, at once or later, by raising <see cref="OnExecuted"/>.</summary>
    protected abstract void CustomExecute();

    protected void Complete() => OnExecuted.Invoke(this);

    protected override void WhenEnabled()
    {
        if (Register && ProxyIDEffectController.Instance != null)
            ProxyIDEffectController.Instance.Register(this);

        if (!ExecuteInEnable)
            return;

        Setup();
        Execute();
    }

    protected override void WhenDisabled()
    {
        if (Register && ProxyIDEffectController.Instance != null)
            ProxyIDEffectController.Instance.Unregister(this);
    }

    protected override void Start() => OnExecuted.AddListener(RaiseOnExecute);

    private void RaiseOnExecute(SequenceEffectBase effect) => OnExecute.Raise();
}
