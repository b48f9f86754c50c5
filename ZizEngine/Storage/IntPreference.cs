namespace ZizEngine.Storage;

/// <summary>
/// A whole number kept under a key, with what it reads as when it is missing and the range it may take. Declared once beside
/// the code that owns the key and read through <see cref="PreferenceStore.Get(IntPreference)"/>, so that a save edited by hand
/// or written by an older version is brought into range in one place.
/// </summary>
public sealed record IntPreference(string Key, int Fallback = 0, int Min = int.MinValue, int Max = int.MaxValue)
{
    public int Limit(int value) => Math.Clamp(value, Min, Max);
}
