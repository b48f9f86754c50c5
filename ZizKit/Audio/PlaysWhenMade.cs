namespace ZizKit.Audio;

/// <summary>Plays a clip when an instance of its template starts: the sound of an effect that code spawns.</summary>
public sealed class PlaysWhenMade : Component
{
    public AudioClip Clip = null!;
    public float Volume = 1;

    protected override void Start() => AudioManager.Instance.PlaySoundEffect(Clip, Volume);
}
