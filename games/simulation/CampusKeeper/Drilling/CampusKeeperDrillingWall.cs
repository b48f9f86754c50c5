namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// Hangs a picture: a tap on the wall brings the drill there and holding drills a hole; after the wall plug is in, a tap on the hole
/// brings the drill with its screwdriver bit and holding drives the screw. The drill and the screw go in along world x.
/// </summary>
public sealed class CampusKeeperDrillingWall : CampusKeeperMissionBase
{
    /// <summary>The animator's bool that runs the drill.</summary>
    public const string DrillingParameter = "Drilling";

    public Transform PowerDrill = null!;

    public Transform DrillingTip = null!;

    public Transform ScrewingTip = null!;

    public SceneObject DrillingHole = null!;

    public Transform DrillWhenScrewPosition = null!;

    public Transform CameraPositionScrew = null!;

    public Animator? DrillAnimator;

    public ParticleSystem? DrillingDust;

    /// <summary>Units a second that the drill, and the screw, go in along world x.</summary>
    public float DrillingSpeed;

    /// <summary>Degrees a second that the bit spins.</summary>
    public float DrillRotationSpeed;

    /// <summary>The hole's depth: drilling ends once the drill is further than this from the spot.</summary>
    public float DrillingDistance;

    /// <summary>Taken from the drill's rest after a finished stage, where it waits.</summary>
    public Vector3 DrillOut;

    /// <summary>The screwdriver bit meets the screw this far before it.</summary>
    public Vector3 ScrewOffset;

    /// <summary>How far the screw is driven in.</summary>
    public float ScrewDistance;

    public CampusKeeperSetScrew Screw = null!;

    public readonly WiredEvent WhenAllStops = new();

    /// <summary>Raised when the drill starts to turn, and when it stops.</summary>
    public readonly EventBool OnDrilling = new();

    public Vector3 DrillSpot;
    public Vector3 _drillStart;
    public Vector3 _drillStartAngle;
    public Vector3 _pointPos;
    public float _lastScrewPos;
    public Transform? _wall;
    public bool _drillStage;
    public bool _screwStage;
    public bool _isDrilling;
    public bool _enableDrill;
    public bool _doOnce;
    public bool _hasCorrectPosition;
    public RayHit _rayHit;

    /// <summary>How far the hole is drilled, 0 to 1, while the drill stage is on; 1 once it is done.</summary>
    public float HoleShare => _drillStage ? (_isDrilling ? Maths.Clamp01(Vector3.Distance(PowerDrill.Position, DrillSpot) / MathF.Max(DrillingDistance, 0.0001f)) : 0) : 1;

    /// <summary>How far the screw is driven, 0 to 1.</summary>
    public float ScrewShare => Maths.Clamp01(_lastScrewPos / MathF.Max(ScrewDistance, 0.0001f));

    public bool IsDrillStage => _drillStage;

    public bool IsScrewStage => _screwStage;

    /// <summary>Whether the screw is all the way in.</summary>
    public bool IsScrewIn { get; private set; }

    public void ScrewStage()
    {
        _screwStage = true;
        StartRoutine(EnableInteraciton());
        _drillStart = DrillWhenScrewPosition.Position;
        PowerDrill.TweenPosition(_drillStart, 1);
        PowerDrill.TweenRotation(_drillStartAngle, 0.5f);
        DrillingTip.SceneObject.SetActive(false);
        ScrewingTip.SceneObject.SetActive(true);
    }

    protected override void WhenEnabled()
    {
        StartRoutine(EnableInteraciton());
        _drillStart = PowerDrill.Position;
        _drillStartAngle = PowerDrill.EulerAngles;
        _drillStage = true;
    }

    protected override void Update()
    {
        if (!_enableInteraction)
            return;

        if (_drillStage)
            DrillStage();
        else if (_screwStage)
            ScrewingStage();
    }

    private void DrillStage()
    {
        if (Input.WasPressed() && CastPointer(out _rayHit) && HasTag(_rayHit, CampusKeeperCore.WallTag))
        {
            DrillSpot = _rayHit.Point;
            _wall = _rayHit.Collider.Transform;
            PowerDrill.TweenPosition(DrillSpot, 1);
            PowerDrill.TweenRotation(_wall.EulerAngles, 0.3f);
            _doOnce = true;
        }

        if (Input.IsHeld())
            Drill();

        if (Input.WasReleased())
        {
            if (!_isDrilling)
            {
                PowerDrill.TweenPosition(_drillStart, 1);
                PowerDrill.TweenRotation(_drillStartAngle, 0.5f);
                return;
            }

            StopDrilling();
        }
    }

