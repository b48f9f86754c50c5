using System.Globalization;

namespace ZizGames.Vehicle.SphereDash;

/// <summary>
/// The finish line. The player's ball starts the clock the first time it crosses and completes a lap at each crossing after that,
/// once it has passed the track's waypoints since: rolling back over the line and in again is no lap. Once the race's laps are done,
/// whatever enters next, the race is won in first place and lost in any other.
/// </summary>
public sealed class SphereDashFinishController : Component, ITriggerEnter
{
    /// <summary>The text key of why a race finished in any place but first was lost, for the lost panel; none when empty.</summary>
    public string BeatenReason = "";

    /// <summary>Tenths of a second since the last lap mark.</summary>
    private int _time;

    private Routine? _timerCRT;
    private int _laps;

    public void OnTriggerEnter(Collider other)
    {
        var core = SphereDashCore.Instance;
        if (core == null)
            return;

        var isPlayer = other.SceneObject.Tag == SphereDashTags.Player;
        if (isPlayer && _time > 0)
        {
            if (HasGoneRound(other, core))
                CompleteLap(core);
        }
        else if (isPlayer && _timerCRT == null)
            _timerCRT = StartRoutine(Timer());

        if (_laps < core.RaceLaps)
            return;

        if (core.PlayerPlace == 1)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver(BeatenReason);
    }

    /// <summary>Counts tenths of a second in real time, so that neither the time scale nor a pause holds the clock.</summary>
    public IEnumerator<Wait> Timer()
    {
        while (true)
        {
            yield return Wait.RealSeconds(0.1f);
            _time++;
        }
    }

    protected override void WhenDestroyed() => StopRoutine(_timerCRT);

    /// <summary>Whether the ball has passed as many waypoints as one more lap takes; a ball that counts none always has.</summary>
    private bool HasGoneRound(Collider ball, SphereDashCore core) =>
        !ball.TryGetInParents(out SphereDashRacer? racer) || racer.Passed >= (_laps + 1) * core.GetWaypoints().Count;

    private void CompleteLap(SphereDashCore core)
    {
        _laps++;
        core.LapTimeText.SceneObject.SetActive(true);
        core.LapTimeText.Text = string.Format(CultureInfo.InvariantCulture, "Lap {0}/{1}: {2} sec", _laps, core.RaceLaps, _time / 10f);
        _time = 0;
    }
}
