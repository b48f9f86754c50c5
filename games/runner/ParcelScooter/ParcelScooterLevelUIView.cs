namespace ZizGames.Runner.ParcelScooter;

/// <summary>Shows the level under way and the next one at either end of the progress bar.</summary>
public sealed class ParcelScooterLevelUIView : GameplayBehaviourBase
{
    public RichLabel StartLevelNumberText = null!;
    public RichLabel EndLevelNumberText = null!;

    public override void Setup()
    {
        var index = LevelManager.Instance.CurrentLevelIndex;
        StartLevelNumberText.Text = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        EndLevelNumberText.Text = (index + 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
