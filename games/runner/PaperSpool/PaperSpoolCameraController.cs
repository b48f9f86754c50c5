namespace ZizGames.Runner.PaperSpool;

/// <summary>Brings the camera rig after the roll, smoothly unless <see cref="SmoothFactor"/> is none.</summary>
public sealed class PaperSpoolCameraController : GameplayBehaviourBaseUpdateable
{
    /// <summary>The rig that moves.</summary>
    public Transform SourceTransform = null!;

    public Transform? TargetTransform;

    /// <summary>The share of the way covered in a second.</summary>
    public float SmoothFactor = 5;

    public void SetTarget(Transform? target, bool applyPositionImmediately)
    {
        TargetTransform = target;
        if (target != null && applyPositionImmediately)
            SourceTransform.Position = target.Position;
    }

    public void UpdateTargeting()
    {
        if (!IsUpdatingInGameplay || TargetTransform == null)
            return;

        SourceTransform.Position = SmoothFactor <= float.Epsilon
            ? TargetTransform.Position
            : Maths.Lerp(SourceTransform.Position, TargetTransform.Position, Time.Delta * SmoothFactor);
    }

    public override void CustomUpdate()
    {
    }

    protected override void FrameUpdate()
    {
        base.FrameUpdate();
        UpdateTargeting();
    }

    protected override void LateUpdate() => UpdateTargeting();
}
