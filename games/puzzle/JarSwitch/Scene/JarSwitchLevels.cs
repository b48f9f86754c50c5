using static ZizGames.Puzzle.JarSwitch.JarKind;

namespace ZizGames.Puzzle.JarSwitch;

/// <summary>
/// Each level is rows of containers, front row first, each a kind and a colour. They are dealt out of order at set-up, so a level
/// only says what the solved set looks like; the picture on the HUD is painted from the same rows.
/// </summary>
public static class JarSwitchLevels
{
    public const float Spacing = 1.35f;

    /// <summary>Rows stand further apart than neighbours, so that the front row never hides the one behind from the camera.</summary>
    public const float RowSpacing = 1.75f;
    public const float TableTop = 1;

    private static readonly Color[] Paints = [Colors.Red, Colors.Blue, Colors.Yellow, Colors.Green, Colors.Purple, Colors.Orange, Colors.Pink, Colors.Teal];

    // A letter is a kind (j jar, c can, p pot) and a digit the paint; rows are separated by "/", front row first.
    private static readonly string[] Rows =
    [
        "j0 j1",
        "j0 j2 j1",
        "c3 c0 c2 c1",
        "j4 c2 p0 j1",
        "c1 c5 c3 / j0 j2",
        "p0 p2 p6 / j1 j3 j4",
        "c0 c0 c3 / j1 j1 j5",
        "j2 c4 p3 j6 / c0 p1 c5",
        "p1 p1 p6 p6 / j0 c2 c2 j7",
        "c5 j0 p3 / j4 c7 j2 / p1 c6 j0",
    ];

    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Rows.Length; level++)
        {
            var rows = Parse(Rows[level]);
            var name = $"JarSwitch {level + 1}";
            yield return new LevelDataSO_JarSwitch
            {
                Name = name,
                LevelDataSerializable = new() { Template = Template.Of(name, root => Build(root, rows)), Sprite = Picture(name, rows) },
            };
        }
    }

    private static List<List<(JarKind Kind, Color Color)>> Parse(string text) =>
        [.. text.Split('/').Select(static row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(static cell => (cell[0] switch { 'c' => Can, 'p' => Pot, _ => Jar }, Paints[cell[1] - '0'])).ToList())];

    private static void Build(SceneObject root, List<List<(JarKind Kind, Color Color)>> rows)
    {
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column < rows[row].Count; column++)
            {
                var (kind, color) = rows[row][column];
                JarSwitchTemplates.Container(root, kind, color, Place(rows, row, column)).OnLayer(JarSwitchGame.ContainerLayer);
            }
        }
    }

    /// <summary>Rows go back from the table's front edge and are centred across it.</summary>
    private static Vector3 Place(List<List<(JarKind, Color)>> rows, int row, int column) =>
        new((column - (rows[row].Count - 1) / 2f) * Spacing, TableTop, (row - (rows.Count - 1) / 2f) * RowSpacing);

    private static Sprite Picture(string name, List<List<(JarKind Kind, Color Color)>> rows) => ZizKit.Pictures.Picture.Sprite(256, painter =>
    {
        var across = Math.Max(rows.Max(static row => row.Count), rows.Count + 1);
        var size = 1.8f / across;
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column < rows[row].Count; column++)
            {
                var (kind, color) = rows[row][column];
                var x = (column - (rows[row].Count - 1) / 2f) * size;
                var y = (row - (rows.Count - 1) / 2f) * size * 1.1f;
                painter.Fill(Silhouette(kind, x, y, size * 0.4f).Grown(size * 0.06f), Ui.Ink);
                painter.Fill(Silhouette(kind, x, y, size * 0.4f), color.Lighter(0.15f), color.Darker(0.1f));
            }
        }
    }, name);

    private static Shape2D Silhouette(JarKind kind, float x, float y, float half) => kind switch
    {
        Can => Shape2D.Box(x, y, half * 1.6f, half * 2, half * 0.25f),
        Pot => Shape2D.Polygon((x - half * 0.7f, y - half), (x + half * 0.7f, y - half), (x + half, y + half), (x - half, y + half)).Grown(half * 0.1f),
        _ => Shape2D.Box(x, y - half * 0.1f, half * 1.8f, half * 1.8f, half * 0.6f) | Shape2D.Box(x, y + half * 0.85f, half * 1.2f, half * 0.35f, half * 0.1f),
    };
}
