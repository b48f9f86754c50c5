/*
 * Drives an animator by trigger names, with one flag, _isFloating, deciding whether the endless
 * routine begun in Start may swap poses. Victory, failure, bounce and falling clear the flag
 * through Set; only PlayFloatNormal raises it again afterwards.
 */
namespace ZizGames.Runner.JetDrifter;

/// <summary>Sets the character's animator triggers, and while it floats changes its floating pose every few seconds.</summary>
public sealed class JetDrifter_AnimationController : Component
{
    public Animator? MyAnimator;
    public string[] _floatAnimations = ["Float1", "Float2", "Float3"];
    public bool _isFloating;

    public void PlayVictory() => Set("Winn");

    public void PlayFloatFail() => Set("Deded");

    public void PlayBounce() => Set("Bounce");

    public void PlayFalling() => Set("Falling");

    public void PlayFloatNormal()
    {
        if (MyAnimator != null)
            MyAnimator.SetTrigger(RandomFloat());
        _isFloating = true;
    }

    public IEnumerator<Wait> AnimationTransCRT()
    {
        while (true)
        {
            // The flag is read after the wait, so a bounce during it suppresses that swap, while
            // the routine keeps running for later floating.
            yield return Wait.Seconds(Random.Range(2, 5));
            if (_isFloating)
                if (MyAnimator != null)
                    MyAnimator.SetTrigger(RandomFloat());
        }
    }

    protected override void Start()
    {
        _isFloating = true;
        StartRoutine(AnimationTransCRT());
    }

    private void Set(string trigger)
    {
        if (MyAnimator != null)
            MyAnimator.SetTrigger(trigger);
        _isFloating = false;
    }

    /// <summary>
    /// Needs at least one name in the array; the same pose may come up twice running.
    /// </summary>
    private string RandomFloat() => _floatAnimations[Random.Range(0, _floatAnimations.Length)];
}
