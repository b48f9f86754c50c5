namespace ZizGames.Runner.WordSprint;

/// <summary>The finish line: the keyboard leaves, confetti flies and the camera follows the stack up the stairs.</summary>
public sealed class WordSprintFinishLineController : Component, ITriggerEnter
{
    public List<ParticleSystemEmit> _confetti = [];
    public AudioSFXData? _celebrationSound;
    public WordSprintKeyboardController? _keyboard;

    public void OnTriggerEnter(Collider other)
    {
        if (_keyboard != null)
            _keyboard.Shown = false;
        if (_celebrationSound != null)
            _celebrationSound.Play();
        var manager = WordSprintGameManager.Instance;
        if (manager != null && manager.FollowTargetTransformController != null)
            manager.FollowTargetTransformController.FollowMode = FollowTargetTransformController.FollowType.AllAxes;
        foreach (var confetti in _confetti)
            confetti.Emit();
    }
}
