namespace ZizGames.Runner.TowerSway;

/// <summary>Sets an integer of an animator to a random value, from x up to but not including y.</summary>
public sealed class TowerSwayRandomAnimationState : Component
{
    public Animator _animator = null!;
    public string _propertyName = "";
    public Vector2Int _valueRange;

    protected override void WhenCreated() => _animator.SetInteger(_propertyName, Random.Range(_valueRange.X, _valueRange.Y));
}
