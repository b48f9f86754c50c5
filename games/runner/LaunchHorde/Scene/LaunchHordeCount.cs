namespace ZizGames.Runner.LaunchHorde;

/// <summary>Shows how many units the crowd has, so that a player sees what a bar or a wall has cost.</summary>
public sealed class LaunchHordeCount : Component
{
    public RichLabel Count = null!;

    private int _shown = -1;

    protected override void Update()
    {
        var leader = Scene.Find<LaunchHordeCrowdControll>();
        var count = leader == null ? 0 : leader.Units.Count;
        if (count == _shown)
            return;

        _shown = count;
        Count.Text = _shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
