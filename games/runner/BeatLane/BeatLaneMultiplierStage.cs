namespace ZizGames.Runner.BeatLane;

/// <summary>
/// The stage beyond the track: a platform with a row of doors, each a wall with a sliding gate and a rising multiplier. The runner
/// goes through as many gates as it can; a door's wall or the last gate ends the level.
/// </summary>
public sealed class BeatLaneMultiplierStage : GameplayBehaviourBase
{
    public BeatLaneMultiplierDoorController _wallTemplate = null!;
    public int _numOfMulWalls;

    /// <summary>Units between doors.</summary>
    public float _distanceBetweenWalls;

    public Transform _multiplierPlatform = null!;

    /// <summary>The first door's z from the stage's start.</summary>
    public float _startingDistance;

    public float _wallHeightPosition;

    /// <summary>Door i takes entry i, round the list.</summary>
    public List<Material> _gateMaterials = [];

    public float _startingMultiplier;
    public float _multiplierIncrement;

    public List<BeatLaneMultiplierDoorController> _walls = [];
    public Transform _transform = null!;
    public float _initialY;

    public override void Setup()
    {
        _transform.Position = new Vector3(0, _initialY, BeatLaneGameManager.TrackLength + 1);
        _multiplierPlatform.LocalScale = _multiplierPlatform.LocalScale with { X = BeatLaneGameManager.TrackWidth, Y = 1 };
        foreach (var wall in _walls)
            wall.Reset();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        _transform.Position = new Vector3(0, _initialY, 0);
        foreach (var wall in _walls)
        {
            if (wall.IsTransparent)
                wall.ResetColor();
        }
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        _initialY = _transform.Position.Y;
        _multiplierPlatform.LocalScale = new Vector3(1, 1, _startingDistance + (_distanceBetweenWalls + 1) * _numOfMulWalls);
        var multiplier = _startingMultiplier;
        for (var i = 0; i < _numOfMulWalls; i++)
        {
            var wall = Instantiate(_wallTemplate, _transform);
            wall.Transform.LocalPosition = new Vector3(0, _wallHeightPosition, _startingDistance + _distanceBetweenWalls * i);
            if (_gateMaterials.Count > 0)
                wall.SetMaterial(_gateMaterials[i % _gateMaterials.Count]);
            wall.MultiplierAmount = multiplier;
            multiplier += _multiplierIncrement;
            wall.IsLast = i == _numOfMulWalls - 1;
            _walls.Add(wall);
        }
    }
}
