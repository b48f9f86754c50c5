namespace ZizGames.Simulation.CampusKeeper;

/// <summary>One mission kind's hint: what shows, on which level, for how long, and what it says.</summary>
public sealed class TutorialData
{
    /// <summary>A label for whoever lays out the hints; the hint is picked by its place in the list, not by this.</summary>
    public LevelDataSerializable_CampusKeeper.InteractionType TutName;

    public SceneObject? TutObject;

    /// <summary>The 1-based level number on which the hint shows; 0 shows it on none.</summary>
    public int TutLvlDisplay;

    /// <summary>Seconds on show.</summary>
    public float TutTime;

    /// <summary>The hint's text, or the key of its text in the current language.</summary>
    public string TutText = "";
}
