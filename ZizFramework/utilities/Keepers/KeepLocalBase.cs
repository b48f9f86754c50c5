namespace ZizFramework.Utilities;

/// <summary>Stores part of a local pose and puts it back every frame.</summary>
public abstract class KeepLocalBase : Component
{
    public Transform MyTransform = null!;

    /// <summary>When off, the value is put back in the late update.</summary>
    public bool UseUpdate = true;

    /// <summary>When off, the value is stored afresh each time the component is enabled.</summary>
    public bool CacheInStart = true;

    protected abstract void Store();

    protected abstract void Impose();

    protected override void OnAdded() => FillFromSelf(ref MyTransform);

    protected override void WhenEnabled()
    {
        if (!CacheInStart)
            Store();
    }

    protected override void Start()
    {
        if (CacheInStart)
            Store();
    }

    protected override void Update()
    {
        if (UseUpdate)
            Impose();
    }

    protected override void LateUpdate()
    {
        if (!UseUpdate)
            Impose();
    }
}
