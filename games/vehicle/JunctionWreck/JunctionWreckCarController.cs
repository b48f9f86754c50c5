namespace ZizGames.Vehicle.JunctionWreck;

/// <summary>
/// Keeps a wheeled car in its lane along z and makes it swerve: out to its left and back in, when it is tapped or bumped into.
/// A car that runs into a wall backs up, turns back onto its first heading and drives on. The lane is the world x where the car
/// was set up, so only lanes along z work.
/// </summary>
public sealed class JunctionWreckCarController : Component, IDespawnable, ICollisionEnter
{
    public enum CarStateType
    {
        MovingOnLine = 0,
        Deviating = 1,
        ReturningToLine = 2,
    }

    public JunctionWreckCarWheels Car = null!;

    /// <summary>Speed given along the heading at set-up.</summary>
    public float InitialVelocity = 15;

    /// <summary>Speed limit, every physics step.</summary>
    public float MaxVelocity = 15;

    /// <summary>Motor torque while swerving.</summary>
    public float DeviateMotor = 3000;

    /// <summary>Steering angle of a swerve, in degrees.</summary>
    public float DeviatingSteeringFactor = 30;

    /// <summary>How far from the lane a swerve goes.</summary>
    public float WantedOffset = 2;

    /// <summary>How far from the lane the swerve back ends.</summary>
    public float WantedBackOffset = 1;

    /// <summary>Heading error, in degrees, below which straightening ends.</summary>
    public float DeltaAngleToStop = 5;

    /// <summary>Heading error, in degrees, that gives full straightening steering.</summary>
    public float SteeringDeltaAngleMax = 10;

    /// <summary>Seconds that one swerve may take before the car backs up instead.</summary>
    public float MaxDeviationTime = 3;

    /// <summary>What makes the car swerve when it touches it.</summary>
    public LayerMask DeviateLayerMask;

    /// <summary>Swerve by <see cref="DeviationCurve"/> over time instead of by lateral targets.</summary>
    public bool UseCurveDeviating;

    /// <summary>Steering factor over the swerve's time from 0 to 1; end it at 0, for the car drives on with its last value.</summary>
    public Curve DeviationCurve = new();

    public float DeviationCurveTime = 1;
    public float CurrentDeviationTime;
    public CarStateType CurrentState;

    /// <summary>The lane: the world x of the car at set-up.</summary>
    public float MyLineX;

    public Vector3 InitialDirection = Vector3.Forward;
    public Quaternion InitialRotation = Quaternion.Identity;

    /// <summary>Walls: touching one makes the car back up; the clearance rays look for them too.</summary>
    public LayerMask LayerMaskWall;

    /// <summary>Motor torque while backing up (negated) and turning back forwards.</summary>
    public float ReturnToLineMotor = 10000;

    /// <summary>Least travel per <see cref="ReturnToLineMinDeltaTime"/> while cruising; less counts as stuck.</summary>
    public float ReturnToLineMinDeltaDistance = 1;

    public float ReturnToLineMinDeltaTime = 1;

    /// <summary>Motor torque while cruising.</summary>
    public float StraightMotor = 3000;

    /// <summary>Wall contacts are ignored this long after a back-up began.</summary>
    public float TimeToIgnoreCollisionOnBacking = 0.5f;

    public float StartTimeToIgnoreCollision;

    /// <summary>Car length, for the clearance rays.</summary>
    public float MyZSize = 5;

    /// <summary>Period of the stuck check while backing and turning back.</summary>
    public float V3MinDeltaTime = 0.25f;

    /// <summary>Least travel per such check.</summary>
    public float V3MinDistance = 1;

    public float V3SteeringBack = 30;
    public float V3SteeringForward = -30;

    /// <summary>Heading change, in degrees, that ends a leg of backing or of turning forwards.</summary>
    public float V3BackingAngle = 45;

    /// <summary>Seconds of braking between backing and turning forwards.</summary>
    public float V3BrakingTime = 0.25f;

    /// <summary>Heading error, in degrees, within which turning back ends.</summary>
    public float V3RestoreAngle = 5;

    // Settings of earlier ways of swerving and returning, kept for the designers; no rule reads them.
    public Vector3 DeviationCurveLocalDirection = Vector3.Right;
    public float MinDeviationTime = 1;
    public float ReturnToLineSteeringFactor = 30;
    public float ReturnToLineXOffsetToStop = 0.25f;
    public float ReturnToLineMaxTime = 3;
    public Transform? ForwardCast;
    public Transform? BackCast;
    public float BackingAngle = 45;
    public float InnerBackingAngle = 15;
    public float RTL2ForwardSteering = 15;
    public float BrakingTime = 0.5f;
    public float RTL2Angle = 30;
    public float RTLAngleThreshold = 3;
    public float ReturnAngleFactor = 1;
    public int CollisionRequestCounter;

