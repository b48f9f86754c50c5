namespace ZizGames.Runner.EvoStrider;

/// <summary>
/// The walker: once the first drag comes it walks the curved track at <see cref="UnitSpeed"/> world units a second, on curves and
/// straights alike, keeping the lateral offset the drags give it; past the finish it walks on straight ahead, slowing to a stop, and
/// the level is won. Scene elements end the level as lost through <see cref="Stop"/>.
/// </summary>
public sealed class EvoStriderPlayerController : Component, ISideSteeredRunner
{
    public Body _myRigidbody = null!;
    public Transform _myTransform = null!;

    /// <summary>Turned to the track at each placement; the camera rides on it.</summary>
    public Transform CurveAlignedTransform = null!;

    /// <summary>Lateral units per screen width dragged.</summary>
    public float XDeltaFactor = 2;

    public Vector2 XLimits = new(-2.5f, 2.5f);

    /// <summary>World units per second.</summary>
    public float UnitSpeed = 10;

    public bool CanUpdate;
    public HueHopper2.HueHopper2LevelController LevelController = null!;

    /// <summary>Share of the track per second; the walk goes by the distance table instead.</summary>
    public float TSpeed = 0.1f;

    public float XCurrent;
    public float TCurrent;
    public float YCurrent;
    public bool IsMovingForwardAfterFinishLine;
    public float MovementSpeedAfterFinishLine = 10;

    /// <summary>Seconds.</summary>
    public float MovementTimeAfterFinishLine = 3;

    public float CurrentMovementTimeAfterFinishLine;
    public bool AllowMovementOnFirstInput = true;
    public bool CanMove;
    public float TSpeedFactor = 1;
    public float DistanceCurrent;
    public int SampleCount = 100;

    /// <summary>(share of the track, length walked up to it), from (0, 0) to (1, the track's polyline length).</summary>
    public List<Vector2> _tLengthList = [];

    public readonly WiredEvent OnGameWon = new();
    public readonly WiredEvent OnGameOver = new();

    /// <summary>Text key of the lost panel's reason.</summary>
    public string GameOverReason = "";

    /// <summary>The table's last length: the walk ends there, even where the generator measures its track shorter.</summary>
    public float TrackLength => _tLengthList.Count > 0 ? _tLengthList[^1].Y : 0;

    /// <summary>The walker that the scene's main controller created last; the one of the level before may still await its removal.</summary>
    public static EvoStriderPlayerController? Live()
    {
        var main = Scene.Find<EvoStriderMainController>();
        return main == null ? null : main._playerInstance;
    }

    public void Setup(HueHopper2.HueHopper2LevelController levelController)
    {
        LevelController = levelController;
        XCurrent = 0;
        TCurrent = 0;
        YCurrent = 0;
        Place();
        CanUpdate = true;
        DistanceCurrent = 0;
        CanMove = !AllowMovementOnFirstInput;
        TSpeed = UnitSpeed / levelController.MeshGenerator.TotalLength;
        PresampleDistances();
    }

    public void MoveDeltaXLocal(float xDelta)
    {
        CanMove = true;
        XCurrent = Math.Clamp(XCurrent + XDeltaFactor * xDelta, XLimits.X, XLimits.Y);
    }

    /// <summary>Ends the level as lost; scene elements wire their events to it.</summary>
    public void Stop()
    {
        // Once decided, a level stays decided: a contact after the walk-out's end changes nothing.
        if (!CanUpdate)
            return;

        CanUpdate = false;
        CanMove = false;
        CurrentMovementTimeAfterFinishLine = 0;
        OnGameOver.Raise();
        GameplayManager.Instance.GameOver(GameOverReason);
    }

    public void PresampleDistances()
    {
        _tLengthList.Clear();
        _tLengthList.Add(Vector2.Zero);
        if (SampleCount < 2)
            return;

        var previous = LevelController.MeshGenerator.GetPositionForT(0);
        var length = 0f;
        for (var i = 1; i < SampleCount; i++)
        {
            var t = i / (SampleCount - 1f);
            var point = LevelController.MeshGenerator.GetPositionForT(t);
            length += Vector3.Distance(point, previous);
            previous = point;
            _tLengthList.Add(new(t, length));
        }
    }

    /// <summary>The share of the track at which <paramref name="distance"/> has been walked; 1 at the table's last length and beyond.</summary>
    public float GetTForDistance(float distance)
    {
        for (var b = 1; b < _tLengthList.Count; b++)
        {
            if (_tLengthList[b].Y > distance)
            {
                var (a, c) = (_tLengthList[b - 1], _tLengthList[b]);
                return Maths.Lerp(a.X, c.X, Maths.InverseLerp(a.Y, c.Y, distance));
            }
        }

        return 1;
    }

    protected override void FixedUpdate()
    {
        if (!CanUpdate)
            return;

        var delta = Time.Delta;
        if (!IsMovingForwardAfterFinishLine && CanMove)
        {
            DistanceCurrent = Math.Clamp(DistanceCurrent + delta * TSpeedFactor * UnitSpeed, 0, TrackLength);
            TCurrent = GetTForDistance(DistanceCurrent);
            Place();
            if (TCurrent >= 1)
            {
                IsMovingForwardAfterFinishLine = true;
                CurrentMovementTimeAfterFinishLine = MovementTimeAfterFinishLine;
            }

            return;
        }

        if (!IsMovingForwardAfterFinishLine)
            return;

        if (CurrentMovementTimeAfterFinishLine > 0)
        {
            var r = Maths.InverseLerp(0, MovementTimeAfterFinishLine, CurrentMovementTimeAfterFinishLine);
            _myRigidbody.MovePosition(_myRigidbody.Position + _myTransform.Forward * (Maths.Lerp(0, MovementSpeedAfterFinishLine, r) * delta));
            CurrentMovementTimeAfterFinishLine -= delta;
            return;
        }

        CanUpdate = false;
        OnGameWon.Raise();
        GameplayManager.Instance.GameWon();
    }

    /// <summary>On the track at <see cref="TCurrent"/>, <see cref="YCurrent"/> above it and <see cref="XCurrent"/> to its right.</summary>
    private void Place()
    {
        var point = LevelController.GetPositionForwardNormalForT(TCurrent, out var normal, out var forward);
        _myRigidbody.MovePosition(point + normal * YCurrent + Vector3.Cross(normal, forward) * XCurrent);
        _myRigidbody.MoveRotation(Quaternion.FromTo(Vector3.Forward, forward));
        CurveAlignedTransform.Rotation = Quaternion.LookRotation(forward, normal);
    }
}
