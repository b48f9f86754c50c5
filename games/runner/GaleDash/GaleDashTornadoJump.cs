namespace ZizGames.Runner.GaleDash;

/// <summary>The end of a tornado platform: the tornado throws the runner up and on to the next platform, the higher the nearer it stands.</summary>
public sealed class GaleDashTornadoJump : Component, ITriggerEnter
{
    public Transform Tornado = null!;

    /// <summary>Units per second upwards at full strength.</summary>
    public float JumpStrenght;

    /// <summary>Units per second forwards.</summary>
    public float ForwardStrenght;

    /// <summary>The upward speed above which the runner tumbles through the air.</summary>
    public float MinimumForceToTriggerAnimation;

    /// <summary>The share of <see cref="JumpStrenght"/> by the distance from the tornado.</summary>
    public Curve JumpStrenghtModifier = Curve.Constant(1);

    public readonly EventVector3 OnThrown = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Player" || !other.SceneObject.TryGet(out GaleDashPlayerController? player))
            return;

        player.CurrentState = GaleDashPlayerController.StateType.Paused;
        var f = JumpStrenghtModifier.Evaluate(Vector3.Distance(Tornado.Position, other.Transform.Position));
        if (f * JumpStrenght > MinimumForceToTriggerAnimation)
            player.AnimationController.Animator.SetInteger("Fall", 1);

        var body = other.Body;
        if (body != null)
        {
            body.Velocity = Vector3.Zero;
            body.AddForce(new Vector3(0, f * JumpStrenght, ForwardStrenght), ForceMode.VelocityChange);
            body.Velocity = body.Velocity with { X = 0 };
        }

        var main = GaleDashMainController.Instance;
        if (main != null)
            main.FollowTargetController.FollowMode = FollowTargetTransformController.FollowType.YZ;
        OnThrown.Raise(other.Transform.Position);
        var platforms = GaleDashMinigameController.Instance;
        if (platforms != null)
            platforms.SpawnNextTornado();
    }
}