    /// <summary>Raised when a swerve begins, with the car's position.</summary>
    public readonly EventVector3 OnDeviate = new();

    /// <summary>Raised when a back-up begins, with the car's position.</summary>
    public readonly EventVector3 OnReturnToLine = new();

    private Action<SceneObject>? _despawnAction;

    private Body Body => Car.MyRigidbody;

    private Vector3 Heading => Body.Rotation * Vector3.Forward;

    /// <summary>Starts the car on the lane where it stands, at <see cref="InitialVelocity"/>.</summary>
    public void Setup(Action<SceneObject>? despawnAction)
    {
        _despawnAction = despawnAction;
        MyLineX = Body.Position.X;
        CurrentState = CarStateType.MovingOnLine;
        InitialRotation = Body.Rotation;
        InitialDirection = InitialRotation * Vector3.Forward;
        Car.CanUpdate = true;
        Body.Velocity = InitialDirection * InitialVelocity;
    }

    public void ExecuteDespawn()
    {
        if (_despawnAction != null)
            _despawnAction(SceneObject);
    }

    /// <summary>
    /// Out to the left of the lane and back in. A car that is swerving or backing up already goes on with that: two swerves at once
    /// would fight over the steering.
    /// </summary>
    public void Deviate()
    {
        if (CurrentState != CarStateType.MovingOnLine)
            return;

        CurrentState = CarStateType.Deviating;
        StopRoutine(nameof(MovingOnLineCRT));
        OnDeviate.Raise(Body.Position);
        StartRoutine(DeviateCRT());
    }

    /// <summary>Backs up and turns back onto the first heading.</summary>
    public void ReturnToLine()
    {
        Car.IsBraking = false;
        StartTimeToIgnoreCollision = Time.Elapsed;
        StopRoutine(nameof(MovingOnLineCRT));
        StopRoutine(nameof(ReturnToLineCRT));
        StopRoutine(nameof(DeviateCRT));
        CurrentState = CarStateType.ReturningToLine;
        OnReturnToLine.Raise(Body.Position);
        StartRoutine(ReturnToLineCRT());
    }

    /// <summary>Cruises again, with a watch that backs up a car that has stopped moving.</summary>
    public void FinishReturningToLine()
    {
        CurrentState = CarStateType.MovingOnLine;
        StartRoutine(MovingOnLineCRT());
    }

