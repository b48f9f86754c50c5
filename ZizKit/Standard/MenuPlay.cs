namespace ZizKit.Standard;

/// <summary>What the menu's play controls do: start the level, or whatever a game wires to <see cref="OnPlay"/> in its place.</summary>
public sealed class MenuPlay : Component
{
    /// <summary>Once anything is wired here, pressing play raises it instead of starting the level.</summary>
    public readonly WiredEvent OnPlay = new();

    public void Press()
    {
        if (OnPlay.WiredCount > 0)
            OnPlay.Raise();
        else
            GameplayManager.Instance.GoToSetup();
    }
}
