/*
 * Turns changes made in a developer panel into writes on live scene objects. Rows describes the
 * settings, and OnFeatureChanged receives a changed one and applies it to the HUD, the theme or
 * the sun. The two sides meet only through the ID constants. The object fields start out null, so
 * they must be filled before a change arrives.
 */
namespace ZizKit.Standard;

/// <summary>
/// Carries the developer panel's "Scene" values into the running game at once: whether the HUD shows, the sky's colour, the sun's
/// strength and which of the level palettes is worn.
/// </summary>
public sealed class StandardTuningBridge : DeveloperOptionsFeatureBridgeControllerBase
{
    public const string Feature = "Scene";
    public const string ShowsHud = "ShowsHud";
    public const string Sky = "Sky";
    public const string Sunlight = "Sunlight";
    public const string PaletteIndex = "Palette";

    public SceneObject Hud = null!;
    public Light Sun = null!;
    public Theme Theme = null!;
    public LevelPalettes Palettes = null!;

    /// <summary>The rows of the feature, with the scene's values as their defaults.</summary>
    public static DeveloperOptionsDataSO Rows(StandardScene scene, int paletteCount) => new()
    {
        ID = Feature,
        Name = Feature,
        TitleText = "Scene",
        DescriptionText = "The look and the HUD of this game",
        PropertyList =
        [
            new DevOpsBool { ID = ShowsHud, TitleText = "HUD", DescriptionText = "Show the HUD during play", CurrentValue = true, DefaultValue = true },
            new DevOpsColor { ID = Sky, TitleText = "Sky", DescriptionText = "The colour at the top of the sky", CurrentValue = scene.Palette.Sky, DefaultValue = scene.Palette.Sky },
            new DevOpsLimitedFloat { ID = Sunlight, TitleText = "Sunlight", DescriptionText = "The sun's strength", MinimumValue = 0, MaximumValue = 2, CurrentValue = scene.Sun.Intensity, DefaultValue = scene.Sun.Intensity },
            new DevOpsLimitedInt { ID = PaletteIndex, TitleText = "Palette", DescriptionText = "Which level palette to wear", MinimumValue = 0, MaximumValue = Math.Max(paletteCount - 1, 0) },
        ],
    };

    protected override void OnFeatureChanged(string propertyID, DeveloperOptionsDataSerializableBase propertyData)
    {
        // A case needs both the value's type and its ID to match; any other pair falls through and
        // changes nothing.
        switch (propertyData)
        {
            case DevOpsBool shows when propertyID == ShowsHud:
                // Switching the HUD on in a menu leaves it hidden, because play or pause is
                // required too.
                Hud.SetActive(shows.CurrentValue && (GameplayManager.Instance.IsInGameplay || GameplayManager.Instance.IsPaused));
                break;
            case DevOpsColor sky when propertyID == Sky:
                // The palette is copied with a new sky and assigned whole, since the setter is
                // what repaints the materials.
                Theme.Palette = Theme.Palette with { Sky = sky.CurrentValue };
                break;
            case DevOpsLimitedFloat light when propertyID == Sunlight:
                Sun.Intensity = light.CurrentValue;
                break;
            case DevOpsLimitedInt palette when propertyID == PaletteIndex && Palettes.Palettes.Count > 0:
                // The remainder keeps the index inside the list: 7 with 5 palettes wears number 2.
                // The count check above prevents a division by zero.
                Theme.Palette = Palettes.Palettes[palette.CurrentValue % Palettes.Palettes.Count];
                break;
        }
    }
}
