namespace ZizGames.Vehicle.JunctionWreck;

/// <summary>
/// Drives a force car straight on; the first bump sends it into a spin along <see cref="DeviationCurve"/>, and a later one, once the
/// spin has lasted <see cref="MinDeviationTime"/>, ends it. It then coasts on its own: only <see cref="MoveOnLine"/> or enabling it
/// again puts it back to driving.
/// </summary>
public sealed class JunctionWreckCarControllerForce : Component, ICollisionEnter
{
    public enum CarStateType
    {
        MovingOnLine = 0,
        Deviating = 1,
        ReturningToLine = 2,
    }

    public JunctionWreckCar Car = null!;
    public CarStateType CurrentState;

    /// <summary>Torque factor over the spin's time from 0 to 1.</summary>
    public Curve DeviationCurve = new();

    /// <summary>Seconds that a spin lasts.</summary>
    public float DeviationCurveTime = 1;

    public float SteeringFactor = 30;

    /// <summary>The axis of the spin's torque, in world axes.</summary>
    public Vector3 DeviationCurveLocalDirection = Vector3.Right;

    /// <summary>Seconds of spin before another bump can end it.</summary>
    public float MinDeviationTime = 1;

    public float CurrentDeviationTime;

    /// <summary>The world x where the car was set up.</summary>
    public float MyLineX;

    /// <summary>What a bump has to come from.</summary>
    public LayerMask CollisionLayerMask;

    /// <summary>The car's push while it drives on.</summary>
    public float ForceForward = 100;

    /// <summary>Raised when a spin begins, with the car's position.</summary>
    public readonly EventVector3 OnDeviate = new();

    public void Setup()
    {
        MyLineX = Car.Transform.Position.X;
        Car.CanUpdate = true;
        CurrentState = CarStateType.MovingOnLine;
        Car.Force = ForceForward;
    }

    public void MoveOnLine()
    {
        CurrentState = CarStateType.MovingOnLine;
        Car.Force = ForceForward;
    }

    public void Deviate()
    {
        CurrentState = CarStateType.Deviating;
        OnDeviate.Raise(Car.Transform.Position);
        StartRoutine(DeviateCRT());
    }

    public void ReturnToLine()
    {
        StopRoutine(nameof(DeviateCRT));
        CurrentState = CarStateType.ReturningToLine;
    }

    public void ProcessCollision()
    {
        if (CurrentState == CarStateType.MovingOnLine)
            Deviate();
        else if (CurrentState == CarStateType.Deviating && CurrentDeviationTime >= MinDeviationTime)
            ReturnToLine();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.SceneObject.IsInLayerMask(CollisionLayerMask))
            ProcessCollision();
    }

    protected override void OnAdded() => FillFromSelf(ref Car);

    protected override void WhenEnabled() => Setup();

    protected override void FixedUpdate()
    {
        if (CurrentState == CarStateType.MovingOnLine && Car.CanUpdate)
            Car.Force = ForceForward;
    }

    private IEnumerator<Wait> DeviateCRT()
    {
        CurrentDeviationTime = 0;
        for (var t = 0f; t < DeviationCurveTime; t += Time.Delta)
        {
            Car.MyRigidbody.AddTorque(DeviationCurveLocalDirection * SteeringFactor * DeviationCurve.Evaluate(t / DeviationCurveTime));
            CurrentDeviationTime += Time.Delta;
            yield return Wait.Frame;
        }

        CurrentState = CarStateType.ReturningToLine;
    }
}
