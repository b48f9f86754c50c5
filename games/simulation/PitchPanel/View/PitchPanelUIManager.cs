using System.Globalization;

namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// The panel's screen: the product card (name, asking price, earnings and which product of how many) that slides in with the test
/// button and again with the bid and pass buttons; the end-test button with the instruction for the running test; the money and
/// the goal with a bar between them; and the gains and losses that rise and fade whenever the money changes.
/// </summary>
public sealed class PitchPanelUIManager : Component
{
    public PitchPanelCameraController _cameraController = null!;

    /// <summary>How long every slide takes.</summary>
    public float _transitionTime;

    public Transform _endTestButton = null!;

    /// <summary>The end-test button's place hidden (0) and shown (1).</summary>
    public List<Vector2> _endTestPositions = [];

    /// <summary>Switched off and on whenever a test begins, so that what it plays starts again.</summary>
    public SceneObject _instructionTrigger = null!;

    /// <summary>One a product type, then the general text shown at set-up.</summary>
    public List<string> _instructions = [];

    public RichLabel _instructionText = null!;

    public Transform _productInfoTransform = null!;

    /// <summary>The bid and pass buttons (0) and the test button (1).</summary>
    public List<SceneObject> _bidButtonsAndTestButton = [];

    /// <summary>The product card's place hidden (0) and shown (1).</summary>
    public List<Vector2> _productInfoPositions = [];

    public RichLabel _productNameField = null!;

    public RichLabel _productPriceField = null!;

    public RichLabel _productEarningsField = null!;

    public RichLabel _productCountField = null!;

    public Slider _moneyBar = null!;

    public RichLabel _currentMoney = null!;

    public RichLabel _goalMoney = null!;

    /// <summary>The gains and losses shown, used in turn; each holds a label.</summary>
    public List<SceneObject> _moneyIndicators = [];

    public float _moneyIndicatorMoveAmount;

    public float _moneyIndicatorTime;

    public Color _negativeIndicatorColor = Color.Red;

    public Color _positiveIndicatorColor = Color.Green;

    public bool _isBidShown;

    public bool _isTestUIShown;

    public bool _isTestButtonShown;

    public List<RichLabel> _moneyIndicatorTexts = [];

    public List<Transform> _moneyIndicatorTextTransforms = [];

    public int _currentIndicatorIndex;

    private readonly Dictionary<Transform, SlideUnderWay> _slides = [];

    public bool IsTestButtonShown
    {
        get => _isTestButtonShown;
        set
        {
            if (_isTestButtonShown == value)
                return;

            _isTestButtonShown = value;
            Slide(_productInfoTransform, _productInfoPositions[value ? 1 : 0], value ? -1 : 0);
        }
    }

    public bool IsBidShown
    {
        get => _isBidShown;
        set
        {
            if (_isBidShown == value)
                return;

            _isBidShown = value;
            Slide(_productInfoTransform, _productInfoPositions[value ? 1 : 0], value ? -1 : 1);
            _cameraController.StartRoutine(_cameraController.ChangeCameraZoom(value));
        }
    }

    public bool IsTestUIShown
    {
        get => _isTestUIShown;
        set
        {
            if (_isTestUIShown == value)
                return;

            _isTestUIShown = value;
            Slide(_endTestButton, _endTestPositions[value ? 1 : 0], -1);
            if (!value)
            {
                ClearInstruction();
                return;
            }

            var product = PitchPanelGameManager.Instance!.CurrentProduct!;
            _instructionText.Text = _instructions[(int)product.Type];
            _instructionTrigger.SetActive(false);
            _instructionTrigger.SetActive(true);
        }
    }

    public void InitInstructionText() => _instructionText.Text = _instructions[^1];

    /// <summary>Takes the instruction away once its task is over, since it would tell the player to do what no longer works.</summary>
    public void ClearInstruction() => _instructionTrigger.SetActive(false);

    public void SetGoalMoney(float goal) => _goalMoney.Text = Whole(goal) + "$";

    public void SetMoney(float money, float goal)
    {
        _moneyBar.Value = Math.Clamp(money / goal, 0, 1);
        _currentMoney.Text = Whole(money) + "$";
    }

    public void InventorChanged()
    {
        var manager = PitchPanelGameManager.Instance!;
        var product = manager.CurrentProduct!;
        _productNameField.Text = product.Name;
        _productCountField.Text = manager.CurrentProductIndex.ToString(CultureInfo.InvariantCulture) + " / " + manager.GetNumberOfProducts().ToString(CultureInfo.InvariantCulture);
        var price = product.AveragePrice * (manager.CurrentInventor!.PriceChange + 1);
        _productPriceField.Text = price.ToString(CultureInfo.InvariantCulture) + "$";
        _productEarningsField.Text = product.MaxEarnings.ToString(CultureInfo.InvariantCulture) + "$";
        InitInstructionText();
        _instructionTrigger.SetActive(true);
        IsTestButtonShown = true;
    }

