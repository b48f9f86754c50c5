namespace ZizGames.Painting.CropSprinkle;

/// <summary>Lays the trail line behind the farmer of the running level, from a fresh start. Listed after the logic controller.</summary>
public sealed class CropSprinkleTrailFollow : GameplayBehaviourBase
{
    public CropSprinkleLogicController LogicController = null!;
    public CustomLineRendererTrailController Trail = null!;

    public override void Setup()
    {
        var player = LogicController.PlayerController;
        if (player == null)
            return;

        Trail.TrackingTransform = player.UncoverPositionTransformReference;
        Trail.Clear();
    }

    /// <summary>The farmer goes with the level, so the line goes back to tracking its own object.</summary>
    public override void Unsetup(bool isQuittingGameplay)
    {
        Trail.TrackingTransform = Trail.Transform;
        Trail.Clear();
    }
}
