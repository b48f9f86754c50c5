namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// Runs the pitches of a level: an inventor comes on stage with the next product, the player tests it, then bids or passes. A bid
/// pays the asking price at once and, with the product's chance of success, earns its earnings a moment later. The level is won as
/// soon as the money reaches the goal, and lost when every product has been offered and the money is still short of it.
/// </summary>
public sealed class PitchPanelGameManager : GameplayBehaviourBase
{
    private static readonly SceneLocal<PitchPanelGameManager?> Stored = new();

    public PitchPanelUIManager _uiManager = null!;

    public PitchPanelStageController _stage = null!;

    public PitchPanelTestingPhaseController _tester = null!;

    /// <summary>The curtains open over one half of it and close over the other.</summary>
    public float _waitTimeBetweenInventors;

    /// <summary>From a bid to the earnings of a successful one.</summary>
    public float _waitTimeBeforeProfit;

    /// <summary>From the decision to the closing of the curtains.</summary>
    public float _waitTimeBeforeDeparture;

    /// <summary>Raised with the bid flag after each decision.</summary>
    public EventBool _onDecisionMade = new();

    /// <summary>From the outcome check to its report.</summary>
    public float _timerBeforeWinLose;

    public List<PitchPanelProductSO> _availableProducts = null!;

    public List<PitchPanelInventorSO> _availableInvestors = null!;

    public float _goalEarnings;

    public float _currentMoney;

    public bool _isInTestingPhase;

    public Routine? _inventorBringInC;

    public Routine? _inventorBringOutC;

    private readonly List<PendingProfit> _pendingProfits = [];

    private readonly List<Routine> _finalWaits = [];

    public static PitchPanelGameManager? Instance => Stored.Value;

    public PitchPanelProductSO? CurrentProduct { get; set; }

    public PitchPanelInventorSO? CurrentInventor { get; set; }

    /// <summary>How many products this level has taken so far; during a pitch, the number of the product on stage.</summary>
    public int CurrentProductIndex { get; set; }

    public float CurrentMoney
    {
        get => _currentMoney;
        set
        {
            _uiManager.Run(_uiManager.AnimateIndicator(value - _currentMoney));
            _currentMoney = value;
            _uiManager.SetMoney(value, _goalEarnings);
            if (_goalEarnings <= _currentMoney)
            {
                StartFinal(true);
                CurrentProductIndex = 0;
            }
        }
    }

