using System.Globalization;

namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>
/// Ranks the cars by how far round they are, writes the player's place and lap, and ends the race: won when the player finishes the
/// level's laps first, lost as soon as a rival has. A player's car that falls into the sea or sticks comes back at the last gate.
/// </summary>
public sealed class SkidCircuitRaceReferee : GameplayBehaviourBaseUpdateable
{
    /// <summary>The text key of the loss's reason: a rival finished first.</summary>
    public const string BeatenReason = "UI_lost_beaten";

    public SkidCircuitCore Core = null!;

    /// <summary>Shows the player's place, such as "2nd".</summary>
    public Label? PlaceText;

    /// <summary>Raised with the player's new place whenever it changes.</summary>
    public readonly EventInt OnPlaceChanged = new();

    /// <summary>Raised when a race is set up.</summary>
    public readonly WiredEvent OnStarted = new();

    /// <summary>Raised with the laps done, when the player finishes a lap that is not the last.</summary>
    public readonly EventInt OnLap = new();

    /// <summary>
    /// Seconds that the player may push on without getting any further round before the car is put back on the road. A car that has
    /// come to a stop nose to a rail cannot turn away, as it turns only while it rolls, so a newcomer who does not think to reverse
    /// waits no longer than this.
    /// </summary>
    public float StuckSeconds = 3;

    /// <summary>
    /// Seconds that the car may stand still, while the player pushes on and it is free to drive, before it is put back: a car stopped
    /// nose to a rail stays there however the knob is turned, so a newcomer is not kept waiting for the slower watch above.
    /// </summary>
    public float StoppedSeconds = 1;

    /// <summary>
    /// Units a second under which a car counts as standing still: above what one physics step of push gives a car held nose to a
    /// rail, which the rail takes away again at the next.
    /// </summary>
    public const float StoppedSpeed = 3;

    /// <summary>Share of the way between two gates that counts as getting further.</summary>
    public const float LeastHeadway = 0.1f;

    /// <summary>Raised with the car's new position when a car that got stuck off the road is put back at the last gate it passed.</summary>
    public readonly EventVector3 OnRescued = new();

    private static readonly string[] PlaceWords = ["1st", "2nd", "3rd", "4th", "5th", "6th", "7th", "8th", "9th"];

    private readonly List<SkidCircuitLapCounter> _racers = [];
    private SkidCircuitLapCounter? _player;
    private int _shownLap = -1;
    private int _shownPlace = -1;
    private float _bestProgress;
    private float _stuckFor;
    private float _stoppedFor;

    public static string PlaceWord(int place) => place >= 1 && place <= PlaceWords.Length ? PlaceWords[place - 1] : place.ToString(CultureInfo.InvariantCulture);

    public override void Setup()
    {
        base.Setup();
        _racers.Clear();
        _player = null;
        _shownLap = _shownPlace = -1;
        (_bestProgress, _stuckFor, _stoppedFor) = (0, 0, 0);
        if (Core.Player != null && Core.Player.SceneObject.TryGet(out SkidCircuitLapCounter? player))
            (_player = player).OnLapDone.AddListener(OnPlayerLap);

        // The last grounded pose of a car that went over the edge faces the sea at the very brink, where a push on the throttle
        // throws it straight back in, as it turns only while it rolls: the player's car comes back on the road instead.
        if (Core.Player != null && Core.Player.SceneObject.TryGet(out SkidCircuitMovementController? car))
            car.OnFellOff.AddListener(_ => FaceOnFromLastGate(car));
        foreach (var enemy in Core.EnemyList)
        {
            if (enemy.SceneObject.TryGet(out SkidCircuitLapCounter? rival))
                _racers.Add(rival);
        }

        Core.PlayerPlace = _racers.Count + 1;
        Show();
        OnStarted.Raise();
    }

    public override void CustomUpdate()
    {
        if (_player == null || _player.IsDestroyed || Core.RaceLaps <= 0)
            return;

        var progress = _player.Progress;
        WatchForStuck(progress);
        var place = 1;
        foreach (var rival in _racers)
        {
            if (rival.IsDestroyed)
                continue;
            if (rival.Laps >= Core.RaceLaps)
            {
                Core.PlayerPlace = place + 1;
                GameplayManager.Instance.GameOver(BeatenReason);
                return;
            }

            if (rival.Progress > progress)
                place++;
        }

        Core.PlayerPlace = place;
        Show();
        if (_player.Laps < Core.RaceLaps)
            return;

        if (place == 1)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver(BeatenReason);
    }

    /// <summary>
    /// A car wedged against a rail or left off the road, while the player pushes on, goes back to the last gate it passed: at once
    /// once it has stood still for <see cref="StoppedSeconds"/>, and otherwise once it has got no further for <see cref="StuckSeconds"/>.
    /// Neither watch runs while the car is not the player's to drive: one that fell into the sea and is coming back, or spun out by a
    /// crash, was put back a second time as it came back, the time it spent falling counted as time without getting further.
    /// </summary>
    private void WatchForStuck(float progress)
    {
        var isPushing = Core.Joystick != null && Core.Joystick.DeltaOffset.Y > SkidCircuitMovementController.ThrottleDeadZone;
        if (!_player!.SceneObject.TryGet(out SkidCircuitMovementController? car))
            return;

        var isDriving = isPushing && car.IsControllable;
        var isStopped = isDriving && car.MyRigidbody.Velocity.Length() < StoppedSpeed;
        _stoppedFor = isStopped ? _stoppedFor + Time.Delta : 0;
        if (progress > _bestProgress + LeastHeadway || !isDriving)
        {
            _bestProgress = Math.Max(_bestProgress, progress);
            _stuckFor = 0;
            if (_stoppedFor < StoppedSeconds)
                return;
        }
        else
        {
            _stuckFor += Time.Delta;
            if (_stuckFor < StuckSeconds && _stoppedFor < StoppedSeconds)
                return;
        }

        (_stuckFor, _stoppedFor, _bestProgress) = (0, 0, float.MinValue);
        if (!FaceOnFromLastGate(car))
            return;

        car.Respawn();
        OnRescued.Raise(car.MyRigidbody.Position);
    }

    /// <summary>Makes the last gate the player passed, facing the next one, the place where the car comes back; false without gates.</summary>
    private bool FaceOnFromLastGate(SkidCircuitMovementController car)
    {
        var gates = Core.GetWaypoints();
        if (_player == null || gates.Count < 2)
            return false;

        var last = gates[(_player.NextGate + gates.Count - 1) % gates.Count].Transform.Position;
        var next = gates[_player.NextGate].Transform.Position;
        car.LastPos = last;
        car.LastRot = Quaternion.LookRotation((next - last).WithY(0), Vector3.Up);
        return true;
    }

    private void OnPlayerLap(int laps)
    {
        if (laps < Core.RaceLaps)
            OnLap.Raise(laps);
    }

    /// <summary>Writes only what changed, so that no text is built on a frame where nothing moved.</summary>
    private void Show()
    {
        var lap = _player == null ? 1 : Math.Min(_player.Laps + 1, Math.Max(Core.RaceLaps, 1));
        if (lap != _shownLap && Core.LapTimeText != null)
            Core.LapTimeText.Text = $"{lap}/{Math.Max(Core.RaceLaps, 1)}";
        _shownLap = lap;

        if (Core.PlayerPlace == _shownPlace)
            return;

        var isFirstShow = _shownPlace < 0;
        _shownPlace = Core.PlayerPlace;
        if (PlaceText != null)
            PlaceText.Text = PlaceWord(_shownPlace);
        if (!isFirstShow)
            OnPlaceChanged.Raise(_shownPlace);
    }
}
