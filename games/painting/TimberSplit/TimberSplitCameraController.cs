/*
 * Setup hooks OnSwingStart to the player's event, and each swing restarts one routine that turns
 * three transforms by their local rotations. The routine waits, sets a roll and its counter-roll
 * once, then drives the yaw frame by frame and ends at identity. The player must already exist
 * when Setup runs, or no swing reaches the camera.
 */
namespace ZizGames.Painting.TimberSplit;

/// <summary>Leans the camera into each swing: a roll to the cut line, then a short yaw that eases out and back.</summary>
public sealed class TimberSplitCameraController : GameplayBehaviourBase
{
    public TimberSplitMainController MainController = null!;
    public Transform ZCameraTransform = null!;
    public Transform YCameraTransform = null!;
    public Transform ZCameraCorrectionTransform = null!;

    /// <summary>Seconds.</summary>
    public float DelayFromSwingStartToCameraSwing = 0.25f;

    /// <summary>Degrees.</summary>
    public float YAngleAmplitude = 10;

    public Curve YAngleCurve = Curve.EaseInOut();

    /// <summary>Seconds.</summary>
    public float TiltTime = 0.5f;

    public override void Setup()
    {
        if (MainController.PlayerInstance != null)
            MainController.PlayerInstance.OnSwingStart.AddListener(OnSwingStart);
    }

    public override void Unsetup(bool isQuittingGameplay) => ResetAngles();

    public void ResetAngles()
    {
        ZCameraTransform.LocalRotation = Quaternion.Identity;
        YCameraTransform.LocalRotation = Quaternion.Identity;
        ZCameraCorrectionTransform.LocalRotation = Quaternion.Identity;
    }

    public void OnSwingStart(bool isFromLeft)
    {
        // A swing that begins during the last one's lean would otherwise leave two routines
        // writing the same rotations.
        StopRoutine(nameof(SwingCRT));
        ResetAngles();
        StartRoutine(SwingCRT());
    }

    public IEnumerator<Wait> SwingCRT()
    {
        if (DelayFromSwingStartToCameraSwing > 0)
            yield return Wait.Seconds(DelayFromSwingStartToCameraSwing);

        var player = MainController.PlayerInstance;
        var roll = player == null ? 0 : player.SwingZAngle;
        ZCameraTransform.LocalRotation = Quaternion.AngleAxis(roll, Vector3.Forward);
        ZCameraCorrectionTransform.LocalRotation = Quaternion.AngleAxis(-roll, Vector3.Forward);

        // With TiltTime at 0.5, t = 0.25 samples the curve at 0.5. A TiltTime of 0 skips the loop,
        // so nothing is divided by zero.
        for (var t = 0f; t < TiltTime; t += Time.Delta)
        {
            YCameraTransform.LocalRotation = Quaternion.AngleAxis(YAngleCurve.Evaluate(t / TiltTime) * YAngleAmplitude, Vector3.Up);
            yield return Wait.Frame;
        }

        ResetAngles();
    }
}
