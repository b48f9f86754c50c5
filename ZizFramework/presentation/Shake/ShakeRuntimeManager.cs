namespace ZizFramework.Presentation;

/// <summary>Finds the scene's shake presets by id.</summary>
public sealed class ShakeRuntimeManager : Component
{
    public ShakePresetDataManagerSO DataManager = new();

    /// <summary>Reads the preset list anew each time, so presets may be added while the game runs.</summary>
    public static ShakeRuntimeManager? Instance
    {
        get
        {
            var instance = Scene.Single<ShakeRuntimeManager>();
            if (instance != null)
                instance.DataManager.Initialize();

            return instance;
        }
    }

    public ShakePresetDataSO? GetShakePresetByID(string id) => DataManager.Dict.GetValueOrDefault(id);
}
