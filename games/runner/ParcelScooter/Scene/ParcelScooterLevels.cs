namespace ZizGames.Runner.ParcelScooter;

/// <summary>
/// The levels as lanes of text: each line is a lane, the first on the left, and each cell one row of <see cref="RowLength"/> units
/// further down the street. <c>P</c> is a parcel, <c>S</c> a pile of three, <c>E</c> a letter (enough of them make a parcel),
/// <c>H</c> a pothole that shakes a parcel off, <c>U</c> a bump that halves the speed, <c>X</c> a barrier, <c>_</c> open street.
/// </summary>
public static class ParcelScooterLevels
{
    public const string Parcel = "P", Pile = "S", Letter = "E", Pothole = "H", Bump = "U", Barrier = "X";

    public const float RowLength = 4;
    public const float LaneWidth = 1.15f;

    // The scooter rides at 9 units a second, so a row passes in under half a second and a level of 40 rows takes about 20 seconds.
    // From the second level on the middle lane, where a scooter left alone rides, holds no parcel that it keeps.
    private static readonly string[] Texts =
    [
        // 1: rows of parcels right across the street, which no scooter can miss, and more down the lanes between them: ride into them.
        """
        _;_;_;_;_;_;P;_;_;_;_;_;_;_;_;_;P;_;_;_;P;_;_;_;_;P;_;_;_;_
        _;_;_;_;_;_;P;_;_;_;P;_;_;_;_;_;P;_;_;_;_;_;_;_;_;P;_;_;_;_
        _;_;_;_;_;_;P;_;_;_;_;_;_;_;_;_;P;_;_;P;_;_;_;_;_;P;_;_;_;_
        _;_;_;_;_;_;P;_;_;_;_;_;P;_;_;_;P;_;_;_;_;_;_;_;_;P;_;_;_;_
        _;_;_;_;_;_;P;_;_;_;_;_;_;_;_;_;P;_;_;_;_;P;_;_;_;P;_;_;_;_
        """,
        // 2: trails of letters off the middle of the street; three make a parcel, then every two more. The middle lane is empty.
        """
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;E;E;E;E;E;_;_;_;_;_;_;_;_;_;_
        _;_;_;_;_;E;E;E;E;E;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;E;E;E;E;E;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;E;E;E;E;E;_;_;_;_
        """,
        // 3: bumps, which halve the speed, in the middle and beside the letters.
        """
        _;_;_;_;_;_;E;E;E;E;E;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;U;_;E;E;E;E;E;_;P;_;_;_;_;_;_;_;_;_;_;_;_;_
        _;_;_;_;_;U;_;_;_;U;_;_;_;_;U;_;_;_;_;_;U;_;_;_;_;_;_;U;_;_;_;_;_;U;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;E;E;E;E;E;_;_;_;_;_;_;_;_;_;_;_;_;_;_;U;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;U;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;_;_;E;E;E;E;_;_;_;_;_;_
        """,
        // 4: potholes, each shaking off a parcel, right after the parcels in the middle lane; the parcels off the middle are clear of them.
        """
        _;_;_;_;_;_;_;_;P;_;_;_;_;_;_;_;_;_;_;_;_;_;H;_;_;_;_;_;_;_;_;_;P;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;_;_;_;_;_;_;_;_;_;_;_;H;_;_;_;_;_;_;_;_;_
        _;_;_;_;_;P;_;H;_;H;_;_;_;_;P;_;H;H;_;_;_;_;_;_;P;_;H;H;_;_;_;_;_;_;H;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;E;E;E;E;E;_;_;_;_;_;_;_;_;_;U;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;_;_;_;_;_;_;_;_;_;_;_
        """,
        // 5: barriers, which throw the courier off: one in the middle early on, then in turn to either side of what is worth taking.
        """
        _;_;_;_;_;_;_;_;_;_;P;_;_;_;_;_;_;_;P;_;_;_;X;_;_;_;_;_;_;_;_;_;_;_;X;_;_;_;_;_;_;_;_;_
        _;_;_;_;P;_;_;_;_;_;_;_;_;_;X;_;_;_;_;_;_;_;_;_;P;_;_;_;_;_;H;_;_;_;_;_;U;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;X;_;_;_;_;_;_;_;P;_;H;_;_;_;_;_;_;_;_;X;_;_;_;_;P;_;_;_;_;_;_;_;X;_;_;_
        _;_;_;_;_;_;P;_;_;_;_;_;_;_;X;_;_;_;_;_;_;_;_;_;_;P;_;_;_;_;H;_;_;_;_;_;_;P;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;E;E;E;_;_;_;_;_;_;_;_;_;X;_;_;_;_;_;_;_;_;_;_;_;X;_;_;_;_;_;_;_;_;_
        """,
        // 6: piles of three parcels, which lie behind barriers, with potholes after them.
        """
        _;_;_;_;_;_;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;X;_;_;X;_;S;_;_;_;_;_;_;_;_;_;_;_;_;_;H;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;X;_;S;_;H;_;_;_;_;_;_;_;_;_;_;_;_;_;_;H;_;_;_;_;_;_;_;_;_;U;_;H;_;_;_;_;_
        _;_;_;_;_;X;_;_;_;_;_;_;_;_;_;_;_;_;H;_;_;X;_;_;_;_;_;_;H;_;_;_;_;_;H;_;_;X;_;_;H;_;_;X;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;H;_;X;_;S;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;H;_;_;_;_;_;H;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;H;_;_;_;_;P;_;_;_;_;_;_;X;_;S;_;_;_;_;_;_;_;H;_;_;_;_;_
        """,
        // 7: a long street with few parcels, and potholes right across before the finish: more than one parcel is needed.
        """
        _;_;_;_;_;_;_;_;P;_;_;_;_;_;_;_;X;_;_;_;_;_;_;E;E;E;E;E;_;_;_;_;_;X;_;_;_;_;_;_;_;_;X;_;_;_;_;_;_;H;_;_
        _;_;_;_;_;_;_;_;_;_;X;_;_;_;_;_;_;_;_;_;_;_;U;_;_;_;_;_;_;_;_;H;_;_;_;_;_;_;X;_;_;_;_;_;P;_;_;_;_;H;_;_
        _;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;_;_;_;P;H;_;_;_;_;_;X;_;_;_;_;_;_;_;P;_;_;_;X;_;_;_;_;_;_;_;_;X;_;H;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;_;H;P;_;_;_;_;_;_;_;U;_;_;_;_;_;X;_;_;_;_;_;_;_;H;_;_;_;_;_;_;_;_;_;X;_;_;H;_;_
        _;_;_;_;_;_;P;_;_;_;_;_;_;_;_;_;X;_;_;_;_;_;_;_;_;_;_;_;_;P;_;_;_;_;_;_;_;_;_;_;S;_;_;_;_;_;_;_;_;H;_;_
        """,
        // 8: walls of barriers with one gap each, and the parcels in the gaps.
        """
        _;_;_;_;_;_;X;_;_;_;_;_;_;P;_;_;H;_;X;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;H;_;_;_
        _;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;_;P;_;H;_;_;X;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;H;_;_;_
        _;_;_;_;_;_;_;P;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;_;P;_;_;H;_;_;_
        _;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;_;S;_;_;_;_;X;_;_;_;_;_;X;_;_;_;U;_;X;_;_;_;_;_;X;_;_;_;H;_;_;_
        _;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;_;P;_;_;H;_;_;S;_;_;_;_;X;_;_;_;H;_;_;_
        """,
        // 9: a zigzag of letters between potholes and barriers.
        """
        _;_;_;_;_;_;E;_;H;_;_;_;_;H;_;_;_;_;_;_;E;_;_;_;_;_;E;E;_;_;_;_;_;_;S;_;_;_;X;_;_;_;_;_;_;_;H;_;_;_;_;_
        _;_;_;_;_;E;_;E;_;_;_;_;X;_;_;_;H;_;_;E;_;E;_;_;_;E;_;_;E;_;_;_;_;_;_;_;H;_;_;_;_;_;X;_;_;_;H;_;_;_;_;_
        _;_;_;_;X;_;_;_;E;_;_;_;_;_;_;_;_;_;E;_;_;_;X;_;_;_;_;H;_;E;_;_;_;X;_;_;_;_;_;P;_;_;_;_;U;_;H;_;_;X;_;_
        _;_;_;_;_;_;H;_;_;E;_;E;_;_;_;E;_;E;X;_;_;_;_;X;_;_;_;_;_;_;E;_;_;X;_;_;_;_;_;_;_;_;X;_;_;_;H;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;X;E;_;_;_;_;_;E;_;_;_;H;_;_;_;_;_;_;_;_;X;_;E;_;_;_;_;_;_;X;_;_;_;_;_;_;_;H;_;_;_;_;_
        """,
        // 10: everything at once, and a long way to go.
        """
        _;_;_;_;_;_;_;_;_;_;X;_;_;_;_;_;_;_;P;_;_;_;X;_;_;_;_;_;S;_;_;_;H;_;_;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;_;H;_;_
        _;_;_;_;_;P;_;_;_;_;X;_;_;_;_;_;_;_;_;H;_;_;U;_;_;_;_;_;X;_;_;_;H;_;_;X;_;_;_;_;_;P;_;H;_;_;X;_;_;H;_;_;_;_;P;_;_;_;_;H;_;_
        _;_;_;_;X;_;_;_;_;_;_;P;_;H;_;_;_;_;_;_;X;_;_;_;E;E;E;H;_;_;_;_;_;P;_;X;_;_;_;_;X;_;_;_;U;_;_;S;_;H;_;_;_;_;_;_;_;X;_;H;_;_
        _;_;_;_;_;_;E;E;E;H;_;_;_;_;_;_;X;_;_;_;X;_;_;_;_;_;_;_;_;_;X;_;_;_;_;X;_;_;H;_;_;_;_;_;U;_;X;_;_;H;_;_;_;_;_;P;_;_;_;H;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;_;U;_;S;H;_;_;_;_;_;_;P;_;_;_;_;_;_;X;_;_;_;_;_;S;_;H;_;_;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;_;H;_;_
        """,
    ];

    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Texts.Length; level++)
        {
            var data = new LevelDataSO_GenericRunnerLanes { Name = $"ParcelScooter {level + 1}" };
            data.LevelDataSerializable.LevelDataAreaString = Texts[level];
            yield return data;
        }
    }
}
