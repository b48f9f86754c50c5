namespace ZizFramework.Tests.Interface;

/// <summary>
/// A level-cycle test whose preferences live in a folder of their own, so that <see cref="EngineTest.Restart"/> reads back what
/// reached the disk. It hears the sounds and feels the haptics, and builds the UI that the player taps.
/// </summary>
public abstract class MetaGameTest : LevelCycleTest
{
    private readonly HapticRecorder _haptics = new();

    protected MetaGameTest() : this(Path.Combine(Path.GetTempPath(), "ziz-tests", Guid.NewGuid().ToString("N")))
    {
    }

    private MetaGameTest(string folder) : base(new EngineOptions { Storage = PreferenceStorage.InFolder(folder, _ => { }) }) => Folder = folder;

    /// <summary>Where the preferences are written.</summary>
    protected string Folder { get; }

    /// <summary>Each clip that started, with its volume, since the engine began.</summary>
    protected List<(AudioClip Clip, float Volume)> Heard { get; } = [];

    protected List<HapticType> Felt => _haptics.Played;

    public override void Dispose()
    {
        base.Dispose();
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    /// <summary>What a fresh start would read from the disk now, without the running game's help.</summary>
    protected PreferenceStorage Disk() => PreferenceStorage.InFolder(Folder, _ => { });

    /// <summary>Loads the game with the managers that every game has, plus whatever <paramref name="compose"/> adds, and starts listening.</summary>
    protected void LoadMetaGame(Action<SceneObject>? compose = null)
    {
        LoadGame(game =>
        {
            game.Add<AudioManager>();
            game.Add<VibrationManager>();
            game.Add<CurrencyController>();
            compose?.Invoke(game);
        });
        Listen();
    }

    protected void Listen()
    {
        Engine.System<SoundSystem>().Played += (clip, volume) => Heard.Add((clip, volume));
        Haptics.Device = _haptics;
    }

    protected static AudioClip Clip(string name, float seconds = 0.2f) => new(name, new float[(int)(seconds * AudioClip.SampleRate)]);

    protected static SceneObject Overlay(string name = "Canvas") => new SceneObject(name).Add(new Canvas()).SceneObject;

    /// <summary>A button of 200 by 100 pixels at that offset from the middle of its parent.</summary>
    protected static Button ButtonAt(SceneObject parent, string name, float x = 0, float y = 0)
    {
        var image = parent.Child(name).Add(new Image { IsHitTarget = true });
        image.UIRect.Place(Alignment.Center, new(x, y), new(200, 100));
        return image.SceneObject.Add<Button>();
    }

    protected static Image ImageIn(SceneObject parent, string name) => parent.Child(name).Add(new Image());

    protected static RichLabel LabelIn(SceneObject parent, string name) => parent.Child(name).Add(new RichLabel());

    private sealed class HapticRecorder : IHapticDevice
    {
        public List<HapticType> Played { get; } = [];

        public void Play(HapticType type) => Played.Add(type);

        public void Play(HapticPattern pattern) => Played.Add(HapticType.None);

        public void StartContinuous(float intensity, float sharpness, float seconds, HapticType fallback) => Played.Add(fallback);

        public void StopContinuous()
        {
        }
    }
}
