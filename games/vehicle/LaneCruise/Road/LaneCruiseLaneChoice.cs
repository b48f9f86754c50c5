namespace ZizGames.Vehicle.LaneCruise;

/// <summary>The choice of an entry that never repeats the one before.</summary>
public static class LaneCruiseLaneChoice
{
    /// <summary>Of <paramref name="count"/> entries, any but <paramref name="last"/>, which becomes the choice; with one entry or none, 0.</summary>
    public static int Next(int count, ref int last)
    {
        if (count <= 1)
            return 0;

        last = Random.Range(last + 1, last + count) % count;
        return last;
    }
}
