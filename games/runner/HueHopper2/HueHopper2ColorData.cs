namespace ZizGames.Runner.HueHopper2;

/// <summary>One colour of a level: the id that level text names it by, its tint and the material that shows it.</summary>
public sealed class HueHopper2ColorData
{
    public string ID = "";
    public Color Color = Color.White;
    public Material Material = null!;
}
