/*
 * Reads the current flier each frame, turns its tutorial state into which hint shows, then feeds
 * its share of the way to the finish to the progress bar.
 */
namespace ZizGames.Runner.JetDrifter;

/// <summary>How far the finish is, and in the tutorial which swipe time waits for.</summary>
public sealed class JetDrifterHud : Component
{
    public SceneObject RightHint = null!, UpHint = null!;

    private JetDrifter_Player? _flier;
    private float _finishZ;

    protected override void Update()
    {
        var isPlaying = GameplayManager.Instance.IsInGameplay;
        var core = JetDrifter_Core.Instance;
        var player = core == null ? null : core.Player;
        var tutorial = player as JetDrifter_Player1;
        var waiting = isPlaying && tutorial != null && tutorial.IsWaitingForSwipe;
        // A true waiting implies a tutorial flier, and _isTut2 picks the hint.
        Show(RightHint, waiting && !tutorial!._isTut2);
        Show(UpHint, waiting && tutorial!._isTut2);
        // Returning only after both Show calls lets hints hide when play stops.
        if (!isPlaying || player == null)
            return;

        // A new flier means looking up the finish again; 0 marks none found.
        if (_flier != player)
        {
            var finish = Scene.FindTagged("Finish");
            (_flier, _finishZ) = (player, finish == null ? 0 : finish.Transform.Position.Z);
        }

        // Finish at 70, flier at 35: 0.5.
        if (_finishZ > 0)
            ProgressController.Instance.SetProgress(Maths.Clamp01(player.Transform.Position.Z / _finishZ));
    }

    private static void Show(SceneObject thing, bool isShown)
    {
        if (thing.IsActive != isShown)
            thing.SetActive(isShown);
    }
}
