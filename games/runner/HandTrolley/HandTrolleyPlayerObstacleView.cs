namespace ZizGames.Runner.HandTrolley;

/// <summary>
/// Knows the track's obstacles of one tag in the order they come, and blinks the player's materials between two emissive colours
/// while <see cref="_isBlinking"/> holds; the colours go back to the first when it is destroyed.
/// </summary>
public sealed class HandTrolleyPlayerObstacleView : Component
{
    public Transform _playerTransform = null!;
    public List<Transform> _obstacleTransformList = [];
    public string _tag = "Obstacle";
    public List<Material> _playerMaterialList = [];
    public Color _emissiveStartColor = new(1, 0.922f, 0.016f, 1);
    public Color _emissiveEndColor = new(1, 0.922f, 0.016f, 1);
    public float _blinkPeriod = 0.15f;
    public string _shaderColorParamName = "_EmissionColor";
    public bool _isBlinking;
    public float _blinkAccumulatedTime;

    protected override void Start()
    {
        _obstacleTransformList.Clear();
        foreach (var obstacle in Scene.FindAll<HandTrolleyObstacleCollider>())
        {
            if (obstacle.SceneObject.Tag == _tag)
                _obstacleTransformList.Add(obstacle.Transform);
        }

        _obstacleTransformList.Sort(static (a, b) => a.Position.Z.CompareTo(b.Position.Z));
    }

    protected override void Update()
    {
        if (!_isBlinking)
            return;

        var color = Maths.Lerp(_emissiveStartColor, _emissiveEndColor, MathF.Sin(_blinkPeriod * _blinkAccumulatedTime) * 0.5f + 0.5f);
        Paint(color);
    }

    protected override void WhenDestroyed() => Paint(_emissiveStartColor);

    private void Paint(Color color)
    {
        foreach (var material in _playerMaterialList)
            material.SetColor(_shaderColorParamName, color);
    }
}
