namespace ZizGames.Runner.GloveLane;

/// <summary>Tells the character's animator how fast the body goes.</summary>
public sealed class GloveLanePlayerAnimatorController : Component
{
    public Animator _animator = null!;
    public Body _rigidbody = null!;
    public string _animatorSpeedParameterName = "";

    protected override void Update() => _animator.SetFloat(_animatorSpeedParameterName, _rigidbody.Velocity.Length());
}
