/*
 * Setup records the sources' local pose and listens for the live player's win, which starts CRT to
 * blend that pose into the targets' over _time seconds. Unsetup writes the recorded pose back, so
 * it relies on Setup having run first. Rotation and position may sit on separate transforms but
 * share one clock and curve.
 */
namespace ZizGames.Runner.EvoStrider;

/// <summary>On a win, eases a part of the camera rig from its own local pose to a target's; tear-down puts it back.</summary>
public sealed class EvoStriderCameraController : GameplayBehaviourBase
{
    public Transform _rotationSource = null!;
    public Transform _rotationTarget = null!;
    public Transform _positionSource = null!;
    public Transform _positionTarget = null!;

    /// <summary>Seconds.</summary>
    public float _time = 1;

    public Curve _curve = Curve.EaseInOut();
    public Vector3 _pos;
    public Quaternion _rot = Quaternion.Identity;

    private EvoStriderPlayerController? _player;

    public override void Setup()
    {
        _player = EvoStriderPlayerController.Live();
        if (_player != null)
            _player.OnGameWon.AddListener(OnGameWon);
        _pos = _positionSource.LocalPosition;
        _rot = _rotationSource.LocalRotation;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (_player != null)
            _player.OnGameWon.RemoveListener(OnGameWon);
        _player = null;
        StopRoutine(nameof(CRT));
        _rotationSource.LocalRotation = _rot;
        _positionSource.LocalPosition = _pos;
    }

    public IEnumerator<Wait> CRT()
    {
        // Read once, so a target that moves during the blend is not followed.
        var (rotation, position) = (_rotationTarget.LocalRotation, _positionTarget.LocalPosition);
        for (var t = 0f; t < _time; t += Time.Delta)
        {
            var k = Maths.Clamp01(_curve.Evaluate(t / _time));
            _rotationSource.LocalRotation = Maths.Slerp(_rot, rotation, k);
            _positionSource.LocalPosition = Maths.Lerp(_pos, position, k);
            yield return Wait.Frame;
        }

        // The loop ends without a step at t = _time, so this lands exactly on the target; with
        // _time at 0 it snaps there.
        _rotationSource.LocalRotation = rotation;
        _positionSource.LocalPosition = position;
    }

    private void OnGameWon() => StartRoutine(CRT());
}
