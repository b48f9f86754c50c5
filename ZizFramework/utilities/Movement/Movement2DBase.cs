/*
 * Holds the body that subclasses move in CustomUpdate, and offers a direct jump that raises one
 * event before the position changes and one after.
 */
namespace ZizFramework.Utilities;

/// <summary>Moves a 2D body. Its owner calls <see cref="CustomUpdate"/>.</summary>
public abstract class Movement2DBase : Component
{
    public Body2D RB = null!;
    public readonly SafeEvent OnBeforeMove = new();
    public readonly SafeEvent OnAfterMove = new();
    public Vector3 InitialPosition;

    public virtual void SetLimits(Vector2 horizontal, Vector2 vertical)
    {
    }

    public abstract void CustomUpdate(float deltaTime);

    /// <summary>Jumps there.</summary>
    public virtual void MoveTo(Vector3 position)
    {
        OnBeforeMove.Invoke();
        RB.Position = position.XY;
        OnAfterMove.Invoke();
    }

    protected override void OnAdded() => FillFromSelf(ref RB);

    /// <summary>
    /// RB must be filled by now, since its position is read here; the stored Z is 0.
    /// </summary>
    protected override void WhenCreated() => InitialPosition = RB.Position.XY0;
}