    /// <summary>The earnings of successful bids not yet paid.</summary>
    public float PendingEarnings
    {
        get
        {
            var sum = 0f;
            foreach (var profit in _pendingProfits)
                sum += profit.Amount;
            return sum;
        }
    }

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is not PitchPanelLevelData level)
        {
            Log.Error("PitchPanelGameManager - the current level is not a pitch level", this);
            return;
        }

        _uiManager.InitInstructionText();
        CurrentProductIndex = 0;
        _availableProducts.AddRange(level.AvailableProducts);
        _availableInvestors.AddRange(level.AvailableInvestors);
        _goalEarnings = level.GoalAmount;
        _uiManager.SetGoalMoney(_goalEarnings);
        CurrentMoney = level.StartAmount;
        RestartBringIn();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (_isInTestingPhase)
            EndTestingPhase(false);

        // The tool goes off with the level, and its test item with it, rather than a moment into the next one.
        _tester.SwitchOffNow();
        _stage.ClearPlatform();
        if (_uiManager.IsBidShown)
            _uiManager.IsBidShown = false;

        // The pitches belong to the level: a departure, a profit or a final wait left running would act on the next one.
        StopRoutine(_inventorBringInC);
        StopRoutine(_inventorBringOutC);
        foreach (var profit in _pendingProfits)
            StopRoutine(profit.Routine);
        foreach (var routine in _finalWaits)
            StopRoutine(routine);
        (_inventorBringInC, _inventorBringOutC) = (null, null);
        _pendingProfits.Clear();
        _finalWaits.Clear();

        _availableProducts.Clear();
        _availableInvestors.Clear();
        CurrentProductIndex = 0;
    }

    public void StartTestingPhase()
    {
        _uiManager.IsTestButtonShown = false;
        _uiManager.IsTestUIShown = true;
        _tester.StartTestingPhase();
        _isInTestingPhase = true;
    }

    public void EndTestingPhase(bool continueLevel)
    {
        _tester.EndTestingPhase();
        if (continueLevel)
        {
            _uiManager.IsBidShown = true;
            _uiManager.IsTestUIShown = false;
        }
        else
        {
            _uiManager.TurnOnButton(1);
        }

        _isInTestingPhase = false;
    }

    public void AnswerBid(bool isBid)
    {
        _uiManager.IsBidShown = false;
        if (isBid && CurrentProduct != null && CurrentInventor != null)
        {
            CurrentMoney = _currentMoney - CurrentProduct.AveragePrice * (CurrentInventor.PriceChange + 1);
            if (Random.Range(0f, 1f) <= CurrentProduct.ChanceOfSuccess)
            {
                var profit = new PendingProfit(CurrentProduct.MaxEarnings);
                _pendingProfits.Add(profit);
                profit.Routine = StartRoutine(EarnProfit(profit));
            }
        }

        _onDecisionMade.Raise(isBid);
        StopRoutine(_inventorBringOutC);
        _inventorBringOutC = StartRoutine(InventorDeparture());
    }

    /// <summary>Starts the next pitch, or the final wait when the level is decided; true when a pitch begins.</summary>
    public bool SpawnInventor()
    {
        // Earnings still on their way belong to the level's money before it is judged.
        SettlePendingProfits();

        if (CurrentProductIndex >= GetNumberOfProducts() && _currentMoney < _goalEarnings)
        {
            StartFinal(false);
            return false;
        }

        if (_currentMoney >= _goalEarnings)
        {
            StartFinal(true);
            CurrentProductIndex = 0;
            return false;
        }

        CurrentProduct = _availableProducts[CurrentProductIndex];
        CurrentProductIndex++;
        CurrentInventor = _availableInvestors[Random.Range(0, _availableInvestors.Count)];
        _uiManager.InventorChanged();
        return true;
    }

    public int GetNumberOfProducts() => _availableProducts.Count;

    public void GameWon()
    {
        StartFinal(true);
        CurrentProductIndex = 0;
    }

    public void GameLost() => StartFinal(false);

    protected override void WhenCreated()
    {
        var stored = Stored.Value;
        if (stored != null && stored != this)
        {
            Destroy(SceneObject);
            return;
        }

        Stored.Value = this;
        _availableProducts = [];
        _availableInvestors = [];
    }

    private void SettlePendingProfits()
    {
        if (_pendingProfits.Count == 0)
            return;

        var amount = PendingEarnings;
        foreach (var profit in _pendingProfits)
            StopRoutine(profit.Routine);
        _pendingProfits.Clear();
        CurrentMoney += amount;
    }

    private void RestartBringIn()
    {
        StopRoutine(_inventorBringInC);
        _inventorBringInC = StartRoutine(BringInInventor());
    }

    private void StartFinal(bool isWon)
    {
        _finalWaits.RemoveAll(static routine => !routine.IsRunning);
        _finalWaits.Add(StartRoutine(WaitForFinal(isWon)));
    }

    private IEnumerator<Wait> BringInInventor()
    {
        if (!SpawnInventor())
            yield break;

        var half = _waitTimeBetweenInventors * 0.5f;
        _stage.BringInInventor(half);
        for (var elapsed = 0f; elapsed < half; elapsed += Time.Delta)
            yield return Wait.Frame;
    }

    private IEnumerator<Wait> InventorDeparture()
    {
        for (var elapsed = 0f; elapsed < _waitTimeBeforeDeparture; elapsed += Time.Delta)
            yield return Wait.Frame;

        var half = _waitTimeBetweenInventors * 0.5f;
        _stage.StartRoutine(_stage.MoveCurtains(half, true));
        for (var elapsed = 0f; elapsed < half; elapsed += Time.Delta)
            yield return Wait.Frame;

        RestartBringIn();
    }

    private IEnumerator<Wait> EarnProfit(PendingProfit profit)
    {
        for (var elapsed = 0f; elapsed <= _waitTimeBeforeProfit; elapsed += Time.Delta)
            yield return Wait.Frame;

        _pendingProfits.Remove(profit);
        CurrentMoney += profit.Amount;
    }

    private IEnumerator<Wait> WaitForFinal(bool isWon)
    {
        for (var elapsed = 0f; elapsed < _timerBeforeWinLose; elapsed += Time.Delta)
            yield return Wait.Frame;

        if (isWon)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver("PitchPanel_lost_products");
    }

    private sealed class PendingProfit(float amount)
    {
        public readonly float Amount = amount;

        public Routine? Routine;
    }
}
