using ZizGames.Vehicle.FareRoute.Roads;

namespace ZizGames.Vehicle.FareRoute;

/// <summary>
/// The town, drawn as text from north to south: <c>o</c> is a crossing, <c>-</c> and <c>|</c> are two-way streets between
/// crossings, and a blank where a street could be is a park. Every crossing keeps at least two streets, so there are no dead ends.
/// </summary>
public static class FareRouteCity
{
    /// <summary>From one crossing to the next.</summary>
    public const float BlockSize = 30;

    /// <summary>Half the square of corners that cars pass through: the middle of the right-hand lane.</summary>
    public const float LaneOffset = 2.4f;

    public const float RoadWidth = 10;
    public const float PavementWidth = 2.5f;

    private static readonly string[] Map =
    [
        "o-o-o-o",
        "| | | |",
        "o-o o-o",
        "| | | |",
        "o-o-o-o",
        "|   | |",
        "o-o-o-o",
        "| | | |",
        "o-o-o-o",
    ];

    public static int Columns => (Map[0].Length + 1) / 2;

    public static int Rows => (Map.Length + 1) / 2;

    /// <summary>Both sides of the town, with its outer pavements.</summary>
    public static Vector2 Size => new((Columns - 1) * BlockSize + RoadWidth + 2 * PavementWidth, (Rows - 1) * BlockSize + RoadWidth + 2 * PavementWidth);

    /// <summary>The crossing in a column from the west and a row from the south.</summary>
    public static Vector3 Crossing(int column, int row) => new((column - (Columns - 1) / 2f) * BlockSize, 0, (row - (Rows - 1) / 2f) * BlockSize);

    /// <summary>The right-hand lane of a street, halfway between two crossings, heading from the first to the second.</summary>
    public static (Vector3 Position, Quaternion Rotation) Lane((int Column, int Row) from, (int Column, int Row) to)
    {
        var (a, b) = (Crossing(from.Column, from.Row), Crossing(to.Column, to.Row));
        var heading = (b - a).Normalized;
        var right = new Vector3(heading.Z, 0, -heading.X);
        return ((a + b) / 2 + right * LaneOffset, Quaternion.LookRotation(heading));
    }

    /// <summary>The road graph, its streets, and the buildings and parks between them.</summary>
    public static FareRouteNavMap Build(SceneObject world, Theme theme)
    {
        var town = world.Child("Town");
        var map = town.Add<FareRouteNavMap>();
        var nodes = new FareRouteNavPoint[Columns, Rows];
        var list = new List<FareRouteNavPoint>();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var crossing = town.Child($"Crossing {column},{row}").At(Crossing(column, row));
                crossing.Child("Look").Shows(Streets.Junction(RoadWidth, PavementWidth)).CastingNoShadow();
                nodes[column, row] = crossing.Add(new FareRouteNavPoint { Size = LaneOffset });
                list.Add(nodes[column, row]);
            }
        }

        map.NavPoints = [.. list];
        var streets = town.Child("Streets");
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (column + 1 < Columns)
                    Street(streets, theme, nodes[column, row], nodes[column + 1, row], HasStreet(2 * column + 1, 2 * row));
                if (row + 1 < Rows)
                    Street(streets, theme, nodes[column, row], nodes[column, row + 1], HasStreet(2 * column, 2 * row + 1));
            }
        }

        var blocks = town.Child("Blocks");
        Material[] walls = [theme.Dye(new Material(), Wall(0)), theme.Dye(new Material(), Wall(1)), theme.Dye(new Material(), Wall(2))];
        for (var row = 0; row + 1 < Rows; row++)
        {
            for (var column = 0; column + 1 < Columns; column++)
                Block(blocks, walls, column, row);
        }

        return map;
    }

    /// <summary>The text is written north at the top; row 0 is the south.</summary>
    private static bool HasStreet(int x, int y) => Map[Map.Length - 1 - y][x] != ' ';

    private static void Street(SceneObject streets, Theme theme, FareRouteNavPoint a, FareRouteNavPoint b, bool isOpen)
    {
        var middle = (a.Transform.Position + b.Transform.Position) / 2;
        var isAlongX = MathF.Abs(b.Transform.Position.X - a.Transform.Position.X) > 1;
        var length = BlockSize - RoadWidth;
        var street = streets.Child(isOpen ? "Street" : "Park").At(middle).Turned(yaw: isAlongX ? 90 : 0);
        if (!isOpen)
        {
            Park(street, theme, length);
            return;
        }

        street.Shows(Streets.Road(length, RoadWidth, PavementWidth)).CastingNoShadow();
        a.Neighbours.Add(b);
        b.Neighbours.Add(a);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            street.Child("Lamp").At(side * (RoadWidth / 2 + 0.8f), Streets.KerbHeight, 0).Shows(Buildings.StreetLamp);
    }

    /// <summary>A lawn with trees where a street could run, joining the blocks on either side.</summary>
    private static void Park(SceneObject park, Theme theme, float length)
    {
        park.Child("Lawn").At(0, 0.1f, 0).Shows(Shapes.RoundedBox(RoadWidth + 2 * PavementWidth, 0.2f, length + 2 * PavementWidth, 0.1f), theme.Ground).CastingNoShadow();
        for (var tree = 0; tree < 3; tree++)
            park.Child("Tree").At(tree % 2 == 0 ? -2.5f : 2.5f, 0.2f, (tree - 1) * length / 3).Shows(Nature.Tree(theme.Palette.Foliage));
    }

    /// <summary>Four buildings of differing heights on a pavement, in the wall colours of the palette.</summary>
    private static void Block(SceneObject blocks, Material[] walls, int column, int row)
    {
        var centre = (Crossing(column, row) + Crossing(column + 1, row + 1)) / 2;
        var block = blocks.Child($"Block {column},{row}").At(centre);
        var inner = BlockSize - RoadWidth - 2 * PavementWidth;
        block.Child("Pavement").At(0, Streets.KerbHeight / 2, 0).Shows(Shapes.Box(inner + 0.2f, Streets.KerbHeight, inner + 0.2f), Color.Hex(0xD9DEEC)).CastingNoShadow();
        for (var lot = 0; lot < 4; lot++)
        {
            var seed = column * 7 + row * 13 + lot * 5;
            var x = lot % 2 == 0 ? -3.8f : 3.8f;
            var z = lot < 2 ? -3.8f : 3.8f;
            block.Child("Building").At(x, Streets.KerbHeight, z).Turned(yaw: seed % 4 * 90).Shows(Buildings.Block(2 + seed % 5), walls[seed % walls.Length]);
        }
    }

    private static Func<Palette, Color> Wall(int shade) => shade switch
    {
        0 => static palette => palette.Scenery.Lighter(0.3f),
        1 => static palette => palette.Trim.Lighter(0.45f),
        _ => static palette => palette.Sky.Lighter(0.5f),
    };
}
