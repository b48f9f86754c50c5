namespace ZizGames.Runner.PaperSpool;

/// <summary>A box that breaks when the roll flies into it.</summary>
public sealed class PaperSpoolBouncerCube : Component, ITriggerEnter
{
    public readonly WiredEvent OnBreak = new();

    public void Break() => OnBreak.Raise();

    public void OnTriggerEnter(Collider other)
    {
        if (other.TryGetInParents(out PaperSpoolCharacterController? _))
            Break();
    }
}
