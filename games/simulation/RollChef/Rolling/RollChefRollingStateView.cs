namespace ZizGames.Simulation.RollChef;

/// <summary>The rolling phase's screen, whose content is all the scene's.</summary>
public sealed class RollChefRollingStateView : UIViewBase
{
    public override void Initialize()
    {
    }
}
