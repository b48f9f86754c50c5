namespace ZizFramework.Utilities;

/// <summary>Puts a lighting preset on the scene while it is enabled, and then restores what it found.</summary>
public sealed class LightingSettingsDataContainerMono : Component
{
    public bool ApplyOnEnable = true;
    public bool CacheBeforeApply = true;
    public bool ApplyCachedOnDisable = true;
    public LightingSettingsDataSO Data = null!;

    [NotCloned]
    private LightingSettingsDataSerializable? _cached;

    public void Apply()
    {
        if (CacheBeforeApply)
            (_cached ??= new()).Cache();

        Data.Apply();
    }

    protected override void WhenEnabled()
    {
        if (ApplyOnEnable)
            Apply();
    }

    protected override void WhenDisabled()
    {
        if (CacheBeforeApply && ApplyCachedOnDisable)
            _cached?.Apply();
    }
}
