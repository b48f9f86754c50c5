namespace ZizGames.Painting.RelicExcavate;

/// <summary>
/// The pickaxe: on a struck cube it moves onto the cube's top and swings, and the cube breaks at a set share of the swing. One strike
/// at a time; the tool stays on the cube until the next.
/// </summary>
public sealed class RelicExcavateUncoverPickaxeLogicController : GameplayBehaviourBaseUpdateable
{
    public RelicExcavateUncoverLogicController UncoverLogicController = null!;

    /// <summary>Shown from set-up until stop.</summary>
    public SceneObject ToolRootObject = null!;

    /// <summary>The tool turns with the camera's heading.</summary>
    public bool FollowCameraRotation = true;

    public Transform? CameraRotationTransform;

    public Transform? ToolCameraRotationTransform;

    /// <summary>World position of <see cref="RootPositionTransform"/> at set-up.</summary>
    public Vector3 InitialPosition = new(0, 1.5f, 0);

    public Transform RootPositionTransform = null!;

    /// <summary>Seconds of the move onto the cube.</summary>
    public float MoveTime = 0.2f;

    public Curve MoveCurve = Curve.EaseInOut();

    public Transform SwingRotationTransform = null!;

    /// <summary>Seconds of the swing.</summary>
    public float SwingTime = 0.2f;

    /// <summary>Share of the swing at which the cube breaks.</summary>
    public float SwingTimeToBreakPercentage = 0.5f;

    /// <summary>Negative values swing backwards, towards <see cref="MinusLocalRotation"/>.</summary>
    public Curve SwingCurve = Curve.EaseInOut();

    /// <summary>Rest and start of every swing, in degrees.</summary>
    public Vector3 InitialLocalRotation = new(0, -45, -45);

    /// <summary>At a curve value of 1.</summary>
    public Vector3 TargetLocalRotation = new(0, -45, -95);

    /// <summary>At a curve value of -1.</summary>
    public Vector3 MinusLocalRotation = new(0, -45, 0);

    /// <summary>A move or swing is running.</summary>
    public bool IsInSwing;

    private VoxelGrid3DChunk? _chunkToBreak;

    public override void Setup()
    {
        base.Setup();
        RootPositionTransform.Position = InitialPosition;
        SwingRotationTransform.LocalRotation = Quaternion.Euler(InitialLocalRotation);
        ToolRootObject.SetActive(true);
        IsInSwing = false;
    }

    public override void Stop()
    {
        base.Stop();
        ToolRootObject.SetActive(false);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        StopRoutine(nameof(BreakOnPositionCRT));
        IsInSwing = false;
        _chunkToBreak = null;
        ToolRootObject.SetActive(false);
    }

    public override void CustomUpdate()
    {
        if (!FollowCameraRotation || !ToolRootObject.IsActive || CameraRotationTransform == null || ToolCameraRotationTransform == null)
            return;

        ToolCameraRotationTransform.LocalRotation = Quaternion.Euler(0, CameraRotationTransform.LocalRotation.EulerAngles.Y, 0);
    }

    /// <summary>Ignored while a swing runs.</summary>
    public void BreakChunk(VoxelGrid3DChunk chunk)
    {
        if (IsInSwing)
            return;

        _chunkToBreak = chunk;
        IsInSwing = true;
        StartRoutine(BreakOnPositionCRT());
    }

    private IEnumerator<Wait> BreakOnPositionCRT()
    {
        var chunk = _chunkToBreak!;
        var start = RootPositionTransform.Position;
        var top = chunk.MyTransform.Position + chunk.OffsetToTop;
        var t = 0f;
        while (t < MoveTime)
        {
            t += Time.Delta;
            RootPositionTransform.Position = Maths.LerpUnclamped(start, top, MoveCurve.Evaluate(t / MoveTime));
            yield return Wait.Frame;
        }

        RootPositionTransform.Position = top;
        t = 0;
        var rest = Quaternion.Euler(InitialLocalRotation);
        var target = Quaternion.Euler(TargetLocalRotation);
        var minus = Quaternion.Euler(MinusLocalRotation);
        while (t < SwingTime)
        {
            var before = t;
            t += Time.Delta;
            if (before / SwingTime < SwingTimeToBreakPercentage && SwingTimeToBreakPercentage <= t / SwingTime)
                UncoverLogicController.BreakChunk(chunk);

            var c = SwingCurve.Evaluate(t / SwingTime);
            SwingRotationTransform.LocalRotation = c >= 0 ? Maths.SlerpUnclamped(rest, target, c) : Maths.SlerpUnclamped(rest, minus, -c);
            yield return Wait.Frame;
        }

        SwingRotationTransform.LocalRotation = Maths.SlerpUnclamped(rest, target, SwingCurve.Evaluate(1));
        IsInSwing = false;
    }
}
