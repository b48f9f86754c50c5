namespace ZizGames.Runner.ForgeDash;

/// <summary>Jolts the camera about its rest position for a moment when a hazard is smashed.</summary>
public sealed class ForgeDashCameraShakeManager : Component
{
    private static readonly SceneLocal<ForgeDashCameraShakeManager?> Stored = new();

    public Transform _cameraTransform = null!;
    public float _shakeAmount;

    /// <summary>Seconds.</summary>
    public float _shakeDuration;

    public Routine? _shakeRoutine;
    public Vector3 _startLocalPos;

    public static ForgeDashCameraShakeManager? Instance => Stored.Value;

    /// <summary>Starts a shake, cutting short the one under way.</summary>
    public void Shake()
    {
        if (_shakeRoutine != null)
            StopRoutine(_shakeRoutine);
        _shakeRoutine = StartRoutine(ShakeCRT());
    }

    protected override void WhenCreated()
    {
        if (Stored.Value != null && Stored.Value != this)
        {
            Destroy(SceneObject);
            return;
        }

        Stored.Value = this;
        _startLocalPos = _cameraTransform.LocalPosition;
    }

    protected override void WhenDestroyed()
    {
        if (Stored.Value == this)
            Stored.Value = null;
    }

    private IEnumerator<Wait> ShakeCRT()
    {
        for (var t = 0f; t < _shakeDuration; t += Time.Delta)
        {
            // The integer range leaves out its top, so the jolts go only left and down.
            var jolt = new Vector3(Random.Range(-1, 1), Random.Range(-1, 1), 0).Normalized;
            _cameraTransform.LocalPosition = _startLocalPos + jolt * _shakeAmount;
            yield return Wait.Frame;
        }

        _cameraTransform.LocalPosition = _startLocalPos;
        _shakeRoutine = null;
    }
}
