/*
 * Adds the publisher's scene and the developer panel, and collects the rows a game adds to that
 * panel. AddPublishing is the last step of Compose because it reads Gameplay, Hud, Sun and the
 * LevelPalettes component that earlier steps put on Root. It also creates the row list that Tune
 * and Tuned append to, so a game can call Tune only on the scene that Compose returned.
 */
namespace ZizKit.Standard;

public sealed partial class StandardScene
{
    private DeveloperOptionsDataSO _gameTuning = null!;

    /// <summary>The publisher's bridges and offers; connected kits decide whether any of them shows.</summary>
    public PublishingScene Publishing { get; private set; } = null!;

    /// <summary>
    /// Lets the developer panel tune a public field of the game's own component, live: <c>scene.Tune&lt;KegFloatPlayerController&gt;("UnitSpeed", 4, 20)</c>.
    /// The value goes to the first active component of that class when it changes.
    /// </summary>
    public StandardScene Tune<T>(string field, float minimum, float maximum, float value) where T : Component => Tuned<T>(field,
        new DevOpsLimitedFloat { MinimumValue = minimum, MaximumValue = maximum, CurrentValue = value, DefaultValue = value });

    /// <summary>
    /// Four whole-number literals such as ("Lives", 1, 5, 3) bind here; one float among the last
    /// three moves the call to the float overload, so write 3f for a float field.
    /// </summary>
    public StandardScene Tune<T>(string field, int minimum, int maximum, int value) where T : Component => Tuned<T>(field,
        new DevOpsLimitedInt { MinimumValue = minimum, MaximumValue = maximum, CurrentValue = value, DefaultValue = value });

    public StandardScene Tune<T>(string field, bool value) where T : Component => Tuned<T>(field, new DevOpsBool { CurrentValue = value, DefaultValue = value });

    public StandardScene Tune<T>(string field, Color value) where T : Component => Tuned<T>(field, new DevOpsColor { CurrentValue = value, DefaultValue = value });

    private StandardScene Tuned<T>(string field, DeveloperOptionsDataSerializableBase row)
    {
        // Type and field together keep equal field names of two components apart, as in
        // "KegFloatPlayerController.UnitSpeed".
        row.ID = $"{typeof(T).Name}.{field}";
        row.TitleText = field;
        row.DescriptionText = typeof(T).Name;
        row.UseReflection = true;
        // The field travels as plain text, so a misspelt or renamed one still compiles.
        row.ReflectionNamesList = [typeof(T).FullName!, field];
        _gameTuning.PropertyList.Add(row);
        return this;
    }

    private void AddPublishing(int paletteCount)
    {
        Publishing = PublishingScene.AddTo(Root);
        // Index 0 puts it ahead of the registered-object manager and of whatever List appends
        // later.
        Gameplay.GameplayBehaviourList.Insert(0, Publishing.LevelStart);

        _gameTuning = new DeveloperOptionsDataSO { ID = "Game", Name = "Game", TitleText = Game.Title, DescriptionText = "This game's own values" };
        var tuning = new DeveloperOptionsDataManager { FeatureList = [StandardTuningBridge.Rows(this, paletteCount), _gameTuning] };
        DeveloperOptionsPanel.AddTo(Root, tuning);
        Root.Child("Game Tuning").Add(new ReflectedTuningBridge { FeatureID = _gameTuning.ID });
        Root.Child("Scene Tuning").Add(new StandardTuningBridge
        {
            FeatureID = StandardTuningBridge.Feature,
            Hud = Hud,
            Sun = Sun,
            Theme = Theme,
            Palettes = Root.Get<LevelPalettes>()!,
        });
        DeveloperTools.AddTo(Root);
    }
}
