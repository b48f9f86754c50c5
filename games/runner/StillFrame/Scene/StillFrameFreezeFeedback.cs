namespace ZizGames.Runner.StillFrame;

/// <summary>A press that freezes an obstacle is felt: a chime and a puff of frost at its axle.</summary>
public sealed class StillFrameFreezeFeedback : Component
{
    public GameplayBehaviourInputManagerDraggable Draggable = null!;
    public StillFrameInputController Freezer = null!;
    public AudioClip Sound = null!;

    /// <summary>Prepared in the scene, so that its emitter stands from the start and is never left behind.</summary>
    public Effect Frost = null!;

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

        Frost.Burst(obstacle.FreezeRigidbody.Position);
        AudioManager.Instance.PlaySoundEffect(Sound, 0.8f);
    }
}
