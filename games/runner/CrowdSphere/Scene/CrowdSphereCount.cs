namespace ZizGames.Runner.CrowdSphere;

/// <summary>Shows how many stick-men the ball is made of, so that a player sees what a wall will cost.</summary>
public sealed class CrowdSphereCount : Component
{
    public RichLabel Count = null!;

    private int _shown = -1;

    protected override void Update()
    {
        var player = CrowdSphere_Core.LivePlayer();
        if (player == null || player.BodyNr == _shown)
            return;

        _shown = player.BodyNr;
        Count.Text = _shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