    private void Drill()
    {
        if (Vector3.Distance(PowerDrill.Position, DrillSpot) < 0.02f && _doOnce)
        {
            DrillOn(true);
            if (DrillingDust != null)
            {
                DrillingDust.Transform.Position = DrillSpot;
                DrillingDust.Play();
            }

            DrillingHole.Transform.Position = DrillSpot;
            DrillingHole.SetActive(true);
            _isDrilling = true;
            _enableDrill = true;
            _doOnce = false;
        }

        if (!_enableDrill)
            return;

        if (Vector3.Distance(PowerDrill.Position, DrillSpot) < DrillingDistance)
        {
            PowerDrill.Position += new Vector3(DrillingSpeed * Time.Delta, 0, 0);
            DrillingTip.LocalEulerAngles += new Vector3(0, 0, DrillRotationSpeed * Time.Delta);
            return;
        }

        _drillStage = false;
        StopDrilling();
    }

    private void StopDrilling()
    {
        _enableDrill = false;
        StartRoutine(WhenDillingStop());
        DrillOn(false);
        if (DrillingDust != null)
            DrillingDust.Stop();
    }

    private void ScrewingStage()
    {
        if (Input.WasPressed() && CastPointer(out _rayHit) && HasTag(_rayHit, CampusKeeperCore.WallTag))
        {
            _enableInteraction = false;
            _wall = _rayHit.Collider.Transform;
            _hasCorrectPosition = Vector3.Distance(_rayHit.Point, DrillSpot) < 0.04f;
            if (_hasCorrectPosition)
                _doOnce = true;
            else
                _pointPos = _rayHit.Point;
            StartRoutine(ScrewIt());
            return;
        }

        if (Input.IsHeld())
            DriveScrew();

        if (Input.WasReleased())
        {
            if (_enableDrill)
                DrillOn(false);
            _enableDrill = false;
            PowerDrill.TweenPosition(_drillStart, 1);
            PowerDrill.TweenRotation(_drillStartAngle, 0.5f);
        }
    }

    private void DriveScrew()
    {
        var screw = Screw.ScrewPart;
        if (Vector3.Distance(PowerDrill.Position, screw.Position - ScrewOffset) < 0.01f && _doOnce)
        {
            _doOnce = false;
            _enableDrill = true;
            DrillOn(true);
        }

        if (!_enableDrill)
            return;

        var d = DrillingSpeed * Time.Delta;
        var r = DrillRotationSpeed * Time.Delta;
        PowerDrill.Position += new Vector3(d, 0, 0);
        ScrewingTip.LocalEulerAngles += new Vector3(r, 0, 0);
        screw.Position += new Vector3(d, 0, 0);
        screw.LocalEulerAngles += new Vector3(0, 0, r);
        _lastScrewPos += d;
        if (_lastScrewPos <= ScrewDistance)
            return;

        _enableDrill = false;
        _screwStage = false;
        IsScrewIn = true;
        DrillOn(false);
        StartRoutine(WhenDillingStop());
        WhenAllStops.Raise();
    }

    private void DrillOn(bool isOn)
    {
        if (DrillAnimator != null)
            DrillAnimator.SetBool(DrillingParameter, isOn);
        OnDrilling.Raise(isOn);
    }

    private IEnumerator<Wait> WhenDillingStop()
    {
        yield return Wait.Seconds(0.3f);
        PowerDrill.TweenPosition(DrillSpot, 0.7f);
        yield return Wait.Seconds(0.7f);
        if (_drillStage)
        {
            PowerDrill.TweenPosition(_drillStart, 1);
        }
        else
        {
            PowerDrill.TweenPosition(_drillStart - DrillOut, 1);
            PowerDrill.TweenRotation(_drillStartAngle, 0.5f);
            Screw.Enabled = true;
        }

        yield return Wait.Frame;
    }

    private IEnumerator<Wait> ScrewIt()
    {
        var angles = _wall != null ? _wall.EulerAngles : _drillStartAngle;
        if (_hasCorrectPosition)
        {
            _enableInteraction = true;
            PowerDrill.TweenPosition(Screw.ScrewPart.Position - ScrewOffset, 1);
            PowerDrill.TweenRotation(angles, 0.5f);
            yield return Wait.Frame;
            yield break;
        }

        PowerDrill.TweenPosition(_pointPos, 1);
        PowerDrill.TweenRotation(angles, 0.5f);
        yield return Wait.Seconds(1);
        PowerDrill.TweenPosition(_drillStart, 1);
        PowerDrill.TweenRotation(_drillStartAngle, 0.5f);
        yield return Wait.Seconds(1);
        _enableInteraction = true;
    }
}
