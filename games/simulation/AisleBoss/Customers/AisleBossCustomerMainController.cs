/*
 * Owns the level's customers from Setup to Unsetup. Setup collects those already in the scene and
 * subscribes to the schedule, which then has one customer spawned at the door per entry. Each
 * customer reports through OnUnsatified, and the count of those reports decides when the game is
 * over. Stop halts the customers but leaves them standing; Unsetup destroys them.
 */
namespace ZizGames.Simulation.AisleBoss;

/// <summary>Sends customers in on the level's schedule and counts those who leave unsatisfied: too many lose the level.</summary>
public sealed class AisleBossCustomerMainController : GameplayBehaviourBase
{
    /// <summary>The text key of the lost panel's reason.</summary>
    public const string LostCustomersReason = "AisleBoss_lost_customers";

    /// <summary>A scheduled customer.</summary>
    public SceneObject _customerTemplate = null!;

    public int _unsatisfiedCustomerCountToGameOver = 3;

    public int _currentUnsatisfiedCustomerCount;

    /// <summary>The level's customers, those there from the start and those sent in.</summary>
    public List<AisleBossCustomerController> _customerList = [];

    public override void Setup()
    {
        _currentUnsatisfiedCustomerCount = 0;
        Scene.FindAll(_customerList);
        foreach (var customer in _customerList)
            customer.OnUnsatified.AddListener(CustomerUnsatisfied);
        // The level must already be instantiated here, since the schedule is looked up in the
        // scene.
        Scene.Find<AisleBossLevelCustomerData>()!.OnCustomerRequested.AddListener(CustomerRequested);
    }

    public override void Stop()
    {
        foreach (var customer in _customerList)
        {
            // Nothing takes single customers off the list, so an entry can outlive its object.
            if (customer != null)
                customer.Stop();
        }
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        foreach (var customer in _customerList)
        {
            if (customer != null)
                Destroy(customer.SceneObject);
        }

        _customerList.Clear();
    }

    private void CustomerRequested(AisleBossLevelCustomerData.CustomerData entry)
    {
        // The schedule keeps running outside gameplay; an entry that comes due then is dropped,
        // not postponed.
        if (!GameplayManager.Instance.IsInGameplay)
            return;

        var exit = AisleBossStoreContentController.Instance.ExitTransform.Position;
        var customer = Instantiate(_customerTemplate, exit, Quaternion.Identity).Get<AisleBossCustomerController>()!;
        _customerList.Add(customer);
        customer.OnUnsatified.AddListener(CustomerUnsatisfied);
        // The stations must be set before Initialize, which picks the first one at once and with
        // an empty list would send the customer straight back to the door.
        customer.SetActivityList(entry.ActivityList);
        customer.Initialize();
    }

    private void CustomerUnsatisfied()
    {
        var gameplay = GameplayManager.Instance;
        if (!gameplay.IsInGameplay)
            return;

        // Counts before comparing, so with a limit of 3 the third unsatisfied customer ends the
        // game.
        if (++_currentUnsatisfiedCustomerCount >= _unsatisfiedCustomerCountToGameOver)
            gameplay.GameOver(LostCustomersReason);
    }
}
