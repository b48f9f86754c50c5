/*
 * Draws the glide gauge for the player that the main controller holds at Setup. Setup listens to
 * that player's events and builds its chunks; during the run the events show, fill and hide the
 * gauge. Stop only hides it, while Unsetup also destroys the chunks, which InstanceList owns.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>The glides left, as a bar over one coloured chunk per glide, shown from the jump-off to the landing.</summary>
public sealed class RampHopperGlideCountView : GameplayBehaviourBase
{
    public RampHopperMainController MainController = null!;
    public Canvas GlideCountCanvas = null!;
    public Slider GlideCountSlider = null!;

    /// <summary>Read from 1 at the first chunk to 0 at the last.</summary>
    public Gradient Gradient = new();

    /// <summary>Carries a <see cref="RampHopperGlideChunkView"/>.</summary>
    public SceneObject ChunkTemplate = null!;

    public UIRect ChunkRoot = null!;
    public List<SceneObject> InstanceList = [];

    public override void Setup()
    {
        GlideCountCanvas.Enabled = false;
        // The player must have been spawned before this runs; with none, nothing is wired and no
        // chunks are built.
        var player = MainController.PlayerController;
        if (player == null)
            return;

        player.OnPlayerJumpOff.Wire(this, static view => view.GlideCountCanvas.Enabled = true);
        player.OnCurrentGlideCountChanged.AddListener(OnGlideCountChanged);
        player.OnPlayerLand.Wire(this, static view => view.GlideCountCanvas.Enabled = false);
        BuildChunks(player.MaxGlideCount);
        GlideCountSlider.Value = 1;
    }

    public override void Stop() => GlideCountCanvas.Enabled = false;

    public override void Unsetup(bool isQuittingGameplay)
    {
        GlideCountCanvas.Enabled = false;
        InstanceList.DestroyObjects();
        InstanceList.Clear();
    }

    protected override void WhenCreated() => GlideCountCanvas.Enabled = false;

    /// <summary>
    /// The cast keeps the fraction: 1 of 4 gives 0.25, where whole-number division would give 0. A
    /// maximum of 0 empties the bar.
    /// </summary>
    private void OnGlideCountChanged(int current, int max) => GlideCountSlider.Value = max > 0 ? (float)current / max : 0;

    private void BuildChunks(int count)
    {
        InstanceList.DestroyObjects();
        InstanceList.Clear();
        for (var i = 0; i < count; i++)
        {
            var chunk = Instantiate(ChunkTemplate, ChunkRoot.Transform);
            // Five chunks read the gradient at 1, 0.75, 0.5, 0.25 and 0. A single chunk reads it
            // at 1, which avoids dividing by zero.
            var at = count > 1 ? 1 - (float)i / (count - 1) : 1;
            chunk.Get<RampHopperGlideChunkView>()!.SetColor(Gradient.Evaluate(at));
            InstanceList.Add(chunk);
        }
    }
}
