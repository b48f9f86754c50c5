namespace ZizGames.Vehicle.HillCoaster;

/// <summary>One stretch of a hill: its shape, and what lies on it.</summary>
public readonly record struct HillCoasterPiece(char Shape, string Things)
{
    public const string Shapes = @"=-\~()/|nwW";
    public const string ThingMarks = "xoOLJ";

    /// <summary>Pieces separated by spaces; a piece is one shape followed by the marks of the things on it.</summary>
    public static IReadOnlyList<HillCoasterPiece> Parse(string hill)
    {
        var pieces = new List<HillCoasterPiece>();
        foreach (var word in hill.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Shapes.Contains(word[0], StringComparison.Ordinal))
                throw new FormatException($"\"{word}\" does not begin with a shape of track.");

            foreach (var mark in word.AsSpan(1))
            {
                if (!ThingMarks.Contains(mark, StringComparison.Ordinal))
                    throw new FormatException($"\"{mark}\" in \"{word}\" is no thing on the track.");
            }

            pieces.Add(new(word[0], word[1..]));
        }

        return pieces;
    }
}
