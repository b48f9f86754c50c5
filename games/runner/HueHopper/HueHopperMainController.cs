namespace ZizGames.Runner.HueHopper;

/// <summary>
/// Puts the runner on the beam for each level, rolls the beam at each tap while the runner has its feet on it, and ends the level
/// when the runner falls below <see cref="_gameOverHeight"/> or is knocked off.
/// </summary>
public sealed class HueHopperMainController : GameplayBehaviourBaseUpdateable
{
    public FollowTargetTransformController _cameraFollowController = null!;
    public HueHopperCharacterController _playerTemplate = null!;
    public HueHopperLevelController _levelController = null!;
    public float _gameOverHeight;
    public ParticleSystem? _windParticleSystem;
    public HueHopperCharacterController? _playerInstance;

    /// <summary>Text keys of the lost panel's reason: the runner hit a block, or fell off the beam.</summary>
    public string HitReason = "", FellReason = "";

    /// <summary>Set while the press that started the level is still held, so that it does not roll the beam.</summary>
    private bool _isWaitingForUp;

    public override void Setup()
    {
        base.Setup();
        _isWaitingForUp = Input.IsHeld();
        if (_windParticleSystem != null)
        {
            _windParticleSystem.Clear(withChildren: true);
            _windParticleSystem.Play(withChildren: true);
        }

        _playerInstance = Instantiate(_playerTemplate, new Vector3(0, 1, 0), Quaternion.Identity, Transform);
        _cameraFollowController.Target = _playerInstance.Transform;
    }

    public override void CustomUpdate()
    {
        if (_isWaitingForUp)
            _isWaitingForUp = Input.IsHeld();
        else if (Input.WasPressed() && !UIPointer.IsOverUI && _playerInstance != null && _playerInstance.IsGrounded)
            _levelController.Rotate();

        if (_playerInstance == null || _playerInstance.Position.Y >= _gameOverHeight)
            return;

        _cameraFollowController.Target = null;
        GameplayManager.Instance.GameOver(FellReason);
    }

    public void Lose()
    {
        _cameraFollowController.Target = null;
        if (_playerInstance != null)
            _playerInstance.BecomeRagdoll();
        GameplayManager.Instance.GameOver(HitReason);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        if (_windParticleSystem != null)
            _windParticleSystem.Stop(withChildren: true);
        if (_playerInstance != null)
            Destroy(_playerInstance.SceneObject);
        _playerInstance = null;
    }
}
