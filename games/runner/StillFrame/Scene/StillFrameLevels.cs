namespace ZizGames.Runner.StillFrame;

/// <summary>
/// The levels as one lane of cells, each <see cref="RowLength"/> units further on: the obstacles stand in the walker's one lane, so that
/// the next in the list is always the next in its way. <c>F</c> is a fan, <c>X</c> a cross, <c>H</c> a hammer, <c>B</c> a harmless
/// balloon, <c>_</c> open path.
/// </summary>
public static class StillFrameLevels
{
    public const string Fan = "F";
    public const string Cross = "X";
    public const string Hammer = "H";
    public const string Balloon = "B";

    public const float RowLength = 4;

    // The walker does 3 units a second, so a row is 1.3 seconds and a level of 16 rows about 25 seconds.
    private static readonly string[] Lanes =
    [
        // 1: three fans, far apart: one press and a drag for each.
        "___F_____F_____F____",
        // 2: fans closer together, so that a held press carries on to the next.
        "___F___F___F__F___F___",
        // 3: a cross, which no drag turns: it has to be caught while the way under it is open.
        "___F___X____F___X___X____",
        // 4: a hammer swinging across the path.
        "___H____F___H___X____H___",
        // 5: balloons, harmless, but while one is next the one behind it swings free; and crosses right behind fans, so that a press
        // held through the fan catches the cross wherever it stands.
        "___F_X___B__FX__H__X_F__FX__BH____",
        // 6: hammers and crosses in turn, some right behind one another.
        "___H_X__H_X__FF__H_X__XH____",
        // 7: every kind, close.
        "___X_B_H__F_X_B_F__HX__XF__BH____",
        // 8: rows of the same kind one right behind the other.
        "___FFF___XX___HH___FXF__XHX____",
        // 9: balloons in front of every hammer.
        "___BH__BH__XF__BH__XX__BHX____",
        // 10: everything at once, and close.
        "___FXH_BFX_HBX_FHX_FBHX____",
    ];

    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Lanes.Length; level++)
            yield return LevelDataSO_GenericRunnerLanes.Of($"StillFrame {level + 1}", string.Join(';', Lanes[level].ToCharArray()));
    }
}
