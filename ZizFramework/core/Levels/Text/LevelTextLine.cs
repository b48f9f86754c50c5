using System.Collections;

namespace ZizFramework.Core;

/// <summary>One line of level text. Asking for a cell that it lacks is an error of the level, reported with its place.</summary>
public sealed class LevelTextLine : IReadOnlyList<LevelTextCell>
{
    private readonly List<LevelTextCell> _cells = [];
    private readonly int _nextColumn;

    internal LevelTextLine(string text, int number, string separators, bool keepEmptyCells)
    {
        Text = text;
        Number = number;

        string[] pieces = separators.Length == 0 ? [text] : text.Split(separators.ToCharArray());
        _nextColumn = pieces.Length + 1;
        for (var i = 0; i < pieces.Length; i++)
        {
            if (keepEmptyCells || pieces[i].Length > 0)
                _cells.Add(new LevelTextCell(pieces[i], number, i + 1));
        }
    }

    public string Text { get; }

    /// <summary>From 1, counting empty lines too.</summary>
    public int Number { get; }

    public int Count => _cells.Count;

    public LevelTextCell this[int index] =>
        index < Count ? _cells[index] : throw new LevelTextCell("", Number, _nextColumn).Error("is missing");

    public List<string> ToTexts() => _cells.ConvertAll(static cell => cell.Text);

    public IEnumerator<LevelTextCell> GetEnumerator() => _cells.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
