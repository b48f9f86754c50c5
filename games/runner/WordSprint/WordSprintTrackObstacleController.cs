/*
 * Sizes a wall to its height in boxes and sets the word trigger ahead of it. WhenCreated scales
 * the wall first, then Start moves the first child and gives its WordSprintWordProvider the word,
 * which becomes current when the stack enters that trigger. A later collision with the wall itself
 * takes the boxes away.
 */
namespace ZizGames.Runner.WordSprint;

/// <summary>A wall some boxes high. Its first child, a little way before it, hands out the word that builds the stack to pass it.</summary>
public sealed class WordSprintTrackObstacleController : WordSprintObstacleController
{
    public WordSprintWordSO? _wordToType;

    /// <summary>The wall's height in boxes.</summary>
    public int _wallSize = 1;

    public float _wordDetectionDistance;
    public AudioSFXData? _wallPassedSound;
    public Transform _transform = null!;
    public Animator? _animator;

    public int WallSize => _wallSize;

    public WordSprintWordSO? WordToType => _wordToType;

    public override void CollidedWithPlayer()
    {
        if (_wallPassedSound != null)
            _wallPassedSound.Play();
        if (WordSprintStackManager.Instance != null)
            WordSprintStackManager.Instance.RemoveBoxes(_wallSize, false);
    }

    public void Disappear()
    {
        if (_animator != null)
            _animator.SetTrigger("Disappear");
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        if (_animator == null)
            _animator = Get<Animator>();
        // Only Y is replaced, so a size of 3 makes the wall three units of local scale high and
        // keeps its width and depth.
        _transform.LocalScale = _transform.LocalScale with { Y = _wallSize };
    }

    protected override void Start()
    {
        if (_transform.ChildCount == 0)
            return;
        var trigger = _transform.GetChild(0);
        // The distance is added to the child's own offset: 5 on a child at z -1 puts it at z -6.
        trigger.LocalPosition += new Vector3(0, 0, -_wordDetectionDistance);
        var provider = trigger.SceneObject.Get<WordSprintWordProvider>();
        if (provider != null)
            provider.Word = _wordToType;
    }
}
