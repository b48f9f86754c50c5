namespace ZizGames.Runner.HueHopper2;

/// <summary>
/// The runner: it runs along the curved track by itself at <see cref="UnitSpeed"/>, keeps the lateral offset that the drags give it,
/// collects pickups of its own colour, is thrown and dyed by ramps, and falls at a pickup of another colour.
/// </summary>
public sealed class HueHopper2PlayerController : Component, ITriggerEnter, ISideSteeredRunner
{
    public Body Body = null!;
    public Transform RootTransform = null!;

    /// <summary>The visible figure, turned to the track each step; the camera rides on it.</summary>
    public Transform HumanoidTransform = null!;

    public bool UseGameOverOnWrongCollision = true;

    /// <summary>Lateral units per screen width dragged.</summary>
    public float XDeltaFactor = 2;

    public Vector2 XLimits = new(-2.5f, 2.5f);

    /// <summary>Units per second along the track.</summary>
    public float UnitSpeed = 10;

    /// <summary>Height over the jump's share of its time.</summary>
    public Curve JumpCurve = Curve.EaseInOut();

    public float JumpAmplitude = 3;

    /// <summary>Seconds.</summary>
    public float JumpTime = 0.5f;

    public readonly WiredEvent OnJump = new();
    public MeshRenderer RendererToColor = null!;
    public SimpleAnimationController SimpleAnimationController = null!;

    /// <summary>The animator's "Speed" while running.</summary>
    public float AnimationSpeedFactor = 2;

    public PickupScoreController PickupScoreController = null!;
    public readonly WiredEvent OnGoodPickupCollected = new();
    public bool CanUpdate;
    public string CurrentColorID = "";
    public HueHopper2LevelController LevelController = null!;

    /// <summary>Share of the track per second.</summary>
    public float TSpeed = 0.1f;

    public float XCurrent;
    public float TCurrent;
    public float YCurrent;

    /// <summary>Text key of the lost panel's reason when a pickup of another colour is touched.</summary>
    public string WrongColorReason = "";

    public void Setup(HueHopper2LevelController levelController)
    {
        LevelController = levelController;
        ChangeColor(levelController.InitialColorID);
        TSpeed = UnitSpeed / levelController.MeshGenerator.TotalLength;
        XCurrent = 0;
        TCurrent = 0;
        YCurrent = 0;
        Place();
        SimpleAnimationController.ChangeState("Move");
        SimpleAnimationController.SetSpeed(AnimationSpeedFactor);
        CanUpdate = true;
    }

    public void MoveDeltaXLocal(float xDelta)
    {
        XCurrent = Math.Clamp(XCurrent + XDeltaFactor * xDelta, XLimits.X, XLimits.Y);
        Place();
    }

    public void ChangeColor(string id)
    {
        CurrentColorID = id;
        RendererToColor.SharedMaterial = LevelController.GetColorDataByID(id).Material;
    }

    /// <summary>One jump, <see cref="JumpTime"/> seconds long, its height drawn by <see cref="JumpCurve"/> and ending on the track.</summary>
    public IEnumerator<Wait> JumpCRT()
    {
        OnJump.Raise();
        for (var t = 0f; t < JumpTime; t += Time.Delta)
        {
            YCurrent = JumpAmplitude * JumpCurve.Evaluate(t / JumpTime);
            Place();
            yield return Wait.Frame;
        }

        YCurrent = 0;
        Place();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.TryGetInParents(out HueHopper2Ramp? ramp))
            TakeRamp(ramp, other);

        if (other.TryGetInParents(out HueHopper2Pickup? pickup))
            Touch(pickup, other);
    }

    protected override void FixedUpdate()
    {
        if (!CanUpdate)
            return;

        TCurrent = Maths.Clamp01(TCurrent + TSpeed * Time.Delta);
        Place();
        if (TCurrent < 1)
            return;

        Halt();
        GameplayManager.Instance.GameWon();
    }

    private void TakeRamp(HueHopper2Ramp ramp, Collider other)
    {
        if (ramp.ChangeColor)
            ChangeColor(ramp.ColorID);

        PickupScoreController.ProcessCollider(other);
        StartRoutine(JumpCRT());
    }

    private void Touch(HueHopper2Pickup pickup, Collider other)
    {
        pickup.Pickup();
        if (string.Equals(pickup.ColorID, CurrentColorID, StringComparison.Ordinal))
        {
            OnGoodPickupCollected.Raise();
            PickupScoreController.ProcessCollider(other);
            Destroy(pickup.SceneObject);
            return;
        }

        if (!UseGameOverOnWrongCollision)
        {
            ChangeColor(pickup.ColorID);
            return;
        }

        Halt();
        GameplayManager.Instance.GameOver(WrongColorReason);
    }

    private void Halt()
    {
        CanUpdate = false;
        SimpleAnimationController.ChangeState("Idle");
    }

    /// <summary>On the track at <see cref="TCurrent"/>, <see cref="YCurrent"/> above it and <see cref="XCurrent"/> to its right.</summary>
    private void Place()
    {
        var point = LevelController.GetPositionForwardNormalForT(TCurrent, out var normal, out var forward);
        var position = point + normal * YCurrent + Vector3.Cross(normal, forward) * XCurrent;
        Body.MovePosition(position);
        Body.MoveRotation(Quaternion.FromTo(Vector3.Forward, forward));
        HumanoidTransform.LookAt(position + forward * 1000, normal);
    }
}
