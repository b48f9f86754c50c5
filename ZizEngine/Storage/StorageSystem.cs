namespace ZizEngine.Storage;

/// <summary>An engine's two preference stores, and the moments at which they are saved.</summary>
internal sealed class StorageSystem : EngineSystem
{
    private readonly EngineOptions _options = Engine.Current.Options;

    // Last, so that what other systems store on their way out is saved too.
    public override int Order => int.MaxValue;

    public PreferenceStore Own => field ??= _options.Storage.ForGame(_options.Game);

    public PreferenceStore Shared => field ??= _options.Storage.Shared;

    protected internal override void ApplicationPaused(bool isPaused)
    {
        if (isPaused)
            _options.Storage.Flush();
    }

    protected internal override void Dispose() => _options.Storage.Flush();
}
