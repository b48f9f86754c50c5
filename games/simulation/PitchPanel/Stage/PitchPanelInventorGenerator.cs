namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// Dresses an inventor's body for a pitch: one part is drawn from each list (an empty entry leaves that kind of part off), the head
/// from the heads that fit the skin tone drawn. Taking the body off stage hides the parts again.
/// </summary>
public class PitchPanelInventorGenerator : Component
{
    /// <summary>The heads that fit one skin tone.</summary>
    public sealed class ListOfHeads
    {
        public List<SceneObject?> Heads = [];
    }

    public List<SceneObject?> _glasses = [];

    public List<SceneObject?> _headphones = [];

    public List<SceneObject?> _watches = [];

    public List<SceneObject?> _skinTones = [];

    /// <summary>One list a skin tone, in the order of <see cref="_skinTones"/>.</summary>
    public List<ListOfHeads> _heads = [];

    public List<SceneObject?> _hats = [];

    public List<SceneObject?> _hairStyles = [];

    public List<SceneObject?> _lowerBodyClothes = [];

    public List<SceneObject?> _shirts = [];

    public List<SceneObject?> _shoes = [];

    public List<SceneObject?> _currentlySelectedObjects = null!;

    public Transform _transform = null!;

    /// <summary>The parts drawn for the pitch under way, empty entries included.</summary>
    public IReadOnlyList<SceneObject?> CurrentlySelectedObjects => _currentlySelectedObjects;

    public virtual void Generate()
    {
        Add(ActivateRandomObject(_glasses));
        Add(ActivateRandomObject(_headphones));
        Add(ActivateRandomObject(_watches));
        var skin = ActivateRandomObject(_skinTones);
        Add(skin);
        Add(ActivateRandomObject(_heads[_skinTones.IndexOf(skin)].Heads));
        Add(ActivateRandomObject(_hats));
        Add(ActivateRandomObject(_hairStyles));
        Add(ActivateRandomObject(_lowerBodyClothes));
        Add(ActivateRandomObject(_shirts));
        Add(ActivateRandomObject(_shoes));
    }

    public SceneObject? ActivateRandomObject(List<SceneObject?> list)
    {
        var chosen = list[Random.Range(0, list.Count)];
        if (chosen != null)
            chosen.SetActive(true);
        return chosen;
    }

    public void DeletePrevious()
    {
        foreach (var part in _currentlySelectedObjects)
        {
            if (part != null)
                part.SetActive(false);
        }

        _currentlySelectedObjects.Clear();
    }

    protected void Add(SceneObject? part) => _currentlySelectedObjects.Add(part);

    protected override void WhenCreated()
    {
        _currentlySelectedObjects = [];
        _transform = Transform;
    }

    protected override void WhenDisabled()
    {
        _transform.LocalPosition = Vector3.Zero;
        _transform.LocalRotation = Quaternion.Identity;
        DeletePrevious();
    }
}
