namespace ZizFramework.Presentation;

/// <summary>Fires pitched sounds from a list of ids.</summary>
public sealed class PlayAudioPitchedIndexed : Component
{
    public List<string> PitchBridgeIDList = [];

    private int _currentIndex;

    public void Play(int index)
    {
        if (index >= 0 && index < PitchBridgeIDList.Count)
            AudioSingleEffectPitchBridge.Play(PitchBridgeIDList[index]);
        else
            Log.Error($"Invalid index {index} with list count {PitchBridgeIDList.Count}", this);
    }

    public void PlayAll() => PitchBridgeIDList.ForEach(AudioSingleEffectPitchBridge.Play);

    public void PlayRandom()
    {
        if (PitchBridgeIDList.Count > 0)
            Play(Random.Range(0, PitchBridgeIDList.Count));
    }

    /// <summary>Steps on before it plays, so the first call plays the second entry.</summary>
    public void PlayOrdered()
    {
        if (PitchBridgeIDList.Count == 0)
            return;

        _currentIndex = (_currentIndex + 1) % PitchBridgeIDList.Count;
        Play(_currentIndex);
    }
}
