/*
 * Copies one template along the forward axis to cover a given length, and keeps the copies in a
 * list so that they can be destroyed together.
 */
namespace ZizGames.Runner.PressGlide;

/// <summary>Lines the board with blocks of decor, evenly spaced from a first one.</summary>
public sealed class PressGlideEnviromentGenerator : Component
{
    public SceneObject _cubicles = null!;
    public float _cubiclesDistance;
    public Vector3 _beginnningPos;
    public List<SceneObject> _spawnedCubicles = [];

    public void SpawnCubicles(float length)
    {
        if (_cubiclesDistance <= 0)
            return;

        // Rounds up, so the last block may overrun: length 95 at spacing 10 gives 10 blocks,
        // offset 0 to 90.
        var count = (int)MathF.Ceiling(length / _cubiclesDistance);
        for (var i = 0; i < count; i++)
            _spawnedCubicles.Add(Instantiate(_cubicles, _beginnningPos + Vector3.Forward * (_cubiclesDistance * i), _cubicles.Transform.Rotation));
    }

    public void DestroyCubicles()
    {
        foreach (var cubicle in _spawnedCubicles)
            Destroy(cubicle);
        _spawnedCubicles.Clear();
    }
}
