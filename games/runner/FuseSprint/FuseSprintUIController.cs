/*
 * Switches the level's interface on and off and feeds the evolution meter from the player. Setup
 * shows the parts, starts the help and subscribes to the player's events, so the bomb must exist
 * by then or the meter stays unwired. Stop hides the meter alone, while Unsetup hides the canvas,
 * coins and help. WhenCreated runs Unsetup too, which keeps everything hidden until the first
 * Setup.
 */
namespace ZizGames.Runner.FuseSprint;

/// <summary>Shows the evolution meter and the coins while a level is played, and the help line on the first levels.</summary>
public sealed class FuseSprintUIController : GameplayBehaviourBase
{
    private static readonly SceneLocal<FuseSprintUIController?> Stored = new();

    public Canvas _rootCanvas = null!;
    public FuseSprintUIEvolutionMeter _evolutionMeter = null!;
    public CurrencyVisualController _currencyVisualController = null!;
    public SceneObject? _tutorial;

    /// <summary>The help shows on levels up to this one, counted from 1.</summary>
    public float _tutorialMaxLevel = 1;

    /// <summary>Seconds that the help stays up.</summary>
    public float _tutorialDuration = 5;

    public static FuseSprintUIController? Instance => Stored.Value;

    public override void Setup()
    {
        _evolutionMeter.SceneObject.IsActive = true;
        _rootCanvas.SceneObject.IsActive = true;
        _currencyVisualController.RootRectTransform.SceneObject.IsActive = true;
        // The index counts from 0, hence the minus 1: a maximum of 1 gives 0 >= 0 on the first
        // level and fails on the second.
        if (_tutorialMaxLevel - 1 >= LevelManager.Instance.CurrentLevelIndex)
            StartRoutine(HelpCRT());
        else if (_tutorial != null)
            _tutorial.IsActive = false;

        _evolutionMeter.Refresh(true);
        var player = FuseSprintPlayer.Instance;
        if (player == null)
            return;

        player.OnPickup.AddListener(UpdateEvolutionMeter);
        player.OnEvolution.AddListener(UpdateEvolutionMeter);
        UpdateEvolutionMeter();
    }

    public override void Stop() => _evolutionMeter.SceneObject.IsActive = false;

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (_currencyVisualController != null)
            _currencyVisualController.RootRectTransform.SceneObject.IsActive = false;
        if (_rootCanvas != null)
            _rootCanvas.SceneObject.IsActive = false;
        // A help routine left running could hide the help too early in the next level. Once
        // stopped it no longer hides the help itself, so that is done below.
        StopAllRoutines();
        if (_tutorial != null)
            _tutorial.IsActive = false;
    }

    public void UpdateEvolutionMeter()
    {
        var player = FuseSprintPlayer.Instance;
        // The maximum is one less than the pickups required, because the count falls back to 0 on
        // reaching that number. With 10 required the bar runs from 0/9 to 9/9.
        if (player != null)
            _evolutionMeter.SetValue(player.CurrentPickups, player.MaxEvolution - 1, player.CurrentLevel, player.MaxLevel, false);
    }

    protected override void WhenCreated()
    {
        Stored.Value = this;
        Unsetup(false);
    }

    private IEnumerator<Wait> HelpCRT()
    {
        if (_tutorial == null)
            yield break;

        _tutorial.IsActive = true;
        yield return Wait.Seconds(_tutorialDuration);
        _tutorial.IsActive = false;
    }
}
