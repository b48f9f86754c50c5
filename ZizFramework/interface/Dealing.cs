namespace ZizFramework.Interface;

/// <summary>Drawing by chance without repeats.</summary>
internal static class Dealing
{
    /// <summary>Takes a card out of the pile, which is filled again whenever it is empty.</summary>
    public static T Deal<T>(this List<T> pile, IEnumerable<T> refill)
    {
        if (pile.Count == 0)
            pile.AddRange(refill);

        var index = Random.Range(0, pile.Count);
        var card = pile[index];
        pile.RemoveAt(index);
        return card;
    }
}
