namespace ZizKit.Catalogue;

/// <summary>What a person probably meant by a name that nothing has: the names fewest edits away, ignoring case.</summary>
public static class NearestNames
{
    /// <summary>At most <paramref name="count"/> names, nearest first; none that differ in more than half their letters.</summary>
    public static List<string> To(string wanted, IEnumerable<string> names, int count = 3)
    {
        var scored = new List<(int Distance, string Name)>();
        foreach (var name in names)
        {
            var distance = Distance(wanted.ToLowerInvariant(), name.ToLowerInvariant());
            if (name.Contains(wanted, StringComparison.OrdinalIgnoreCase))
                distance = Math.Min(distance, 1);
            if (distance <= Math.Max(2, Math.Max(wanted.Length, name.Length) / 2))
                scored.Add((distance, name));
        }

        scored.Sort(static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : string.CompareOrdinal(a.Name, b.Name));
        return [.. scored.Take(count).Select(static each => each.Name)];
    }

    /// <summary>Insertions, deletions, substitutions and swaps of neighbours.</summary>
    public static int Distance(string a, string b)
    {
        var rows = new int[a.Length + 1, b.Length + 1];
        for (var i = 0; i <= a.Length; i++)
            rows[i, 0] = i;
        for (var j = 0; j <= b.Length; j++)
            rows[0, j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            for (var j = 1; j <= b.Length; j++)
            {
                var cost = a[i - 1] == b[j - 1] ? 0 : 1;
                rows[i, j] = Math.Min(Math.Min(rows[i - 1, j] + 1, rows[i, j - 1] + 1), rows[i - 1, j - 1] + cost);
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                    rows[i, j] = Math.Min(rows[i, j], rows[i - 2, j - 2] + 1);
            }
        }

        return rows[a.Length, b.Length];
    }
}
