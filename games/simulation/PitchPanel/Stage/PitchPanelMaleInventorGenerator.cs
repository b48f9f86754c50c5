namespace ZizGames.Simulation.PitchPanel;

/// <summary>A man's body: after the common parts, a beard and a tie.</summary>
public sealed class PitchPanelMaleInventorGenerator : PitchPanelInventorGenerator
{
    public List<SceneObject?> _beards = [];

    public List<SceneObject?> _ties = [];

    public override void Generate()
    {
        base.Generate();
        Add(ActivateRandomObject(_beards));
        Add(ActivateRandomObject(_ties));
    }
}
