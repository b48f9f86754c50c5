/*
 * Carries the walker along its forward in fixed steps while CanMove is set, and ends the level one
 * way or the other. StillFrameMainController supplies the finish line and then sets CanMove. From
 * there FixedUpdate reports the win, while the contacts relayed by StillFramePlayer lead to Lose.
 * Both endings clear CanMove first, which halts the steps and idles the figure.
 */
namespace ZizGames.Runner.StillFrame;

/// <summary>The walker: it walks straight on by itself and stops for good at the finish line or at the first obstacle it touches.</summary>
public sealed class StillFramePlayerController : Component
{
    /// <summary>Units per second along its forward.</summary>
    public float ForwardSpeed = 3;

    public Body Body = null!;
    public StillFramePlayer Player = null!;
    public Transform PlayerTransform = null!;
    /// <summary>
    /// World z; set it before walking starts, as the default 0 would win at once for a walker at or
    /// past z 0.
    /// </summary>
    public float FinishLineZPosition;
    public SimpleAnimationController AnimationController = null!;

    /// <summary>The walk's animation speed.</summary>
    public float SpeedScale = 1;

    /// <summary>Text key of the lost panel's reason.</summary>
    public string HitReason = "";

    private bool _canMove;

    /// <summary>
    /// The setter drives the animation too, so AnimationController must be assigned before either
    /// value is set.
    /// </summary>
    public bool CanMove
    {
        get => _canMove;
        set
        {
            _canMove = value;
            if (value)
                AnimationController.Move();
            else
                AnimationController.Idle();
        }
    }

    protected override void WhenCreated()
    {
        Player.CollisionEnteredEvent.AddListener(OnCollision);
        Player.TriggerEnteredEvent.AddListener(OnTrigger);
    }

    protected override void WhenDestroyed()
    {
        if (Player == null)
            return;

        Player.CollisionEnteredEvent.RemoveListener(OnCollision);
        Player.TriggerEnteredEvent.RemoveListener(OnTrigger);
    }

    protected override void FixedUpdate()
    {
        if (!CanMove)
            return;

        AnimationController.SetSpeed(SpeedScale);
        // At speed 3, a step of 0.02 s moves 0.06 units.
        var position = Body.Position + Body.Rotation * Vector3.Forward * (ForwardSpeed * Time.FixedDelta);
        Body.MovePosition(position);
        // Tests the position just requested, without waiting for the body to get there.
        if (position.Z < FinishLineZPosition)
            return;

        CanMove = false;
        GameplayManager.Instance.GameWon();
    }

    private void OnCollision(Collision collision)
    {
        // Colliders sit on child arms or heads, so the obstacle is looked up through the parents.
        if (!collision.Collider.TryGetInParents(out StillFrameObstacle? obstacle) || !obstacle.IsDangerous)
            return;

        Log.Info(collision.Collider.SceneObject.Name, collision.Collider);
        Lose();
    }

    private void OnTrigger(Collider other)
    {
        if (other.TryGetInParents(out StillFrameObstacle? _))
            Lose();
    }

    private void Lose()
    {
        CanMove = false;
        GameplayManager.Instance.GameOver(HitReason);
    }
}
