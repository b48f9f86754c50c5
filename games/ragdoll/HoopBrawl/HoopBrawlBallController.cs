namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>A loose ball. The first character that touches it and may pick it up takes its view; the ball itself is then gone.</summary>
public sealed class HoopBrawlBallController : Component, ICollisionEnter
{
    /// <summary>The visible ball, a child of this object until it is picked up.</summary>
    public Transform? BallView;

    public readonly SafeEvent<HoopBrawlBallController> OnPickedUp = new();

    public void OnCollisionEnter(Collision collision)
    {
        var body = collision.Body;
        if (BallView == null || body == null || !body.TryGet(out HoopBrawlCharacter? character))
            return;

        if (!character.Interaction.PickUpBall(BallView))
            return;

        BallView = null;
        OnPickedUp.Invoke(this);
        Destroy(SceneObject);
    }
}
