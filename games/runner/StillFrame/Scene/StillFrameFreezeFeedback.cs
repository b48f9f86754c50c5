namespace ZizGames.Runner.StillFrame;

/// <summary>A press that freezes an obstacle is felt: a chime and a puff of frost at its axle.</summary>
public sealed class StillFrameFreezeFeedback : Component
{
    public GameplayBehaviourInputManagerDraggable Draggable = null!;
    public StillFrameInputController Freezer = null!;
    public AudioClip Sound = null!;

    protected override void WhenCreated() => Draggable.OnDragPressed.AddListener(OnPressed);

    protected override void WhenDestroyed()
    {
        if (Draggable != null)
            Draggable.OnDragPressed.RemoveListener(OnPressed);
    }

    private void OnPressed(Vector3 position)
    {
        var obstacle = Freezer.CurrentObstacle;
        if (obstacle == null)
            return;

        Effects.Glitter.Burst(obstacle.FreezeRigidbody.Position);
        AudioManager.Instance.PlaySoundEffect(Sound, 0.8f);
    }
}
