/*
 * Listens for the end of the game, then asks the provider for the finishing order and writes names
 * and the player's highlight into the rows.
 */
namespace ZizFramework.Interface;

/// <summary>Fills in the result when a race stops, unless there are fewer racers than rows.</summary>
public sealed class RaceLeaderboardManagerUI : Component
{
    public AbstractRaceLeaderboardDataProvider DataProvider = null!;
    public List<RaceLeaderboardElementUI> RaceLeaderboardElementUIList = [];

    public void OnGameStop()
    {
        var racers = DataProvider.GetEntityIDList();
        if (racers.Count < RaceLeaderboardElementUIList.Count)
            return;

        // Rows and racers pair up by position, first with first; Zip drops racers beyond the last
        // row.
        foreach (var (row, racer) in RaceLeaderboardElementUIList.Zip(racers))
        {
            row.NameText.Text = racer.GetName();
            row.PlayerSelectionCanvas.Enabled = racer.IsPlayer();
        }
    }

    protected override void Start() => GameplayManager.Instance.OnGameStop.AddListener(OnGameStop);
}
