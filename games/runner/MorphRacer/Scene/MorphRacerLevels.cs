using static ZizGames.Runner.MorphRacer.MorphRacerLevelDataSerializable;

namespace ZizGames.Runner.MorphRacer;

/// <summary>
/// The races as text. The first line lists the forms on offer; the second the blocks of track in order, each a letter for its
/// terrain and its length in tiles of one unit: <c>N</c> grass, <c>E</c> little men, <c>B</c> barrels, <c>L</c> lava, <c>W</c> water,
/// <c>S</c> a wall to climb. A block marked <c>!</c> is one where the rivals take the right form at once; elsewhere they try a wrong
/// one for a second first.
/// </summary>
public static class MorphRacerLevels
{
    // At 6.5 units a second in the right form, 100 units take about 15 seconds; a rival's wrong guess costs it about 4 units.
    private static readonly string[] Texts =
    [
        // 1: grass and water only, and the rivals guess wrong on every stretch: the lesson is to tap the boat at the water.
        """
        N W
        N16 W12 N14 W12 N14 W12 N16
        """,
        // 2: walls to climb in the helicopter; from here the rivals know some stretches at once.
        """
        N W S
        N14 S3 N12! W12 N12! S4 N12 W12! N14
        """,
        // 3: barrels, which only the tank gets through at speed.
        """
        N W S B
        N12 B14! N10 W12 B14! S3 N12! B12 N12!
        """,
        // 4: lava, which burns a runner or a boat.
        """
        N W S B L
        N16! L12 N10! W12 L12! B12 N8! S3 L12! N10
        """,
        // 5: little men, whom the bulldozer pushes aside: every form at once, and rivals who guess wrong as often as on the fourth. The lava comes
        // before the water here, as a late tap on the way into it only slows a form down; lava straight after water waits for the eighth.
        // The grass before the second lava is long, so that the lava shows well ahead and there is time to tap the truck, and grass
        // parts that lava from the water after it, so that a boat tapped early is not tapped on the lava.
        """
        N E B L W S
        N10! E14 L12! W12 S4 B12! E14! N16 L12 N6 W10! N10!
        """,
        // 6: shorter stretches.
        """
        N E B L W S
        N10! W8 L10! E10 S3! B10! W8! N8 L10 E10! N10! S4! W10 N8!
        """,
        // 7: barrels, walls and little men close together.
        """
        N E B L W S
        N10! B10 W10! L10 S3! E12! N8 B10! W10! L10 S4 E10! N10!
        """,
        // 8: water and lava in turn.
        """
        N E B L W S
        N8! W10 L10! W10 L10! N8! E10 S3 W10! L10! B12 W8! N8
        """,
        // 9: short stretches, quick taps.
        """
        N E B L W S
        N8! E8 B8! L8 W8! S3 N8! L8! W8 B8! E8 S3! L8! W8 N8!
        """,
        // 10: everything, and the rivals know nearly all of it.
        """
        N E B L W S
        N8! L10 W10! E10 S4! B10! N8 W10! L10! S3 E10! B10 W8! L10 N8!
        """,
    ];

    public static IEnumerable<LevelDataBaseSO> All() => Texts.Select(Parse);

    public static MorphRacerLevelDataSO Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var race = new MorphRacerLevelDataSO();
        race.Data.SelectedTypes = [.. lines[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => TypeOf(word[0]))];
        race.Data.LevelBlocks = [.. lines[1].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(static word => new LevelBlockInfo
        {
            Type = TypeOf(word[0]),
            IsAICorrect = word.EndsWith('!'),
            Length = int.Parse(word.AsSpan(1).TrimEnd('!'), System.Globalization.CultureInfo.InvariantCulture),
        })];
        return race;
    }

    private static ObstacleType TypeOf(char letter) => letter switch
    {
        'N' => ObstacleType.NATURAL,
        'E' => ObstacleType.ENEMY,
        'B' => ObstacleType.BARREL,
        'L' => ObstacleType.LAVA,
        'W' => ObstacleType.WATER,
        'S' => ObstacleType.SOLID_BLOCK,
        _ => throw new FormatException($"No terrain is written '{letter}'."),
    };
}
