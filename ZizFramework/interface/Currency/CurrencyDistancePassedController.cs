/*
 * Listens to a distance tracker and, at each event, asks the currency visuals to spawn an award at
 * the reported position. It does not touch the balance itself.
 */
namespace ZizFramework.Interface;

/// <summary>Pays coins for distance travelled: one flying award each time its tracker passes its distance.</summary>
public sealed class CurrencyDistancePassedController : Component
{
    public int CurrencyAmountPerDistance = 1;
    public bool DisplayCurrencyAmountTextIfSingle = true;
    public DistancePassedTriggerController DistanceController = null!;
    public bool UseCustomCurrencySpawnOffset;
    public Vector3 CustomCurrencySpawnOffset;

    protected override void OnAdded() => this.FillFromChildren(ref DistanceController);

    /// <summary>
    /// Waits for Start, since OnAdded is what fills an unset tracker.
    /// </summary>
    protected override void Start() => DistanceController.OnDistancePassed.AddListener(OnDistancePassed);

    private void OnDistancePassed(Vector3 position)
    {
        var visuals = CurrencyVisualController.Instance;
        var offset = UseCustomCurrencySpawnOffset ? CustomCurrencySpawnOffset : visuals.DefaultSourcePositionOffset;
        // An amount of 5 takes the first branch whatever the flag says; the flag only decides for
        // an amount of exactly 1.
        if (CurrencyAmountPerDistance != 1 || DisplayCurrencyAmountTextIfSingle)
            visuals.SpawnCurrencyCustomAmountAtPosition(position, CurrencyAmountPerDistance, offset);
        else
            visuals.SpawnCurrencySingleAtPosition(position, offset);
    }
}
