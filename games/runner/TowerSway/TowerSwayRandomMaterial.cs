namespace ZizGames.Runner.TowerSway;

/// <summary>
/// Dresses its renderers in the next material of one shuffled list. The first of these to be made shuffles its own materials into
/// that list, which is kept while the game runs, so that every later one cycles through the same shuffle.
/// </summary>
public sealed class TowerSwayRandomMaterial : Component
{
    public Renderer[] _renderers = [];
    public Material[] _materials = [];

    private static readonly SceneLocal<Shuffle> Shared = new(static () => new Shuffle(), keptAcrossLoads: true);

    private sealed class Shuffle
    {
        public List<Material>? _shuffledMaterials;
        public int _nextShuffleMaterialIndex;
    }

    protected override void WhenCreated()
    {
        var shared = Shared.Value;
        if (shared._shuffledMaterials == null)
        {
            var list = new List<Material>(_materials);
            for (var i = 0; i < list.Count; i++)
            {
                var j = Random.Range(i, list.Count);
                (list[i], list[j]) = (list[j], list[i]);
            }

            shared._shuffledMaterials = list;
        }

        if (shared._shuffledMaterials.Count == 0)
            return;

        var material = shared._shuffledMaterials[shared._nextShuffleMaterialIndex++ % shared._shuffledMaterials.Count];
        foreach (var renderer in _renderers)
            renderer.SharedMaterial = material;
    }
}
