namespace ZizGames.Runner.JellyStride;

/// <summary>Shows the boss's bodies beside the ball's, so that a player knows how many to gather before the finish.</summary>
public sealed class JellyStrideCounts : Component
{
    public RichLabel BossCount = null!;

    private int _shown = -1;

    protected override void Update()
    {
        var core = JellyStride_Core.Instance;
        if (core == null || core.Player == null || core.Player.Boss == null || core.Player.Boss.HP == _shown)
            return;

        _shown = core.Player.Boss.HP;
        BossCount.Text = _shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