    public void ProcessCollision(bool deviate, bool returnToLine)
    {
        if (deviate)
            Deviate();
        else if (returnToLine && Time.Elapsed > StartTimeToIgnoreCollision + TimeToIgnoreCollisionOnBacking)
            ReturnToLine();
    }

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.Collider.SceneObject;
        var deviate = other.IsInLayerMask(DeviateLayerMask);
        var returnToLine = other.IsInLayerMask(LayerMaskWall);
        if (deviate || returnToLine)
            ProcessCollision(deviate, returnToLine);
    }

    /// <summary>The lane in white, the swerve's target in red and the end of the swerve back in yellow.</summary>
    public void OnDrawGizmos()
    {
        var isSet = Car != null && Car.CanUpdate;
        var lane = isSet ? MyLineX : Transform.Position.X;
        var side = (isSet ? InitialDirection : Transform.Forward).Z > 0 ? 1 : -1;
        Line(lane, Color.White);
        Line(lane - WantedOffset * side, Color.Red);
        Line(lane - WantedBackOffset * side, Color.Yellow);
    }

    protected override void OnAdded() => FillFromSelf(ref Car);

    protected override void WhenEnabled() => Setup(null);

    protected override void FixedUpdate()
    {
        if (Car.CanUpdate && CurrentState == CarStateType.MovingOnLine)
            Car.Motor = StraightMotor;
        if (Body.Velocity.Length() > MaxVelocity)
            Body.Velocity = Body.Velocity.Normalized * MaxVelocity;
    }

    private static void Line(float x, Color color) => Gizmos.DrawLine(new(x, 1, -100), new(x, 1, 100), color);

    private IEnumerator<Wait> DeviateCRT()
    {
        var didReturn = true;
        var elapsed = 0f;
        Car.Motor = DeviateMotor;
        if (UseCurveDeviating)
        {
            CurrentDeviationTime = 0;
            for (var t = 0f; t < DeviationCurveTime; t += Time.Delta)
            {
                Car.Steering = DeviatingSteeringFactor * DeviationCurve.Evaluate(t / DeviationCurveTime);
                CurrentDeviationTime += Time.Delta;
                yield return Wait.Frame;
            }

            Car.Steering = DeviatingSteeringFactor * DeviationCurve.Evaluate(1);
        }
        else
        {
            // Out to the left: -x for a car heading +z, +x for one heading -z.
            var side = InitialDirection.Z > 0 ? 1 : -1;
            var wantedX = MyLineX - WantedOffset * side;
            var wantedBackX = MyLineX - WantedBackOffset * side;
            var isHeadingUp = InitialDirection.Z >= 0;

            while (isHeadingUp ? Body.Position.X > wantedX : Body.Position.X < wantedX)
            {
                Car.Steering = -DeviatingSteeringFactor;
                elapsed += Time.Delta;
                if (elapsed > MaxDeviationTime)
                {
                    didReturn = false;
                    break;
                }

                yield return Wait.Frame;
            }

            while (isHeadingUp ? Body.Position.X < wantedBackX : Body.Position.X > wantedBackX)
            {
                Car.Steering = DeviatingSteeringFactor;
                elapsed += Time.Delta;
                if (elapsed > MaxDeviationTime)
                {
                    didReturn = false;
                    break;
                }

                yield return Wait.Frame;
            }

            while (true)
            {
                var error = (Vector3.SignedAngle(Heading, InitialDirection, Vector3.Up) + 360) % 360;
                Car.Steering = -DeviatingSteeringFactor * MathF.Min(error, SteeringDeltaAngleMax) / SteeringDeltaAngleMax;
                if (error < DeltaAngleToStop)
                {
                    if (!didReturn)
                    {
                        ReturnToLine();
                        yield break;
                    }

                    Car.Steering = 0;
                    Body.AngularVelocity = Vector3.Zero;
                    Body.Rotation = InitialRotation;
                    break;
                }

                elapsed += Time.Delta;
                if (elapsed > MaxDeviationTime)
                {
                    ReturnToLine();
                    yield break;
                }

                yield return Wait.Frame;
            }
        }

        if (didReturn)
        {
            Log.Info(FormattableString.Invariant($"Deviation time: {elapsed} / {MaxDeviationTime}"), this);
            FinishReturningToLine();
        }
        else
        {
            ReturnToLine();
        }
    }

    private IEnumerator<Wait> ReturnToLineCRT()
    {
        var t = 0f;
        var start = Body.Position;
        var length = MyZSize * 0.5f + 1;
        var hitsBackFaces = Physics.RaysHitBackFaces;
        Physics.RaysHitBackFaces = false;
        var isWallAhead = Physics.Raycast(Body.Position, Heading, length, LayerMaskWall, TriggerMode.Ignore);
        var isWallBehind = Physics.Raycast(Body.Position, -Heading, length, LayerMaskWall, TriggerMode.Ignore);
        Physics.RaysHitBackFaces = hitsBackFaces;
        if (isWallBehind && !isWallAhead)
        {
            FinishReturningToLine();
            yield break;
        }

        while (true)
        {
            var leg = Heading;
            while (true)
            {
                Car.Motor = -ReturnToLineMotor;
                Car.Steering = V3SteeringBack;
                if (Vector3.Angle(leg, Heading) > V3BackingAngle)
                {
                    (Car.Motor, Car.Steering, Car.IsBraking) = (0, 0, true);
                    break;
                }

                t += Time.Delta;
                if (t <= V3MinDeltaTime)
                {
                    yield return Wait.Frame;
                    continue;
                }

                if (Vector3.Distance(Body.Position, start) < V3MinDistance)
                {
                    Log.Info("break2", this);
                    break;
                }

                (t, start) = (0, Body.Position);
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(V3BrakingTime);
            Car.IsBraking = false;
            (t, start, leg) = (0, Body.Position, Heading);
            var last = float.MaxValue;
            while (true)
            {
                Car.Motor = ReturnToLineMotor;
                Car.Steering = V3SteeringForward;
                var error = Vector3.SignedAngle(Heading, InitialDirection, Vector3.Up);
                if (Maths.Sign(last) != Maths.Sign(error) && MathF.Abs(error) < V3RestoreAngle)
                {
                    Car.Steering = 0;
                    (Body.Velocity, Body.AngularVelocity, Body.Rotation) = (Vector3.Zero, Vector3.Zero, InitialRotation);
                    FinishReturningToLine();
                    yield break;
                }

                last = error;
                if (Vector3.Angle(leg, Heading) > V3BackingAngle)
                {
                    (Car.Steering, Car.Motor) = (0, 0);
                    break;
                }

                t += Time.Delta;
                if (t <= V3MinDeltaTime)
                {
                    yield return Wait.Frame;
                    continue;
                }

                if (Vector3.Distance(Body.Position, start) < V3MinDistance)
                    break;

                (t, start) = (0, Body.Position);
                yield return Wait.Frame;
            }
        }
    }

    private IEnumerator<Wait> MovingOnLineCRT()
    {
        var start = Body.Position;
        var t = 0f;
        while (true)
        {
            yield return Wait.Frame;
            t += Time.Delta;
            if (t <= ReturnToLineMinDeltaTime)
                continue;

            if (Vector3.Distance(Body.Position, start) < ReturnToLineMinDeltaDistance)
            {
                ReturnToLine();
                yield break;
            }

            (start, t) = (Body.Position, 0);
        }
    }
}
