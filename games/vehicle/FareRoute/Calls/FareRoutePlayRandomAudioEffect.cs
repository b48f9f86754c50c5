namespace ZizGames.Vehicle.FareRoute.Calls;

/// <summary>Plays one clip of its list at random, for wired events.</summary>
public sealed class FareRoutePlayRandomAudioEffect : Component
{
    public AudioClip[] Clips = [];

    /// <summary>Above 0 it scales the manager's volume; the default plays at the volume as it is.</summary>
    public float VolumeScale = -1;

    public void Play()
    {
        var audio = Scene.Find<AudioManager>();
        if (audio == null)
        {
            Log.Warning("No audio manager in scene!");
            return;
        }

        if (Clips.Length == 0)
        {
            Log.Warning("FareRoute: a random sound has no clips.");
            return;
        }

        audio.PlaySoundEffect(Clips[Random.Range(0, Clips.Length)], VolumeScale);
    }
}
