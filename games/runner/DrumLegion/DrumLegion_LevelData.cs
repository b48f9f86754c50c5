namespace ZizGames.Runner.DrumLegion;

/// <summary>Sits on a level's root: names its warrior, and starts the level's music a little after the level starts.</summary>
public sealed class DrumLegion_LevelData : Component
{
    public Transform Player = null!;

    public DrumLegion_PlayerController PlayerController = null!;

    public AudioSource? LvlMusic;

    /// <summary>Seconds of game time from the level's start to the music's.</summary>
    public float OffsetPlayTime;

    protected override void Start() => StartRoutine(MusicOffsetStarter());

    protected override void WhenDisabled()
    {
        if (LvlMusic != null)
            LvlMusic.Stop();
    }

    private IEnumerator<Wait> MusicOffsetStarter()
    {
        yield return Wait.Seconds(OffsetPlayTime);
        if (LvlMusic != null)
            LvlMusic.Play();
    }
}
