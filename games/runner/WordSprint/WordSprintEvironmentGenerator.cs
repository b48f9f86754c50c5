namespace ZizGames.Runner.WordSprint;

/// <summary>Lays the scenery meshes out over their slots in a random order, each slot at a random height.</summary>
public sealed class WordSprintEvironmentGenerator : GameplayBehaviourBase
{
    public List<MeshRenderer> _meshSlots = [];
    public List<Mesh> _meshes = [];

    /// <summary>Lowest and highest height of a slot.</summary>
    public Vector2 _yRange;

    public override void Setup()
    {
        var n = _meshes.Count;
        for (var i = 0; i < n && i < _meshSlots.Count; i++)
        {
            var pick = Random.Range(0, _meshes.Count);
            var slot = _meshSlots[i];
            slot.Transform.Position = slot.Transform.Position with { Y = Random.Range(_yRange.X, _yRange.Y) };
            slot.SharedMesh = _meshes[pick];
            _meshes.RemoveAt(pick);
        }
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        foreach (var slot in _meshSlots)
        {
            if (slot.SharedMesh != null)
                _meshes.Add(slot.SharedMesh);
            slot.SharedMesh = null;
        }
    }
}
