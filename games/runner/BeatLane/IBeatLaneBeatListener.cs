namespace ZizGames.Runner.BeatLane;

/// <summary>Hears the beats of one hurdle kind.</summary>
public interface IBeatLaneBeatListener
{
    /// <summary>With how many beats of the kind have fired so far, this one included: the first beat is 1.</summary>
    void BeatHappened(int index);
}
