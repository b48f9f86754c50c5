namespace ZizGames.Simulation.GigCrew;

/// <summary>One gig: the crew's jobs in play order and what each of them needs.</summary>
public sealed class LevelDataSerializable_GigCrew : LevelDataBaseSerializable
{
    /// <summary>The jobs of the gig, in play order; each is the <c>ID</c> of one phase.</summary>
    public List<string> ActivityIDList = [];

    /// <summary>The boxes that stand in the truck.</summary>
    public SceneObject? UnpackingBoxesTemplate;

    /// <summary>The stage pieces to set up; it also carries the <see cref="GigCrewSettingUpLevelData"/> whose spots place the mixing signals.</summary>
    public SceneObject? SettingUpTemplate;

    /// <summary>The goal tuning of each guitar string, by string index.</summary>
    public List<float> TuningTargetValueList = [1, 1, 1, 1, 1, 1];

    /// <summary>The target value of each mixing slider, by slider id.</summary>
    public List<GigCrewIDFloatData> VolumeMixingTargetValueList = [];
}
