namespace ZizGames.Runner.ParcelScooter;

/// <summary>A piece of track that gives the scooter parcels, or pieces of them, or takes parcels away, the first time it is ridden through.</summary>
public sealed class ParcelScooterStackPieceModifier : Component, ITriggerEnter
{
    public int StackFragmentCountChange;
    public int StackItemCountChange;
    public readonly WiredEvent OnTriggerWithPlayer = new();

    /// <summary>Set by the first ride through; a piece acts once only.</summary>
    public bool DidTrigger;

    public void OnTriggerEnter(Collider other)
    {
        if (DidTrigger || !other.TryGetInParents(out ParcelScooterPlayerStackController? stack))
            return;

        DidTrigger = true;
        if (StackFragmentCountChange != 0)
            stack.ChangeStackFragmentCount(StackFragmentCountChange);
        if (StackItemCountChange != 0)
            stack.ChangeStackItemCount(StackItemCountChange);
        OnTriggerWithPlayer.Raise();
    }
}
