using System.Globalization;

namespace ZizFramework.Core;

/// <summary>One cell of level text, with its line and its place on that line, both counted from 1 as the author sees them.</summary>
public readonly record struct LevelTextCell(string Text, int Line, int Column)
{
    public int ToInt() =>
        int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : throw Error("is no whole number");

    public float ToFloat() =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error("is no number");

    /// <summary>By name, whatever its case, or by number.</summary>
    public T ToEnum<T>()
        where T : struct, Enum =>
        Enum.TryParse(Text, ignoreCase: true, out T value) && Enum.IsDefined(value) ? value : throw Error($"is no {typeof(T).Name}");

    /// <summary>A piece of a cell that has a grammar of its own, such as "coin:3".</summary>
    public LevelTextCell Piece(char separator, int index)
    {
        var pieces = Text.Split(separator);
        return index < pieces.Length ? this with { Text = pieces[index] } : throw Error($"needs {index + 1} pieces around '{separator}'");
    }

    /// <summary>For a parser to throw: <c>throw cell.Error("is no direction")</c>.</summary>
    public FormatException Error(string complaint) => new($"line {Line}, cell {Column}: \"{Text}\" {complaint}.");

    public override string ToString() => Text;
}
