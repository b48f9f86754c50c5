namespace ZizGames.Runner.HueHopper;

/// <summary>
/// Builds the beam with its obstacle blocks and the rows of coins before them, and rolls the whole of it a quarter turn about the
/// running axis at each <see cref="Rotate"/>, one way and then back.
/// </summary>
public sealed class HueHopperLevelController : GameplayBehaviourBaseUpdateable
{
    /// <summary>Where one block stands along the beam, how high it is, and the face it sticks out of in the beam's frame.</summary>
    public record struct ObstacleDefinition(float Distance, float Size, Vector3 Direction);

    public HueHopperLevelCube _levelCubeTemplate = null!;
    public HueHopperObstacleCube _obstacleCube = null!;
    public SceneObject _currencyPickupTemplate = null!;

    /// <summary>Units between coins.</summary>
    public float _currencySpread;

    /// <summary>Units of the coin row before each obstacle.</summary>
    public float _currencyDistanceBeforeObstacle;

    public float _levelLength;
    public List<ObstacleDefinition> _obstacleDefinitions = [];
    public List<SceneObject> _elements = [];

    /// <summary>Degrees per second.</summary>
    public float _rotationSpeed;

    public Quaternion _targetRotation = Quaternion.Identity;
    public bool _nextRotationIsPositive = true;

    public override void Setup()
    {
        base.Setup();
        _nextRotationIsPositive = true;
        _targetRotation = Quaternion.Identity;
        Transform.Rotation = Quaternion.Identity;

        var beam = Instantiate(_levelCubeTemplate, Vector3.Zero, Quaternion.Identity, Transform);
        beam.Length = _levelLength;
        _elements.Add(beam.SceneObject);

        var coins = _currencySpread > 0 ? (int)MathF.Floor(_currencyDistanceBeforeObstacle / _currencySpread) : 0;
        foreach (var definition in _obstacleDefinitions)
        {
            var obstacle = Instantiate(_obstacleCube, new Vector3(0, 0, definition.Distance), Quaternion.Identity, Transform);
            obstacle.Size = definition.Size;
            obstacle.Direction = definition.Direction;
            _elements.Add(obstacle.SceneObject);

            for (var u = 1; u <= coins; u++)
            {
                var at = new Vector3(0, 0, definition.Distance - _currencySpread * u) + obstacle.Transform.Up;
                _elements.Add(Instantiate(_currencyPickupTemplate, at, obstacle.Transform.Rotation, Transform));
            }
        }
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        foreach (var element in _elements)
        {
            if (element != null)
                Destroy(element);
        }

        _elements.Clear();
    }

    /// <summary>Heads a quarter turn on from the angle reached, so that a tap during a roll turns back from where the beam is.</summary>
    public void Rotate()
    {
        var turn = Quaternion.Euler(0, 0, _nextRotationIsPositive ? 90 : -90);
        _targetRotation = Transform.Rotation * turn;
        _nextRotationIsPositive = !_nextRotationIsPositive;
    }

    public override void CustomUpdate() =>
        Transform.Rotation = Maths.RotateTowards(Transform.Rotation, _targetRotation, _rotationSpeed * Time.Delta);
}
