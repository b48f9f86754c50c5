namespace ZizKit;

/// <summary>Keeps assets that are never written to, so that asking for one twice gives the same one.</summary>
internal sealed class MadeOnce : EngineSystem
{
    private readonly Dictionary<(object Name, IntPtr Recipe), Asset> _assets = [];

    /// <summary>The recipe is part of the identity, so two classes may use one name.</summary>
    public static T Get<T>(object name, Delegate recipe, Func<T> make) where T : Asset
    {
        var assets = Engine.Current.System<MadeOnce>()._assets;
        var key = (name, recipe.Method.MethodHandle.Value);
        if (!assets.TryGetValue(key, out var asset) || asset == null)
            assets[key] = asset = make();

        return (T)asset;
    }
}
