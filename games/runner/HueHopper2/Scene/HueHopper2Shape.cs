namespace ZizGames.Runner.HueHopper2;

/// <summary>The shape that stands for one colour.</summary>
public sealed class HueHopper2Shape
{
    public string ColorID = "";
    public Mesh Mesh = null!;
}
