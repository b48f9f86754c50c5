/*
 * Turns the place where the rider stops into a risen, coloured block. Setup hides the block and
 * listens for the player's stop; the handler then looks up the section by the position's z, fits
 * the block to it, starts the rise and parents the rider to the moving part. Showing a section
 * recolours the block's shared material, so its first colour is read at creation and written back
 * at destruction.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>When the rider rests on a scoring section, raises the block over that section and lifts the rider with it.</summary>
public sealed class RampHopperScoringRegionBlockController : GameplayBehaviourBase
{
    public RampHopperMainController MainController = null!;
    public RampHopperScoringBlock ScoringBlockInstance = null!;

    private Color _initialBlockColor;

    public override void Setup()
    {
        ScoringBlockInstance.ResetTweenTransform();
        ScoringBlockInstance.MyTransform.SceneObject.SetActive(false);
        var player = MainController.PlayerController;
        if (player != null)
            player.OnPlayerStoppedPosition.Wire(this, static (blocks, position) => blocks.OnPlayerStoppedPosition(position));
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    public void OnPlayerStoppedPosition(Vector3 position)
    {
        ScoringTextureController.Instance.GetScoringSectionDataForPosition(position.Z, out var color, out var factor, out var text, out var limits);
        if (factor <= 0)
            return;

        var block = ScoringBlockInstance;
        block.MyTransform.SceneObject.SetActive(true);
        // Centre and length both come from the section's two z limits: 40 and 50 put the block at
        // z = 45 with a length scale of 10.
        block.MyTransform.Position = new(0, 0, (limits.X + limits.Y) / 2);
        // Has to run before StartTween: the rise starts from the part's current position, so the
        // offset of an earlier rise would otherwise be added again.
        block.ResetTweenTransform();
        block.ScaleTransform.LocalScale = new(1, 1, MathF.Abs(limits.Y - limits.X));
        block.SetColor(color);
        block.SetDisplayText(text);
        block.StartTween();
        var rider = MainController.PlayerController!.PlayerTransform;
        rider.Position = rider.Position with { Y = 0 };
        rider.SetParent(block.TweenTransform);
    }

    protected override void WhenCreated()
    {
        ScoringBlockInstance.ResetTweenTransform();
        _initialBlockColor = ScoringBlockInstance.BlockMeshRenderer.SharedMaterial.Color;
    }

    // The material is the scene's own, shared with every block.
    protected override void WhenDestroyed() => ScoringBlockInstance.BlockMeshRenderer.SharedMaterial.Color = _initialBlockColor;
}
