namespace ZizGames.Runner.GobbleBeast;

/// <summary>
/// Builds each level from its template under itself and takes it down again with the camera put back; the monster registers with it
/// when it first runs, and anything that jolts the street shakes the camera through it.
/// </summary>
public sealed class GobbleBeast_Core : LevelTemplateCore<GobbleBeast_Core, Transform>
{
    public float _duration, _magnitude;
    public Transform _cameraTrans = null!;
    public Routine? _cameraShakeCRT;

    public override void Setup()
    {
        base.Setup();
        StopRoutine(_cameraShakeCRT);
        _cameraShakeCRT = null;
    }

    /// <summary>Shakes the camera for that long; a shake started while another runs replaces it.</summary>
    public void CameraShake(float duration, float magnitude)
    {
        (_duration, _magnitude) = (duration, magnitude);
        StopRoutine(_cameraShakeCRT);
        _cameraShakeCRT = StartRoutine(CameraShakeCRT());
    }

    /// <summary>Jolts the camera about; the monster's camera follow puts it back each frame.</summary>
    public IEnumerator<Wait> CameraShakeCRT()
    {
        var elapsed = 0f;
        while (elapsed < _duration)
        {
            yield return Wait.Frame;
            var (r1, r2) = (Random.Range(-1f, 1f), Random.Range(-1f, 1f));
            _cameraTrans.LocalPosition += new Vector3(r1 * _magnitude, r2 * _magnitude, 0);
            elapsed += 0.02f;
            yield return Wait.Seconds(0.02f);
        }

        _cameraShakeCRT = null;
    }

    protected override void Start()
    {
        base.Start();
        _cameraTrans = Camera.Transform;
    }
}
