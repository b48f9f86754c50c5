namespace ZizGames.Painting.ClaySculpt;

/// <summary>
/// Five figures to model, laid out on the table and seen from above. The first has two mounds; each after it brings more parts, smaller
/// ones that need the clay pulled in or the piece sized down, and more colours to choose from.
/// </summary>
public static class ClaySculptLevels
{
    public static readonly Color Snow = Color.Hex(0xF4F7FF);
    public static readonly Color Coal = Color.Hex(0x3A3F58);
    public static readonly Color Carrot = Color.Hex(0xFF8A2B);
    public static readonly Color Ginger = Color.Hex(0xF2A03D);
    public static readonly Color Rose = Color.Hex(0xFF8FB0);
    public static readonly Color Steel = Color.Hex(0x8FA6C9);
    public static readonly Color Leaf = Color.Hex(0x56C26A);
    public static readonly Color Sky = Color.Hex(0x4FA8F0);
    public static readonly Color Sun = Color.Hex(0xFFD93B);
    public static readonly Color Berry = Color.Hex(0xE0455A);

    /// <summary>The palette on the table: every colour that a figure asks for, and entry 1 the fresh clay's white.</summary>
    public static readonly Color[] Colours = [Coal, Snow, Carrot, Berry, Leaf, Sky, Sun, Rose, Ginger, Steel];

    public static IReadOnlyList<SceneObject> Figures() =>
    [
        ClaySculptTemplates.Figure("Snowman",
            new("Body", Snow, new(0, -0.75f), 1.05f),
            new("Head", Snow, new(0, 0.95f), 0.75f)),
        ClaySculptTemplates.Figure("Cat",
            new("Body", Ginger, new(0, -0.8f), 1.0f),
            new("Head", Ginger, new(0, 0.85f), 0.75f, Lift: 0.05f),
            new("Left Ear", Rose, new(-0.55f, 1.5f), 0.32f, Lift: 0.3f),
            new("Right Ear", Rose, new(0.55f, 1.5f), 0.32f, Lift: 0.3f)),
        ClaySculptTemplates.Figure("Flower",
            new("Centre", Sun, new(0, 0.3f), 0.6f, Lift: 0.2f),
            new("Top Petal", Rose, new(0, 1.25f), 0.55f),
            new("Left Petal", Rose, new(-0.95f, 0.3f), 0.55f),
            new("Right Petal", Rose, new(0.95f, 0.3f), 0.55f),
            new("Leaf", Leaf, new(0.2f, -1.0f), 0.6f, Stretch: 1.4f)),
        ClaySculptTemplates.Figure("Robot",
            new("Body", Steel, new(0, -0.55f), 1.0f),
            new("Head", Sky, new(0, 1.0f), 0.6f),
            new("Left Arm", Steel, new(-1.35f, -0.4f), 0.4f),
            new("Right Arm", Steel, new(1.35f, -0.4f), 0.4f),
            new("Button", Berry, new(0, -0.55f), 0.3f, Lift: 0.7f),
            new("Antenna", Berry, new(0, 1.8f), 0.25f, Lift: 0.15f)),
        ClaySculptTemplates.Figure("Turtle",
            new("Shell", Leaf, new(0, -0.2f), 1.1f, Lift: 0.05f),
            new("Head", Sun, new(0, 1.3f), 0.45f),
            new("Front Left Leg", Sun, new(-0.95f, 0.55f), 0.35f),
            new("Front Right Leg", Sun, new(0.95f, 0.55f), 0.35f),
            new("Back Left Leg", Sun, new(-0.95f, -0.95f), 0.35f),
            new("Back Right Leg", Sun, new(0.95f, -0.95f), 0.35f),
            new("Tail", Carrot, new(0, -1.45f), 0.25f)),
    ];

    public static IEnumerable<LevelDataBaseSO> All()
    {
        var figures = Figures();
        for (var level = 0; level < figures.Count; level++)
        {
            var data = new LevelDataTemplateSO { Name = $"ClaySculpt {level + 1}" };
            data.LevelData.Template = figures[level];
            yield return data;
        }
    }
}
