namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>What the arena's props share: they act on the character whose body owns the touching collider.</summary>
public static class HoopBrawlProp
{
    public static HoopBrawlCharacter? CharacterOf(Collider other) =>
        other.Body != null && other.Body.TryGet(out HoopBrawlCharacter? character) ? character : null;
}
