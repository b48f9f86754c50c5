/*
 * Measures each frame how far along the track the live roll is, and passes that share to the
 * progress controller when it has changed enough to matter.
 */
namespace ZizGames.Runner.PaperSpool;

/// <summary>Feeds the level's progress gauge with the share of the track behind the roll.</summary>
public sealed class PaperSpoolProgress : Component
{
    public PaperSpoolMainController Main = null!;

    public PaperSpoolObstacleController Track = null!;

    /// <summary>
    /// The last share sent; -1 lies outside 0 to 1, so the first one measured is sent even when it
    /// is 0.
    /// </summary>
    private float _shown = -1;

    protected override void Update()
    {
        var roll = Main.CharacterInstance;
        if (roll == null || !GameplayManager.Instance.IsInGameplay || Track.TrackLengthFinal <= 0)
            return;

        var share = Maths.Clamp01(roll.RollTransform.Position.Z / Track.TrackLengthFinal);
        // Compares with the last share sent, not the last measured, so small steps add up until
        // they count: on a track of 200 that is about every 0.4 units. A drop back to the start
        // passes as well.
        if (MathF.Abs(share - _shown) < 0.002f)
            return;

        _shown = share;
        ProgressController.Instance.SetProgress(_shown);
    }
}
