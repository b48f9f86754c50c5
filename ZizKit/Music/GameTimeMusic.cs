namespace ZizKit.Music;

/// <summary>
/// Keeps the music on its object in game time: silent while the game stands still (pause sets the time scale to 0), slowed with
/// slow motion unless it is to keep its beat, and stopped when the level stops or is left, also from the pause screen. A score's beat lists count game seconds, so music
/// that slows stays on them, while music that keeps its beat runs ahead of a slowed game.
/// </summary>
public sealed class GameTimeMusic : Component
{
    public AudioSource Source = null!;

    /// <summary>Whether slow motion slows the music and lowers its pitch with it; otherwise it keeps its beat.</summary>
    public bool SlowsWithTime = true;

    private bool _isHeld;

    protected override void OnAdded() => FillFromSelf(ref Source);

    protected override void WhenEnabled()
    {
        var gameplay = Scene.Single<GameplayManager>();
        if (gameplay == null)
            return;

        gameplay.OnGameStop.AddListener(Stop);
        gameplay.OnUnsetup.AddListener(StopOnLeaving);
    }

    protected override void WhenDisabled()
    {
        var gameplay = Scene.Single<GameplayManager>();
        if (gameplay == null)
            return;

        gameplay.OnGameStop.RemoveListener(Stop);
        gameplay.OnUnsetup.RemoveListener(StopOnLeaving);
    }

    protected override void Update()
    {
        if (Source == null)
            return;

        var scale = Time.Scale;
        if (scale <= 0)
        {
            if (Source.IsPlaying)
            {
                Source.Pause();
                _isHeld = true;
            }

            return;
        }

        if (_isHeld)
        {
            Source.Resume();
            _isHeld = false;
        }

        Source.Pitch = SlowsWithTime ? scale : 1;
    }

    /// <summary>A level left from the pause screen is not stopped first, and the music held there must not resume in the menu.</summary>
    private void StopOnLeaving(bool isQuitting) => Stop();

    private void Stop()
    {
        _isHeld = false;
        if (Source != null)
            Source.Stop();
    }
}
