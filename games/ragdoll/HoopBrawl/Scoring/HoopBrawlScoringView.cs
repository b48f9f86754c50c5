/*
 * Builds one score display per team from a template and passes later scores to it by list
 * position, so a display's index is its team number. HoopBrawlScoringController fills the list
 * through InitializeUi at the start of a game and empties it through Cleanup in Unsetup.
 */
namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>The score board: one tinted display per team and the round under them.</summary>
public sealed class HoopBrawlScoringView : Component
{
    public Canvas DisplayCanvas = null!;

    /// <summary>The displays are laid out under it.</summary>
    public UIRect TeamScoreParent = null!;

    public HoopBrawlTeamScoreDisplayUi TeamScoreTemplate = null!;

    /// <summary>Shows the round.</summary>
    public RichLabel TimerText = null!;

    /// <summary>Entry i tints team i.</summary>
    public Color[] TeamColors = [];

    private readonly List<HoopBrawlTeamScoreDisplayUi> _scoreDisplayUis = [];

    public IReadOnlyList<HoopBrawlTeamScoreDisplayUi> Displays => _scoreDisplayUis;

    public void Show() => DisplayCanvas.Enabled = true;

    public void Hide() => DisplayCanvas.Enabled = false;

    /// <summary>
    /// Appends to the list, so Cleanup has to run before a second call, or team 0 would still mean
    /// the earlier set's first display.
    /// </summary>
    public void InitializeUi(int numberOfTeams)
    {
        for (var team = 0; team < numberOfTeams; team++)
        {
            var display = Instantiate(TeamScoreTemplate, TeamScoreParent.Transform);
            // With three colours and four teams, team 3 keeps the template's tint.
            if (team < TeamColors.Length)
                display.TeamColor = TeamColors[team];
            display.CurrentScore = 0;
            display.Transform.LocalScale = Vector3.One;
            _scoreDisplayUis.Add(display);
        }
    }

    public void SetTeamScore(int teamIndex, int score)
    {
        // An empty list, before InitializeUi or after Cleanup, makes this do nothing.
        if (teamIndex >= 0 && teamIndex < _scoreDisplayUis.Count)
            _scoreDisplayUis[teamIndex].CurrentScore = score;
    }

    public void Cleanup()
    {
        foreach (var display in _scoreDisplayUis)
        {
            if (display != null)
                Destroy(display.SceneObject);
        }

        _scoreDisplayUis.Clear();
    }

    public void SetSubText(string text) => TimerText.Text = text;
}
