namespace ZizGames.Runner.TowerSway;

/// <summary>Shows one of its objects, drawn at random, and hides the others.</summary>
public sealed class TowerSwayRandomActivate : Component
{
    public SceneObject?[] _objects = [];

    protected override void WhenCreated()
    {
        if (_objects.Length == 0)
            return;

        var shown = Random.Range(0, _objects.Length);
        for (var i = 0; i < _objects.Length; i++)
        {
            if (_objects[i] != null)
                _objects[i]!.SetActive(i == shown);
        }
    }
}
