using System.Globalization;

namespace ZizGames.Runner.BeatLane;

/// <summary>
/// A door of the multiplier stage: a wall across the track with one gate in it that slides a lane on each beat of its kind, bouncing
/// between the edges. The runner that goes through the gate passes the door, which fades; the one that meets the wall ends the level
/// there, as does passing the last gate.
/// </summary>
public sealed class BeatLaneMultiplierDoorController : BeatLaneGenericObstacle
{
    public bool IsLast;
    public Body _gateRigidbody = null!;

    /// <summary>The wall left of the gate: it grows inward from the track's left edge with its x scale.</summary>
    public Transform _leftBox = null!;

    /// <summary>The wall right of the gate, growing inward from the right edge.</summary>
    public Transform _rightBox = null!;

    public List<MeshRenderer> _renderers = [];

    /// <summary>Seconds of the fade once passed.</summary>
    public float _fadeDuration;

    /// <summary>Units.</summary>
    public float _gateWidth;

    /// <summary>A wall piece's x scale per free gate position beside the gate.</summary>
    public float _sideboxScaleTolerance;

    public RichLabel _multiplierText = null!;

    public readonly EventVector3 OnPassed = new();

    public float _multiplierAmount;
    public int _positionIndex;
    public float _lastLevelWidth;
    public bool _goingRight;
    public List<float> _xPositions = [];
    public bool _playerPassed;

    public bool IsTransparent { get; private set; }

    public bool PlayerPassed => _playerPassed;

    /// <summary>Shown on the door as "x1.2"; one decimal at most, none for a whole number.</summary>
    public float MultiplierAmount
    {
        get => _multiplierAmount;
        set
        {
            _multiplierAmount = value;
            _multiplierText.Text = "x" + value.ToString("#.#", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Stepping by one bounces off either end: ..., 1, 0, 1, ... and ..., n - 2, n - 1, n - 2, ...</summary>
    public int PositionIndex
    {
        get => _positionIndex;
        set
        {
            if (_goingRight && value >= _xPositions.Count)
            {
                _goingRight = false;
                _positionIndex = _xPositions.Count - 2;
            }
            else if (!_goingRight && _positionIndex <= 0)
            {
                _goingRight = true;
                _positionIndex = 1;
            }
            else
            {
                _positionIndex = value;
            }
        }
    }

    /// <summary>The gate's possible x positions, left to right.</summary>
    public IReadOnlyList<float> XPositions => _xPositions;

    public void Reset()
    {
        var width = (float)BeatLaneGameManager.TrackWidth;
        _playerPassed = false;
        if (width != _lastLevelWidth)
        {
            _xPositions.Clear();
            var d = -(width - _gateWidth) / 2;
            _leftBox.LocalPosition = new Vector3(d - _gateWidth / 2, 0, 0);
            _rightBox.LocalPosition = new Vector3(_gateWidth / 2 - d, 0, 0);
            var count = (int)MathF.Floor(width + 1 - _gateWidth);
            for (var i = 0; i < count; i++)
                _xPositions.Add(d + i);
            _lastLevelWidth = width;
        }

        PositionIndex = Random.Range(0, _xPositions.Count);
        SlideToIndex();
        _goingRight = Random.Range(0, 2) == 0;
    }

    public override void BeatHappened(int index)
    {
        PositionIndex = _goingRight ? PositionIndex + 1 : PositionIndex - 1;
        SlideToIndex();
    }

    public void PassThroughTheDoor()
    {
        if (_playerPassed)
            return;

        var manager = BeatLaneGameManager.Instance;
        manager.DoorPassed(_multiplierAmount);
        if (IsLast)
            manager.GameWon();

        _playerPassed = true;
        OnPassed.Raise(_gateRigidbody.Position);
        StartRoutine(Fade());
    }

    public void ResetColor()
    {
        var material = _renderers[0].SharedMaterial;
        material.Color = material.Color with { A = 1 };
        SetMaterial(material);
        IsTransparent = false;
    }

    public void SetMaterial(Material material)
    {
        foreach (var each in _renderers)
            each.SharedMaterial = material;
    }

    protected override void Collided(Collision collision)
    {
        if (collision.Collider.SceneObject.Tag == BeatLanePlayerController.PlayerTag && !_playerPassed)
            BeatLaneGameManager.Instance.GameWon();
    }

    protected override void TriggerEntered(Collider other)
    {
        base.TriggerEntered(other);
        if (other.SceneObject.Tag == BeatLanePlayerController.PlayerTag)
            PassThroughTheDoor();
    }

    private void SlideToIndex()
    {
        StopRoutine(c);
        var gate = _gateRigidbody.Position;
        c = StartRoutine(Move(new Vector3(_xPositions[_positionIndex], gate.Y, gate.Z)));
    }

    private IEnumerator<Wait> Move(Vector3 position)
    {
        var from = _gateRigidbody.Position;
        var (leftFrom, rightFrom) = (_leftBox.LocalScale.X, _rightBox.LocalScale.X);
        var (leftTo, rightTo) = ((float)_positionIndex, _xPositions.Count - _positionIndex - 1f);
        for (var t = 0f; t < _moveDuration; t += Time.Delta)
        {
            var share = t / _moveDuration;
            _leftBox.LocalScale = new Vector3(Maths.Lerp(leftFrom, leftTo * _sideboxScaleTolerance, share), 1, 1);
            _rightBox.LocalScale = new Vector3(Maths.Lerp(rightFrom, rightTo * _sideboxScaleTolerance, share), 1, 1);
            _gateRigidbody.MovePosition(Maths.Lerp(from, position, share));
            yield return Wait.Frame;
        }

        _gateRigidbody.MovePosition(position);
        _leftBox.LocalScale = new Vector3(leftTo * _sideboxScaleTolerance, 1, 1);
        _rightBox.LocalScale = new Vector3(rightTo * _sideboxScaleTolerance, 1, 1);
    }

    private IEnumerator<Wait> Fade()
    {
        Log.Info("Started");
        IsTransparent = true;
        var material = _renderers[0].Material;
        var color = material.Color;
        var speed = color.A / _fadeDuration;
        for (var t = 0f; t < _fadeDuration; t += Time.Delta)
        {
            color = color with { A = color.A - speed * Time.Delta };
            material.Color = color;
            SetMaterial(material);
            yield return Wait.Frame;
        }
    }
}
