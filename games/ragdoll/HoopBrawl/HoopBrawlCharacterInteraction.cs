namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>
/// Picks up loose balls, carries one in the hands, drops it, and steals it from an opponent by bumping into the carrier, who is sent
/// flying and may not pick anything up until the bump is over.
/// </summary>
public sealed class HoopBrawlCharacterInteraction : Component, ICollisionEnter
{
    public HoopBrawlCharacter Character = null!;

    /// <summary>Where a carried ball sits.</summary>
    public Transform BallAttachTransform = null!;

    /// <summary>May pick up loose balls; stealing needs it too.</summary>
    public bool CanPickupBall = true;

    /// <summary>May steal from opponents.</summary>
    public bool CanTakeBall = true;

    /// <summary>Units per second of a dropped ball.</summary>
    public float BallDropSpeed = 10;

    /// <summary>The change of velocity given to a robbed opponent, in units per second.</summary>
    public float BumpSpeed = 25;

    /// <summary>How far the bump turns from straight away towards straight up, 0 to 1.</summary>
    public float UpwardsBumpFactor = 0.3f;

    /// <summary>The robbed opponent's <see cref="HoopBrawlCharacterMovement.Drag"/> while bumped.</summary>
    public float BumpDrag = -3;

    /// <summary>Seconds.</summary>
    public float BumpDuration = 2;

    /// <summary>Bursts where a ball is stolen.</summary>
    public SceneObject? VfxTakeBall;

    /// <summary>
    /// Seconds after a ball is gained, picked up or taken, in which nobody can take it: time to turn away from a rival who stood by
    /// where it lay. 0 leaves it open to a bump at once.
    /// </summary>
    public float KeepsBallFor;

    public Transform? CarriedBall;

    private float _safeUntil = float.NegativeInfinity;

    /// <summary>Whether a rival's bump would take the carried ball now.</summary>
    public bool CanBeRobbed => CarriedBall != null && Time.Elapsed >= _safeUntil;

    /// <summary>Nobody can take the ball, carried now or gained meanwhile, for the next <paramref name="seconds"/> at the least.</summary>
    public void KeepBall(float seconds) => _safeUntil = MathF.Max(_safeUntil, Time.Elapsed + seconds);

    public bool PickUpBall(Transform view)
    {
        if (!CanPickupBall || CarriedBall != null)
            return false;

        if (view.SceneObject.TryGet(out Collider? collider))
            collider.Enabled = false;
        CarriedBall = view;
        KeepBall(KeepsBallFor);
        view.SetParent(BallAttachTransform);
        view.LocalPosition = Vector3.Zero;
        return true;
    }

    /// <summary>The carried ball's view, loose at the scene root for the caller to deal with; none when nothing is carried.</summary>
    public Transform? ReleaseBall()
    {
        if (CarriedBall == null)
            return null;

        var view = CarriedBall;
        view.SetParent(null);
        CarriedBall = null;
        return view;
    }

    /// <summary>Drops the carried ball as a new loose one, flying along the view's forward.</summary>
    public void ReleaseBallAsRigidbody()
    {
        var view = ReleaseBall();
        if (view == null)
            return;

        Character.Level.ForceSpawnBall(view.Position, view.Forward * BallDropSpeed);
        Destroy(view.SceneObject);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!CanTakeBall || !CanPickupBall || CarriedBall != null)
            return;

        var body = collision.Body;
        if (body == null || !body.TryGet(out HoopBrawlCharacter? opponent) || opponent.TeamIndex == Character.TeamIndex || !opponent.Interaction.CanBeRobbed)
            return;

        var view = opponent.Interaction.ReleaseBall();
        if (view == null)
            return;

        if (VfxTakeBall != null)
            Instantiate(VfxTakeBall, collision.Point, Quaternion.Identity);
        opponent.Interaction.CanPickupBall = false;
        Bump(opponent);
        PickUpBall(view);
    }

    private void Bump(HoopBrawlCharacter opponent)
    {
        var own = Character.Movement.Rigidbody;
        var theirs = opponent.Movement.Rigidbody;
        var away = (theirs.Position - own.Position).Normalized;
        theirs.AddForce(Maths.Slerp(away, Vector3.Up, UpwardsBumpFactor) * BumpSpeed, ForceMode.VelocityChange);

        var movement = opponent.Movement;
        var drag = movement.Drag;
        movement.Drag = BumpDrag;
        var interaction = opponent.Interaction;
        Tween.After(BumpDuration, () =>
        {
            movement.Drag = drag;
            interaction.CanPickupBall = true;
        }).For(interaction);
    }
}
