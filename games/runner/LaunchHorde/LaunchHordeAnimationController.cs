namespace ZizGames.Runner.LaunchHorde;

/// <summary>Drives a unit's animator, or the slingshot operator's, by the names of its moves.</summary>
public sealed class LaunchHordeAnimationController : Component
{
    public Animator MyAnimator = null!;

    /// <summary>Scales the animator's "Speed" for a given speed of the body.</summary>
    public float Speed;

    /// <summary>A state played at start, when not empty.</summary>
    public string FirstAnimation = "";

    public int _speedNr;

    public string[] _flyins = [];

    public void SetSpeed(float speedFactor) => MyAnimator.SetFloat(_speedNr, Speed * speedFactor);

    public void PlayIdle() => MyAnimator.SetTrigger("Idle");

    public void PlayRunning() => MyAnimator.SetTrigger("Run");

    public void PlayFlying() => MyAnimator.SetTrigger(_flyins[Random.Range(0, _flyins.Length)]);

    public void PlayDeath() => MyAnimator.SetTrigger("Deded");

    public void PlayJump() => MyAnimator.SetTrigger("Jump");

    public void PlayPull() => MyAnimator.SetTrigger("Pull");

    protected override void Start()
    {
        _flyins = ["Fly", "Fly2", "Fly3"];
        _speedNr = Animator.Hash("Speed");
        if (FirstAnimation.Length > 0)
            MyAnimator.Play(FirstAnimation);
    }
}
