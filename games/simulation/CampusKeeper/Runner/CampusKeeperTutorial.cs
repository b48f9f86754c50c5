namespace ZizGames.Simulation.CampusKeeper;

/// <summary>Shows a mission kind's hint for a while, on the one level that its entry names, as that kind starts there.</summary>
public sealed class CampusKeeperTutorial : Component
{
    public bool EnableTutorials;

    /// <summary>One entry a mission kind, in the kinds' order.</summary>
    public List<TutorialData> TutData = [];

    public Label TutText = null!;

    /// <summary>Holds <see cref="TutText"/>; shown while a hint is.</summary>
    public SceneObject TextObj = null!;

    public SceneObject? _currentTut;

    /// <param name="lvlNr">The 0-based level index.</param>
    public void GetTutPlaying(int tutNr, int lvlNr)
    {
        if (tutNr < 0 || tutNr >= TutData.Count)
            return;

        var data = TutData[tutNr];
        if (data.TutLvlDisplay != lvlNr + 1 || !EnableTutorials)
            return;

        if (data.TutObject != null)
            data.TutObject.SetActive(true);
        _currentTut = data.TutObject;
        StartRoutine(TutTimeCRT(data.TutTime));
        TutText.Text = CampusKeeperWords.Of(data.TutText);
    }

    /// <summary>Takes any hint on show down at once, as a level is torn down.</summary>
    public void HideAll()
    {
        StopRoutine(nameof(TutTimeCRT));
        if (_currentTut != null)
            _currentTut.SetActive(false);
        TextObj.SetActive(false);
        _currentTut = null;
    }

    private IEnumerator<Wait> TutTimeCRT(float time)
    {
        TextObj.SetActive(true);
        yield return Wait.Seconds(time);
        if (_currentTut != null)
            _currentTut.SetActive(false);
        TextObj.SetActive(false);
    }
}
