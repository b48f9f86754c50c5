namespace ZizGames.Simulation.AisleBoss;

/// <summary>The level's customer schedule, run as the task schedule is: each entry sends in one customer with its list of stations.</summary>
public sealed class AisleBossLevelCustomerData : Component
{
    public List<CustomerData> _customerDataList = [];

    public readonly SafeEvent<CustomerData> OnCustomerRequested = new();

    public float _oldLevelTime;

    public float _currentLevelTime;

    public int GetCustomerCount => _customerDataList.Count;

    /// <summary>How often the id stands in all the customers' lists, twice for a customer who lists it twice.</summary>
    public int GetActivityIDCount(string id)
    {
        var count = 0;
        foreach (var customer in _customerDataList)
        {
            foreach (var activity in customer.ActivityList)
            {
                if (string.Equals(activity, id, StringComparison.Ordinal))
                    count++;
            }
        }

        return count;
    }

    protected override void Update()
    {
        _currentLevelTime += Time.Delta;
        foreach (var entry in _customerDataList)
        {
            if (_oldLevelTime <= entry.EntranceTime && entry.EntranceTime < _currentLevelTime)
                OnCustomerRequested.Invoke(entry);
        }

        _oldLevelTime = _currentLevelTime;
    }

    public sealed record CustomerData
    {
        /// <summary>Seconds after the level object was made.</summary>
        public float EntranceTime;

        /// <summary>The task categories the customer visits, in order, such as "ShelfAssembly", "MeatStation", "Cashier".</summary>
        public List<string> ActivityList = [];
    }
}
