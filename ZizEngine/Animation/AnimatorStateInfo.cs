namespace ZizEngine.Animation;

/// <summary>Where a layer of an animator is.</summary>
/// <param name="NormalizedTime">Lengths of the clip played so far; it runs on past 1.</param>
/// <param name="Length">Seconds of one pass at speed 1.</param>
public readonly record struct AnimatorStateInfo(string Name, int Hash, float NormalizedTime, float Length)
{
    public bool Is(string name) => Name == name;
}
