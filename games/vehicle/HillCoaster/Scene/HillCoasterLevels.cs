namespace ZizGames.Vehicle.HillCoaster;

/// <summary>
/// The hills as lines of pieces, read from the top of the hill down; every piece is a stretch of track, and the course starts on a
/// flat ledge and ends on a flat finish. Pieces:
/// <c>=</c> flat, <c>-</c> a gentle slope, <c>\</c> a steep one, <c>~</c> a crest that throws the bike,
/// <c>(</c> and <c>)</c> a bend to the left and to the right, <c>/</c> a kicker that ends the track over a gap,
/// <c>|</c> a cliff edge with the track going on well below, <c>n</c> and <c>w</c> narrow and widen what follows, <c>W</c> makes it
/// wider still.
/// Things on the piece before: <c>x</c> a boulder in the middle, <c>o</c> and <c>O</c> one on the left and on the right,
/// <c>L</c> a log across the left half, <c>J</c> one across the right half.
/// </summary>
public static class HillCoasterLevels
{
    // The bike does 12 to 20 units a second, so a piece takes under a second and a hill of 30 pieces some 25 seconds.
    private static readonly string[] Hills =
    [
        // 1: one long straight slope with crests; the stick only has to hold the line.
        @"- - \ \ ~ - \ \ ~ - - \ \ ~ \ \ - - =",
        // 2: the first bends, gentle and far apart.
        @"- \ \ ( ( - \ \ ) ) - \ ~ \ ( - \ ) - \ \ =",
        // 3: kickers over gaps; the landings are wide.
        @"- \ \ / - \ \ ( - \ / - \ ) \ \ / - \ \ ~ \ =",
        // 4: boulders on the line, one side at a time, and twice three in a row to weave through.
        @"- \ \o \ ( -O \ ) \x \o \O / - \o ( \O ) - \ ~ \x \o \O \ =",
        // 5: cliff drops that fling the rider into a flip, and what level 4 taught waiting below. The landing cannot be seen from the
        // edge, so it runs straight for a piece, time to come out of the flip and look, before a bend or a weave of boulders; a boulder
        // stands one piece past the way out of a bend, where it is seen once the bend is done, and none stands just before a bend on
        // its inside, where a rider leaning in early meets it. The hill keeps the common width, so that a landing a little aside asks
        // for a quick line before the bend; the last landing runs on to three boulders to weave through before the finish.
        @"- \ \ | - \ ( \o ) \x \o \O - | - \ ( \O ) / - \x ( \ ) | - \ \O \o \O ( ) \x - | - \x \o \O - =",
        // 6: narrow ridges between the wide slopes.
        @"- \ \ n - \ \ ( - ) \ w \o / - \ n \ ) - ( \ w \x \ =",
        // 7: logs across half the track.
        @"- \ \L \ ( -J \ ) \L / - \J ( \ ) \x - - | - - \L \ =",
        // 8: bends that follow each other quickly.
        @"- \ ( ) ( ) \o - ) ( \O / - ( \ ) ) ( \x ( ) - \ =",
        // 9: narrow and steep with things on it.
        @"- \ n \ \o ( - ) \O / - \ w \L | - n \ ( \J ) w \x / - \ =",
        // 10: all of it, and a long way down.
        @"- \ \ ~ ( \o ) / - n \ \J ( - ) w \ | - - \x ( \L ) ~ \O / - n \ ) ( w \x - - | - \ \ =",
    ];

    public static int Count => Hills.Length;

    /// <summary>The pieces of a hill, counting from 0.</summary>
    public static IReadOnlyList<HillCoasterPiece> Pieces(int hill) => HillCoasterPiece.Parse(Hills[hill]);
}
