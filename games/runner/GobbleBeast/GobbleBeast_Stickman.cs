namespace ZizGames.Runner.GobbleBeast;

/// <summary>A passer-by who, once in a panic, runs straight ahead until a wall or someone else is in the way.</summary>
public sealed class GobbleBeast_Stickman : Component
{
    public Animator Animator = null!;

    /// <summary>World units a second.</summary>
    public float Speed;

    public bool _isRunnin;
    public RayHit _hit;
    public LayerMask Mask = LayerMask.Queryable;

    public void StartPanic()
    {
        _isRunnin = true;
        Animator.SetInteger("State", 1);
    }

    protected override void FixedUpdate()
    {
        if (!_isRunnin)
            return;

        if (Physics.Raycast(Transform.Position, Transform.Forward, out _hit, 1.5f, Mask) && _hit.Collider.SceneObject != SceneObject
            && _hit.Collider.SceneObject.Tag is "Wall" or "Enemy")
        {
            _isRunnin = false;
            Animator.SetInteger("State", 2);
        }

        Transform.Position += Transform.Forward * Speed * Time.FixedDelta;
    }
}
