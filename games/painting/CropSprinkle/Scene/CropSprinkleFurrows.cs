namespace ZizGames.Painting.CropSprinkle;

/// <summary>The tilled earth of the fields, the same on every farm.</summary>
public static class CropSprinkleFurrows
{
    private static readonly SceneLocal<(Material Earth, Material Rim)> Made = new(static () => (
        Materials.Patterned(Color.White, Patterns.Stripes(Color.Hex(0xB07A4F), Color.Hex(0x94613C))),
        Materials.Matt(Color.Hex(0x7A4B2E))));

    public static Material Earth => Made.Value.Earth;

    public static Material Rim => Made.Value.Rim;
}
