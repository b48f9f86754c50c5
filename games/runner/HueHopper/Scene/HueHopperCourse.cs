namespace ZizGames.Runner.HueHopper;

/// <summary>
/// One level: the beam's length, the runner's speed and the blocks, written as a line of tokens: a face and a distance along the beam,
/// such as <c>U40</c>, with a height after a colon (<c>R70:1.6</c>). <c>U</c> is the top face at the start, <c>R</c> the face
/// that the first roll turns up, <c>L</c> and <c>D</c> the faces that never come up.
/// </summary>
public sealed class HueHopperCourse : LevelDataBaseSO
{
    public float Length = 200;
    public float Speed = 8;
    public string Blocks = "";

    public override LevelDataBaseSerializable GetSerializableLevelData() => null!;

    public List<HueHopperLevelController.ObstacleDefinition> Obstacles()
    {
        var list = new List<HueHopperLevelController.ObstacleDefinition>();
        foreach (var token in Blocks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token[1..].Split(':');
            var size = parts.Length > 1 ? float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
            list.Add(new(float.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), size, Face(token[0])));
        }

        return list;
    }

    public static Vector3 Face(char face) => face switch
    {
        'R' => Vector3.Right,
        'L' => Vector3.Left,
        'D' => Vector3.Down,
        _ => Vector3.Up,
    };
}
