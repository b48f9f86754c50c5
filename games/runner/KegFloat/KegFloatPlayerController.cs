namespace ZizGames.Runner.KegFloat;

/// <summary>
/// A character on a stack of barrels that drifts forward and slowly sinks. Floating barrels join the stack at the bottom and lift
/// everything by one barrel; bombs take the bottom one away.
/// </summary>
public sealed class KegFloatPlayerController : Component, ISideSteeredRunner
{
    public Body MainBottomRigidbody = null!;
    public Transform MainBottomTransform = null!;

    /// <summary>Parent of the stacked barrels; sinks over time.</summary>
    public Transform VisualSinkingTransform = null!;

    /// <summary>The character, followed by the camera.</summary>
    public Transform HumanoidRootTransform = null!;

    /// <summary>Sideways units per screen width of drag.</summary>
    public float XDeltaFactor = 2;

    public Vector2 XLimits = new(-2.5f, 2.5f);
    public float UnitSpeed = 10;
    public bool CanUpdate;
    public float XCurrent;
    public float ZFinishLinePosition;
    public bool AllowMovementOnFirstInput = true;
    public bool CanMove;
    public float AnimationRunSpeed = 2;
    public SimpleAnimationController SimpleAnimationController = null!;

    /// <summary>Degrees per second.</summary>
    public float StackElementRotationSpeed = 180;

    public string PlayerLayerName = "Player";
    public float SingleBarrelSize = 1;
    public Curve StackingCurve = Curve.EaseInOut();
    public float StackingTime = 0.25f;
    public float UnstackingTime = 0.2f;

    /// <summary>Oldest first: the last one is at the bottom.</summary>
    public List<Transform> StackTransformList = [];

    public readonly EventVector3 OnStackStart = new();
    public readonly EventVector3 OnUnstackStart = new();

    /// <summary>Units per second.</summary>
    public float SinkingSpeed = 0.1f;

    public float HumanoidYSinkGameOverThreshold;

    /// <summary>Text keys of the lost panel's reason: the raft sank, or a mine took its last barrel.</summary>
    public string SunkReason = "", MinedReason = "";

    public void Setup(GenericStraightRunnerLevelController levelController)
    {
        ZFinishLinePosition = levelController.FinishLineTransform.Position.Z;
        XCurrent = 0;
        UpdatePosition();
        CanUpdate = true;
        CanMove = !AllowMovementOnFirstInput;
    }

    public void MoveDeltaXLocal(float xDelta)
    {
        if (!CanUpdate)
            return;

        if (!CanMove)
        {
            CanMove = true;
            SimpleAnimationController.Animator.Speed = AnimationRunSpeed;
            SimpleAnimationController.ChangeState("Move");
        }

        XCurrent = Math.Clamp(XCurrent + XDeltaFactor * xDelta, XLimits.X, XLimits.Y);
    }

    public void UpdatePosition()
    {
        var position = MainBottomRigidbody.Position;
        MainBottomRigidbody.MovePosition(new Vector3(XCurrent, position.Y, position.Z) + Vector3.Forward * (UnitSpeed * Time.Delta));
    }

    public void StackBarrel(KegFloatBarrel barrel)
    {
        var stacked = barrel.Transform;
        if (StackTransformList.Contains(stacked))
            return;

        barrel.Enabled = false;
        Destroy(barrel);
        barrel.SceneObject.OnLayer(PlayerLayerName);
        StackTransformList.Add(stacked);
        stacked.SetParent(VisualSinkingTransform, keepWorldPose: false);
        stacked.LocalPosition = new Vector3(0, -SingleBarrelSize, 0);
        StartRoutine(StackCRT(SingleBarrelSize, StackingTime));
        OnStackStart.Raise(MainBottomTransform.Position);
    }

    public void UnstackDestroyBarrel()
    {
        if (StackTransformList.Count == 0)
            return;

        var bottom = StackTransformList[^1];
        StackTransformList.RemoveAt(StackTransformList.Count - 1);
        Destroy(bottom.SceneObject);
        OnUnstackStart.Raise(MainBottomTransform.Position);

        if (StackTransformList.Count > 0)
        {
            StartRoutine(StackCRT(-SingleBarrelSize, UnstackingTime));
            // The barrel that went was all that kept the rider out of the water: the mine sank him, and the panel says so.
            if (HumanoidRootTransform.Position.Y - SingleBarrelSize < HumanoidYSinkGameOverThreshold)
            {
                End();
                GameplayManager.Instance.GameOver(MinedReason);
            }

            return;
        }

        HumanoidRootTransform.Position += Vector3.Down * SingleBarrelSize;
        End();
        GameplayManager.Instance.GameOver(MinedReason);
    }

    /// <summary>Lifts the character and the stack by <paramref name="stackOffset"/> over <paramref name="time"/> seconds; several add up.</summary>
    public IEnumerator<Wait> StackCRT(float stackOffset, float time)
    {
        var last = Vector3.Zero;
        for (var t = 0f; t < time; t += Time.Delta)
        {
            var offset = Vector3.Up * (stackOffset * StackingCurve.Evaluate(t / time));
            MoveStack(offset - last);
            last = offset;
            yield return Wait.Frame;
        }

        MoveStack(Vector3.Up * stackOffset - last);
    }

    protected override void Update()
    {
        if (!CanUpdate || !CanMove)
            return;

        UpdatePosition();
        VisualSinkingTransform.Position += Vector3.Down * (SinkingSpeed * Time.Delta);

        if (HumanoidRootTransform.Position.Y < HumanoidYSinkGameOverThreshold)
        {
            End();
            GameplayManager.Instance.GameOver(SunkReason);
        }

        RollBarrels();

        if (MainBottomRigidbody.Position.Z >= ZFinishLinePosition)
        {
            End();
            GameplayManager.Instance.GameWon();
        }
    }

    private void End()
    {
        SimpleAnimationController.ChangeState("Idle");
        CanUpdate = false;
    }

    private void RollBarrels()
    {
        var degrees = StackElementRotationSpeed * Time.Delta;
        for (var i = 0; i < StackTransformList.Count; i++)
            StackTransformList[i].Rotate(new Vector3(i % 2 == 0 ? degrees : -degrees, 0, 0), Space.Self);
    }

    private void MoveStack(Vector3 by)
    {
        HumanoidRootTransform.Position += by;
        foreach (var barrel in StackTransformList)
            barrel.Position += by;
    }
}
