/*
 * Turns the finger's place on the screen into a repeating haptic. The start and keep events of the
 * main controller both lead to CheckAndVibrate, which casts a sphere from the camera and hands
 * what it met to Choose; Choose swaps the running VibrateCRT loop only when the type changes. The
 * stop event, Stop and Unsetup end the loop. _currentHapticType ties these together: None means
 * that no loop runs.
 */
namespace ZizGames.Painting.ClaySculpt;

/// <summary>While the finger models, repeats a light tap over the clay and a firmer one beside it.</summary>
public sealed class ClaySculptVibrationController : GameplayBehaviourBase
{
    public ClaySculptMainController MainController = null!;
    public HapticType WeakerHapticType = HapticType.LightImpact;
    public float WeakerDelay = 0.075f;
    public HapticType StrongerHapticType = HapticType.MediumImpact;
    public float StrongerDelay = 0.1f;
    public LayerMask CastLayerMask = LayerMask.Everything;
    public float CastRadius = 0.5f;
    public string TagInner = "Player";
    public string TagOuter = "Enemy";

    /// <summary>
    /// Reused by each cast, so that sampling during a drag allocates no new array; it has room for
    /// 16 hits.
    /// </summary>
    private readonly RayHit[] _hits = new RayHit[16];
    private HapticType _currentHapticType = HapticType.None;
    private float _currentDelay;

    public HapticType CurrentHapticType => _currentHapticType;

    public float CurrentDelay => _currentDelay;

    protected override void WhenCreated()
    {
        MainController.OnStartModelling.AddListener(CheckAndVibrate);
        MainController.OnKeepModelling.AddListener(CheckAndVibrate);
        MainController.OnStopModelling.AddListener(StopVibration);
    }

    public override void Setup()
    {
    }

    public override void Stop() => StopVibration();

    public override void Unsetup(bool isQuittingGameplay) => StopVibration();

    public void CheckAndVibrate(Vector3 screenPosition)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(screenPosition);
        var inner = false;
        var outer = false;
        var count = Physics.SphereCastAll(ray.Origin, CastRadius, ray.Direction, _hits, Physics.Unlimited, CastLayerMask, TriggerMode.Hit);
        for (var i = 0; i < count; i++)
        {
            // Gathered over all the hits, so the order in which the cast reports them does not
            // matter.
            inner |= _hits[i].Collider.SceneObject.Tag == TagInner;
            outer |= _hits[i].Collider.SceneObject.Tag == TagOuter;
        }

        Choose(inner, outer);
    }

    /// <summary>The inner zone wins over the outer; over neither, whatever repeats goes on.</summary>
    public void Choose(bool inner, bool outer)
    {
        var type = inner ? WeakerHapticType : outer ? StrongerHapticType : HapticType.None;
        // The keep event asks again and again while the finger is down; restarting the same type
        // each time would begin its delay anew and tap at once.
        if (type == HapticType.None || type == _currentHapticType)
            return;
        // Must come before Vibrate, which ends nothing itself: otherwise the old loop would go on
        // beside the new one.
        StopVibration();
        Vibrate(type, type == StrongerHapticType ? StrongerDelay : WeakerDelay);
    }

    public void StopVibration()
    {
        StopRoutine(nameof(VibrateCRT));
        // Without this, the next press on the same zone would look like a loop still running, and
        // Choose would start nothing.
        _currentHapticType = HapticType.None;
    }

    public void Vibrate(HapticType type, float delay)
    {
        _currentDelay = delay;
        _currentHapticType = type;
        StartRoutine(VibrateCRT());
    }

    private IEnumerator<Wait> VibrateCRT()
    {
        // Read once, so a new delay needs a new loop, while the type is read again at each tap.
        var delay = _currentDelay;
        while (true)
        {
            VibrationManager.Instance.Vibrate(_currentHapticType);
            yield return Wait.Seconds(delay);
        }
    }
}
