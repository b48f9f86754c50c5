namespace ZizGames.Runner.MorphRacer;

/// <summary>One racer of the scene: it places its entity at the start of its lane for each race and reports how far it has come.</summary>
public abstract class MorphRacerEntityAbstractController : GameplayBehaviourBaseUpdateable
{
    public MorphRacerSpawnedEntityController _entityTemplate = null!;
    public Transform _spawnPoint = null!;
    public Vector3 _spawnDelta;

    /// <summary>Shown over the racer furthest along.</summary>
    public SceneObject? _crown;

    public float _startPositionZ;
    public float _deltaZ;
    public Transform? _entityTransform;
    public MorphRacerSpawnedEntityController? _spawnedEntity;
    public int _index;

    /// <summary>The racer's index and how far along the track it is.</summary>
    public readonly SafeEvent<int, float> OnZChanged = new();

    public int Index { get => _index; set => _index = value; }

    public MorphRacerSpawnedEntityController? SpawnedEntity => _spawnedEntity;

    public MorphRacerLevelDataSerializable.ObstacleType CurrentVehicle => _spawnedEntity != null ? _spawnedEntity.CurrentVehicleType : default;

    protected static MorphRacerLevelDataSerializable Level => (MorphRacerLevelDataSerializable)LevelManager.Instance.CurrentLevelData;

    public override void Setup()
    {
        base.Setup();
        var entity = _spawnedEntity = Instantiate(_entityTemplate, _entityTemplate.Transform.Position, _entityTemplate.Transform.Rotation);
        _entityTransform = entity.Transform;
        _startPositionZ = entity.Transform.Position.Z;
        _deltaZ = MorphRacerGameManager.Instance!.FinishLineEndPosition - _startPositionZ;
        entity.Transform.Position = _spawnPoint.Position + _spawnDelta;
        if (Level.LevelBlocks.Count > 0)
            ChangeVehicle((int)Level.LevelBlocks[0].Type);
    }

    public override void CustomUpdate()
    {
        if (_spawnedEntity != null)
            OnZChanged.Invoke(Index, _spawnedEntity.Transform.Position.Z);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        if (_spawnedEntity != null)
            Destroy(_spawnedEntity.SceneObject);
        _spawnedEntity = null;
        _entityTransform = null;
    }

    public void ChangeVehicle(int type)
    {
        if (_spawnedEntity != null)
            _spawnedEntity.ChangeCurrentVehicle((MorphRacerLevelDataSerializable.ObstacleType)type);
    }

    public void ChangeCrownStatus(bool status)
    {
        if (_crown != null)
            _crown.IsActive = status;
    }

    /// <summary>The share of the track behind the racer, from 0 at the start to 1 at the finish.</summary>
    protected float Progress => _spawnedEntity == null || _deltaZ <= 0 ? 0 : Maths.Clamp01((_spawnedEntity.Transform.Position.Z - _startPositionZ) / _deltaZ);
}
