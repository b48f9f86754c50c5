namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>Counts the baskets. Every basket is a round; after the last one the team with the most baskets, if any one has, wins.</summary>
public sealed class HoopBrawlScoringController : GameplayBehaviourBase
{
    /// <summary>With the winning team, or -1 when no single team has the most baskets.</summary>
    public readonly SafeEvent<int> OnTeamWin = new();

    public HoopBrawlScoringView Ui = null!;

    private int[] _scores = [];
    private int _round;
    private int _maxRounds;

    public bool IsGameOver { get; private set; }

    public int Round => _round;

    public int ScoreOf(int team) => _scores[team];

    public void Initialize(int numberOfTeams, int rounds)
    {
        _scores = new int[numberOfTeams];
        _round = 0;
        _maxRounds = rounds;
        SetRoundNumber();
        IsGameOver = false;
        Ui.InitializeUi(numberOfTeams);
    }

    public void SetRoundNumber() => Ui.SetSubText(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} / {1}", _round + 1, _maxRounds));

    public int IncreaseTeamScore(int teamIndex)
    {
        if (teamIndex < 0 || teamIndex >= _scores.Length)
            return -1;

        if (IsGameOver)
            return _scores[teamIndex];

        _round++;
        var score = ++_scores[teamIndex];
        Ui.SetTeamScore(teamIndex, score);
        if (_round < _maxRounds)
            return score;

        IsGameOver = true;
        OnTeamWin.Invoke(GetCurrentBestTeam());
        return score;
    }

    /// <summary>The team with the single highest score, or -1 for a tie or when nobody has scored.</summary>
    public int GetCurrentBestTeam()
    {
        var (best, result) = (0, -1);
        for (var team = 0; team < _scores.Length; team++)
        {
            if (_scores[team] > best)
                (best, result) = (_scores[team], team);
            else if (_scores[team] == best)
                result = -1;
        }

        return result;
    }

    public override void Setup() => Ui.Show();

    public override void Unsetup(bool isQuittingGameplay)
    {
        Ui.Hide();
        Ui.Cleanup();
    }

    protected override void WhenCreated() => Ui.Hide();
}
