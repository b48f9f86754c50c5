using static ZizGames.Runner.HandTrolley.HandTrolleyLevelDataSerializable;

namespace ZizGames.Runner.HandTrolley;

/// <summary>
/// The tracks as text, a segment to a line: its length in units, then its left, middle and right rail. A rail is <c>_</c> where it
/// is missing, else a run of cells spread evenly along it: <c>=</c> bare rail, <c>c</c> a coin, <c>x</c> a sparking clamp.
/// </summary>
public static class HandTrolleyLevels
{
    public const char Gap = '_', Bare = '=', Coin = 'c', Spark = 'x';

    /// <summary>Along the track from the end of the rails to the first rooftop, and the length of the rooftops.</summary>
    public const float RooftopsAfter = 1, RooftopsLength = 12;

    // The rider does 4.5 units a second on the first tracks and up to 6 later, so a level of 70 to 150 units takes 15 to 30
    // seconds. It starts on the middle rail, and
    // every level has a gap or a spark there, so that a rider left alone falls. Wherever it has to move over, the rails it leaves
    // and takes run side by side for at least 4 units, nearly a second; a spark is met at least 4 units into its segment.
    private static readonly string[] Texts =
    [
        // 1: the middle rail breaks off twice, with coins on the rail to take.
        """
        8 ==== ==== ====
        6 ==== ==== ====
        10 cccc _ ====
        8 ==== ==== ====
        8 ==== cccc ====
        10 ==== _ cccc
        8 ==== ==== ====
        14 ==== cccc ====
        """,
        // 2: the side rails break off too, so that at times only one rail is left.
        """
        8 ==== ==== ====
        6 ==== ==== ====
        8 _ ==== cccc
        8 _ _ cccc
        6 ==== ==== ====
        8 cccc _ _
        6 ==== ==== ====
        10 _ cccc _
        6 ==== ==== ====
        8 ==== _ cccc
        12 ==== ==== ====
        """,
        // 3: sparks on the rails, which must be passed on another rail.
        """
        8 ==== ==== ====
        8 ==== ==x= ====
        8 ==== ==== ====
        8 ==x= cccc ====
        8 ==== ==x= ====
        8 cccc ==== ==x=
        8 ==== ==x= ====
        8 ==x= ==== cccc
        12 ==== ==== ====
        """,
        // 4: sparks beside the gaps.
        """
        8 ==== ==== ====
        8 ==== ==x= ====
        8 ==== _ cccc
        8 ==== ==== ==x=
        8 cccc _ ====
        8 ==x= ==== ====
        8 _ cccc ==x=
        8 ==== ==== ====
        8 ==== _ ==x=
        12 ==== ==== ====
        """,
        // 5: one rail at a time, and sparks on the rails between, which run side by side long enough to cross two rails at speed.
        """
        8 ==== ==== ====
        8 ==== ==x= ====
        8 _ _ cccc
        8 ==== ==== ====
        8 cccc _ _
        8 ==== ==== ==x=
        8 _ cccc _
        8 ==x= ==== ====
        8 _ _ cccc
        8 ==== ==== ===x
        8 ==x= cccc _
        12 ==== ==== ====
        """,
        // 6: sparks two to a rail.
        """
        8 ==== ==== ====
        8 ==== =x=x ====
        8 =x=x ==== cccc
        8 ==== ==== =x=x
        8 cccc ==x= _
        8 ==x= ==== ====
        8 _ cccc =x=x
        8 ==== ==x= ====
        12 ==== ==== ====
        """,
        // 7: a zigzag from side to side over a broken middle.
        """
        8 ==== ==== ====
        8 ==== ==x= ====
        8 cccc _ ====
        6 ==== ==== ====
        8 ==x= _ cccc
        6 ==== ==== ====
        8 cccc _ ==x=
        6 ==== ==== _
        8 _ ==x= cccc
        6 ==== ==== ====
        8 cccc _ ==x=
        12 ==== ==== ====
        """,
        // 8: longer, with sparks in nearly every segment.
        """
        8 ==== ==== ====
        8 ==x= ==== ==x=
        8 ==== ==x= ====
        8 _ cccc ==x=
        8 cccc ==== _
        8 ==== _ ==x=
        8 cccc ==x= ====
        8 ==x= ==== _
        8 _ ==x= cccc
        8 ==== ==== ==x=
        12 ==== ==== ====
        """,
        // 9: one rail after another, quickly.
        """
        8 ==== ==== ====
        6 ==== ==x= ====
        8 _ _ cccc
        4 ==== ==== ====
        8 cccc _ _
        4 ==== ==== ====
        8 _ cccc _
        4 ==== ==== ====
        8 _ _ cccc
        4 ==== ==== ====
        8 cccc _ _
        4 ==== ==== ====
        8 _ ==x= cccc
        12 ==== ==== ====
        """,
        // 10: everything at once.
        """
        8 ==== ==== ====
        8 ==x= ==x= ====
        8 _ ==== cccc
        6 ==== ==== ====
        8 cccc _ _
        6 ==== ==== ==x=
        8 ==x= cccc _
        6 ==== ==== ====
        8 _ =x=x cccc
        6 ==== ==== ====
        8 cccc _ =x=x
        6 ==== ==== ====
        8 _ cccc _
        12 ==== ==== ====
        """,
    ];

    /// <summary>The rider's units a second on each track: from the third on, faster, so that a move across comes sooner.</summary>
    private static readonly float[] Paces = [4.5f, 4.5f, 5, 5.5f, 6, 5, 5, 5, 4.5f, 5];

    public static float Pace(int index) => Paces[index % Paces.Length];

    public static IEnumerable<LevelDataBaseSO> All(SceneObject pole, SceneObject endPole) => Texts.Select(text => Parse(text, pole, endPole));

    public static HandTrolleyLevelDataSO Parse(string text, SceneObject? pole = null, SceneObject? endPole = null)
    {
        var level = new HandTrolleyLevelDataSO();
        level.Data.EndPoleTemplate = endPole;
        level.Data.BonusPlatformEndOffset = RooftopsAfter;
        level.Data.BonusPlatformLength = RooftopsLength;
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var cells = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (cells.Length != 4)
                throw new FormatException($"A segment is its length and three rails: \"{line}\".");

            level.Data.Segments.Add(new Segment
            {
                Length = float.Parse(cells[0], System.Globalization.CultureInfo.InvariantCulture),
                StartPoleTemplate = pole,
                Left = RailOf(cells[1]),
                Middle = RailOf(cells[2]),
                Right = RailOf(cells[3]),
            });
        }

        return level;
    }

    private static Rail RailOf(string cells)
    {
        if (cells == Gap.ToString())
            return new Rail { DoesExist = false };

        var rail = new Rail();
        for (var i = 0; i < cells.Length; i++)
        {
            RailElementType? kind = cells[i] switch
            {
                Coin => RailElementType.Coins,
                Spark => RailElementType.Electricity,
                Bare => null,
                _ => throw new FormatException($"No rail cell is written '{cells[i]}'."),
            };
            if (kind is { } type)
                rail.Elements.Add(new RailElement { ElementType = type, Placement = (i + 0.5f) / cells.Length });
        }

        return rail;
    }
}
