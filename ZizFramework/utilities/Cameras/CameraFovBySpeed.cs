/*
 * Eases a camera's field of view between DefaultFov and MaxFov according to the speed an entity
 * reports. WhenEnabled picks the camera and reads the entity's speed range, Setup and Unsetup
 * switch the updates on and off through Restart, and FixedUpdate runs UpdateFov in between.
 */
namespace ZizFramework.Utilities;

/// <summary>Widens the field of view as something speeds up, from set-up until tear-down.</summary>
public class CameraFovBySpeed : GameplayBehaviourBase
{
    /// <summary>The main camera unless set.</summary>
    public Camera FovCamera = null!;

    public float DefaultFov = 60;
    public float MaxFov = 75;
    public float TargetFov = 60;
    public float FovLerpSpeed = 5;

    /// <summary>Taken from the entity when enabled, as is <see cref="MaxFovSpeed"/>.</summary>
    public float StartFovSpeed = 1;

    public float MaxFovSpeed = 10;
    public FovSpeedEntityMono FovSpeedEntity = null!;
    public bool CanUpdate;

    public override void Setup() => Restart(canUpdate: true);

    public override void Unsetup(bool isQuittingGameplay) => Restart(canUpdate: false);

    public void UpdateFov()
    {
        // With speeds 1 to 10 and views 60 to 75, a speed of 5.5 lies halfway and gives a target
        // of 67.5.
        TargetFov = Maths.Lerp(DefaultFov, MaxFov, Maths.InverseLerp(StartFovSpeed, MaxFovSpeed, FovSpeedEntity.GetFovCurrentSpeed()));
        FovCamera.FieldOfView = Maths.Lerp(FovCamera.FieldOfView, TargetFov, Time.Delta * FovLerpSpeed);
    }

    protected override void WhenEnabled()
    {
        if (FovCamera == null)
            FovCamera = CameraManager.Instance.Camera;

        StartFovSpeed = FovSpeedEntity.GetFovMinSpeed();
        MaxFovSpeed = FovSpeedEntity.GetFovMaxSpeed();
        TargetFov = DefaultFov;
    }

    protected override void FixedUpdate()
    {
        if (CanUpdate)
            UpdateFov();
    }

    private void Restart(bool canUpdate)
    {
        CanUpdate = canUpdate;
        // Needs FovCamera, so WhenEnabled must have run first if the scene left it empty.
        FovCamera.FieldOfView = TargetFov = DefaultFov;
    }
}