    public void TurnOnButton(int index)
    {
        // The buttons switched now are the ones that stand: a slide still under way does not switch them back when it ends.
        foreach (var slide in _slides.Values)
            slide.IndexToTurnOn = -1;
        _bidButtonsAndTestButton[index].SetActive(true);
        _bidButtonsAndTestButton[(index + 1) % 2].SetActive(false);
    }

    public IEnumerator<Wait> MoveUIElement(Transform elementTransform, Vector2 goalPosition, int indexToTurnOn)
    {
        var from = elementTransform.LocalPosition.XY;
        for (var t = 0f; t < _transitionTime; t += Time.Delta)
        {
            elementTransform.LocalPosition = new Vector3(Maths.Lerp(from, goalPosition, t / _transitionTime), 0);
            yield return Wait.Frame;
        }

        elementTransform.LocalPosition = new Vector3(goalPosition, 0);
        if (indexToTurnOn >= 0)
            TurnOnButton(indexToTurnOn);
    }

    public void ChangeTestUIState(bool isShown)
    {
        if (isShown)
            IsTestButtonShown = false;
        else
            IsBidShown = true;
        IsTestUIShown = isShown;
    }

    public void ChangeUIElementState(Transform elementTransform, Vector2 goalPosition, int indexToTurnOn) =>
        Slide(elementTransform, goalPosition, indexToTurnOn);

    /// <summary>
    /// Runs one of the panel's routines here, or, while the screen is still switched off (a level is set up before its screen shows),
    /// on the game manager, so that the slide is not lost.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var manager = PitchPanelGameManager.Instance;
        return SceneObject.IsActiveInHierarchy || manager == null ? StartRoutine(steps) : manager.StartRoutine(steps);
    }

    /// <summary>
    /// Slides a piece of the panel, one slide a piece at a time: a new slide goes on from wherever the running one has got to, and the
    /// buttons that one would have switched at its end are switched at once, so that two moves started together never leave the card
    /// showing one task's buttons in another task's place.
    /// </summary>
    private void Slide(Transform element, Vector2 goal, int indexToTurnOn)
    {
        if (_slides.Remove(element, out var running) && running.Routine is { IsRunning: true } routine)
        {
            routine.Stop();
            if (running.IndexToTurnOn >= 0)
                TurnOnButton(running.IndexToTurnOn);
        }

        var slide = new SlideUnderWay { IndexToTurnOn = indexToTurnOn };
        _slides[element] = slide;
        slide.Routine = Run(SlideThenSwitch(element, goal, slide));
    }

    private IEnumerator<Wait> SlideThenSwitch(Transform element, Vector2 goal, SlideUnderWay slide)
    {
        var steps = MoveUIElement(element, goal, -1);
        while (steps.MoveNext())
            yield return steps.Current;

        if (slide.IndexToTurnOn >= 0)
            TurnOnButton(slide.IndexToTurnOn);
    }

    public void MoneyChanged(float amount) => Run(AnimateIndicator(amount));

    public IEnumerator<Wait> AnimateIndicator(float amount)
    {
        CollectIndicators();
        var index = _currentIndicatorIndex;
        var indicator = _moneyIndicators[index];
        indicator.SetActive(true);
        var color = amount < 0 ? _negativeIndicatorColor : _positiveIndicatorColor;
        var label = _moneyIndicatorTexts[index];
        label.Text = (amount > 0 ? "+" : "-") + Whole(MathF.Abs(amount)) + "$";
        _currentIndicatorIndex = (index + 1) % _moneyIndicators.Count;
        var place = _moneyIndicatorTextTransforms[index];
        for (var t = 0f; t <= _moneyIndicatorTime; t += Time.Delta)
        {
            var share = _moneyIndicatorTime > 0 ? t / _moneyIndicatorTime : 1;
            place.LocalPosition = new(0, Maths.Lerp(0, _moneyIndicatorMoveAmount, share), 0);
            label.Color = color with { A = Maths.Lerp(1, 0, share) };
            yield return Wait.Frame;
        }

        indicator.SetActive(false);
    }

    protected override void Start() => CollectIndicators();

    /// <summary>The labels of the indicator pool, gathered once: at start, or by the first money change if that comes first.</summary>
    private void CollectIndicators()
    {
        if (_moneyIndicatorTexts.Count > 0)
            return;

        foreach (var indicator in _moneyIndicators)
        {
            var label = indicator.GetInChildren<RichLabel>(includeInactive: true)!;
            _moneyIndicatorTexts.Add(label);
            _moneyIndicatorTextTransforms.Add(label.Transform);
            indicator.SetActive(false);
        }
    }

    /// <summary>Truncated towards zero, as a whole number.</summary>
    private static string Whole(float amount) => ((long)MathF.Truncate(amount)).ToString(CultureInfo.InvariantCulture);

    private sealed class SlideUnderWay
    {
        public Routine? Routine;

        public int IndexToTurnOn;
    }
}
