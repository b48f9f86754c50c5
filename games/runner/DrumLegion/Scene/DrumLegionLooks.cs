using KitPalette = ZizKit.Theming.Palette;

namespace ZizGames.Runner.DrumLegion;

/// <summary>
/// The materials that a level's colour theme repaints, shared by every level of the scene, and the theme's trigger, which
/// cross-fades them between a level's two palettes as the warrior marches on.
/// </summary>
public sealed class DrumLegionLooks
{
    /// <summary>The road's "_Color".</summary>
    public Material Road { get; } = new() { Glossiness = 0.1f };

    /// <summary>The banners' "_Color1" to "_Color3", from the foot of the cloth to its top.</summary>
    public Material Banner { get; } = new(Shader.Gradient);

    /// <summary>The grass beside the road, which fades from one palette's foliage to the other's.</summary>
    public Material Verge { get; } = new() { Glossiness = 0 };

    public Material LaneLine { get; } = Materials.Matt(Color.White.WithAlpha(1));

    public Color Trim => Colors.Yellow;

    /// <summary>A level's theme trigger, standing in turn at each of <paramref name="positions"/>.</summary>
    public void Theme(SceneObject root, KitPalette first, KitPalette second, float[] positions)
    {
        var trigger = root.Child("Colour Theme");
        trigger.Add(new BoxCollider { Size = new(30, 20, 1), Center = new(0, 5, 0), IsTrigger = true });
        trigger.Add(new DrumLegion_ColorThemeChange
        {
            ChangePositionsZ = positions,
            TexturePairsForMaterials = [new ColorTextures { Material = Verge, ColorA = first.Foliage, ColorB = second.Foliage }],
            MaterialsLerp = [Verge],
            MaterialsColor = [Road, Banner],
            PaletteList = [Colours(first), Colours(second)],
            PaletteSwapTime = 1.2f,
        });
    }

    /// <summary>The eight colours of a theme, from a palette of the house.</summary>
    public static Palette Colours(KitPalette palette) => new()
    {
        ColorList =
        [
            Maths.Lerp(palette.Ground, Colors.Sand, 0.6f),
            palette.Trim,
            palette.Accent,
            palette.Trim.Lighter(0.5f),
            palette.Horizon,
            Maths.Lerp(new Color(0.59f, 0.63f, 0.75f), palette.Sky, 0.3f),
            Maths.Lerp(new Color(0.66f, 0.67f, 0.74f), palette.Horizon, 0.3f),
            Maths.Lerp(new Color(0.56f, 0.53f, 0.6f), palette.Ground, 0.3f),
        ],
    };
}
