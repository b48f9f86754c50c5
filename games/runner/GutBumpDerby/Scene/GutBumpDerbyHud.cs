namespace ZizGames.Runner.GutBumpDerby;

/// <summary>
/// Shows how far the player has come towards the goal, how many titbits its belly holds (the number the walls ask for), and the
/// level's one line of advice for its first seconds.
/// </summary>
public sealed class GutBumpDerbyHud : Component
{
    public GutBumpDerbyMainController MainController = null!;
    public Label Bites = null!;

    /// <summary>Each level's advice, or none.</summary>
    public SceneObject?[] LevelHints = [];

    /// <summary>Seconds that the advice stays up.</summary>
    public float HintSeconds = 6;

    private int _shownBites = -1;
    private float _playing;

    protected override void Update()
    {
        var gameplay = GameplayManager.Instance;
        if (!gameplay.IsInGameplay && !gameplay.IsPaused)
        {
            _playing = 0;
            ShowHint(-1);
            return;
        }

        if (gameplay.IsInGameplay)
            _playing += Time.Delta;
        ShowHint(_playing < HintSeconds ? LevelManager.Instance.CurrentLevelIndex % GutBumpDerbyLevels.Races.Length : -1);

        var player = MainController.Player;
        var level = MainController.Level;
        if (player == null || level == null)
            return;

        var bites = (int)MathF.Round(player.CurrentFatAmount / GutBumpDerbyTemplates.Bite);
        if (bites != _shownBites)
        {
            _shownBites = bites;
            Bites.Text = bites.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        var start = level.PlayerSpawnPoints[0].Position.Z;
        var way = level.Goal.Transform.Position.Z - start;
        if (way > 0)
            ProgressController.Instance.SetProgress(Maths.Clamp01((player.MyRigidbody.Position.Z - start) / way));
    }

    private void ShowHint(int level)
    {
        for (var i = 0; i < LevelHints.Length; i++)
        {
            var hint = LevelHints[i];
            if (hint != null && hint.IsActive != (i == level))
                hint.SetActive(i == level);
        }
    }
}
