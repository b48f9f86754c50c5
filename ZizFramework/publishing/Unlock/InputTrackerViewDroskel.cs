namespace ZizFramework.Publishing;

/// <summary>A tap indicator for screen recordings that plays animator states; the scene wires the tap indicator's press and release to it.</summary>
public sealed class InputTrackerViewDroskel : Component
{
    public Animator _animator = null!;

    public float _speed = 1;

    public void Press() => _animator.Play("Press");

    public void Release() => _animator.Play("Release");

    protected override void WhenCreated() => _animator.SetFloat("Speed", _speed);
}
