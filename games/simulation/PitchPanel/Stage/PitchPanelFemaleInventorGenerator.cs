namespace ZizGames.Simulation.PitchPanel;

/// <summary>A woman's body: after the common parts, a bracelet, a choker, earrings and a jacket.</summary>
public sealed class PitchPanelFemaleInventorGenerator : PitchPanelInventorGenerator
{
    public List<SceneObject?> _bracelets = [];

    public List<SceneObject?> _chokers = [];

    public List<SceneObject?> _earrings = [];

    public List<SceneObject?> _jackets = [];

    public override void Generate()
    {
        base.Generate();
        Add(ActivateRandomObject(_bracelets));
        Add(ActivateRandomObject(_chokers));
        Add(ActivateRandomObject(_earrings));
        Add(ActivateRandomObject(_jackets));
    }
}
