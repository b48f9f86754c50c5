/*
 * Reads the step reached in two upgrades and writes its factor to the player. Setup needs the
 * player to exist already and does nothing without one. TryFactor does the lookup for both and
 * logs what is missing, in which case the player keeps the value it had.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>Applies the bought upgrades at each set-up: the glides per run and the car's speed factor.</summary>
public sealed class RampHopperUpgradeBridge : Component
{
    public const string GlideCountID = "GlideCount";
    public const string CarSpeedID = "CarSpeed";

    public UpgradeController UpgradeController = null!;
    public RampHopperMainController MainController = null!;

    public void Setup()
    {
        var player = MainController.PlayerController;
        if (player == null)
            return;

        // Glides are whole, so a factor of 3.2 is rounded up to 4.
        if (TryFactor(GlideCountID, out var glides))
            player.MaxGlideCount = (int)MathF.Ceiling(glides);
        // Comes after the new maximum is written, and runs even if the lookup failed.
        player.RefreshGlideCount();
        if (TryFactor(CarSpeedID, out var speed))
            player.CarSpeedUpgradeFactor = speed;
    }

    public void OnUpgradePurchased(string id, int index, int nextIndexPrice)
    {
    }

    protected override void Start() => UpgradeController.OnUpgradePurchased.AddListener(OnUpgradePurchased);

    private bool TryFactor(string id, out float factor)
    {
        factor = 0;
        if (UpgradeController.Data.GetUpgradeDataByID(id) is not UpgradeDataSOFloat upgrade || UpgradeController.GetRuntimeDataByID(id) is not { } runtime)
        {
            Log.Error($"RampHopperUpgradeBridge - no float upgrade \"{id}\"", this);
            return false;
        }

        if (upgrade.DataList.Count == 0)
        {
            Log.Error($"RampHopperUpgradeBridge - the upgrade \"{id}\" has no steps", this);
            return false;
        }

        // The index is held inside the list: with four steps, 6 reads the last and -1 the first.
        factor = upgrade.DataList[Math.Clamp(runtime.CurrentIndex, 0, upgrade.DataList.Count - 1)].Factor;
        return true;
    }
}
