namespace ZizGames.Runner.HandTrolley;

/// <summary>
/// Knows the track's obstacles of one tag in the order they come, and blinks the player's materials between two emissive colours
/// while <see cref="_isBlinking"/> holds, <see cref="_blinkPeriod"/> radians a second; the colours go back to the first when the
/// blinking stops and when it is destroyed.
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

    /// <summary>While blinking the clock runs; once the blinking stops, the colours go back to the first and the clock to 0.</summary>
    protected override void Update()
    {
        if (!_isBlinking)
        {
            if (_blinkAccumulatedTime > 0)
            {
                _blinkAccumulatedTime = 0;
                Paint(_emissiveStartColor);
            }

            return;
        }

        _blinkAccumulatedTime += Time.Delta;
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
