namespace ZizFramework.Utilities;

/// <summary>Removes something a while after being enabled. Disabling calls it off, and enabling starts the time afresh.</summary>
public abstract class TimedRemovalBase : Component
{
    /// <summary>Seconds.</summary>
    public float TimeToDestoy = 1;

    private float _startTime;

    protected abstract bool CountsRealTime { get; }

    private float Clock => CountsRealTime ? Time.UnscaledElapsed : Time.Elapsed;

    /// <summary>Removes it now.</summary>
    public virtual void DestroyCustom() => Destroy(SceneObject);

    protected override void WhenEnabled() => _startTime = Clock;

    protected override void Update()
    {
        if (Clock - _startTime >= TimeToDestoy)
            DestroyCustom();
    }
}
