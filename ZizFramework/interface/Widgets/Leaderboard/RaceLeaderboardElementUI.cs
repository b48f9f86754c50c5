namespace ZizFramework.Interface;

/// <summary>One row of a race's result.</summary>
public sealed class RaceLeaderboardElementUI : Component
{
    public Label NameText = null!;

    /// <summary>Highlights the player's row.</summary>
    public Canvas PlayerSelectionCanvas = null!;
}
