namespace ZizGames.Runner.TrailWeaver;

/// <summary>The fuel bar: full at the most fuel, empty at none or less.</summary>
public sealed class TrailWeaver_UI : Component
{
    public Image FuelBar = null!;

    public float FuelUnitPerPercent => 1f / Core.PlayerFuelMax;

    private static TrailWeaver_Core Core => TrailWeaver_Core.Instance!;

    public void SetFillBarAmount() => FuelBar.FillAmount = FuelUnitPerPercent * Core.PlayerFuel;

    protected override void WhenEnabled()
    {
        var core = TrailWeaver_Core.Instance;
        if (core != null)
            core.OnPlayerFuelChange.AddListener(SetFillBarAmount);
    }
}
