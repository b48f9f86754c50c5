namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The officer's laptop: the plate to type on the search screen, number keys in the world that type it, each digit in its key's
/// colour, and Enter, which shows the result (wanted or clear) for a plate typed exactly, or the fail screen, after which one more
/// Enter starts the typing again. Enter on the result confirms it.
/// </summary>
public sealed class PatrolPostLaptopController : Component
{
    /// <summary>Key i types the digit i + 1.</summary>
    public FareRouteWorldButton[] KbButtons = [];

    /// <summary>Each key's colour in the search field.</summary>
    public Color[] ButtonColors = [];

    public FareRouteWorldButton EnterButton = null!;
    public CanvasGroup SearchScreenGroup = null!;
    public CanvasGroup ResultScreenGroup = null!;
    public CanvasGroup FailScreenGroup = null!;
    public RichLabel SearchFieldText = null!;
    public RichLabel LicensePlateText = null!;
    public Image DriverImage = null!;
    public RichLabel ResultStatus = null!;
    public RichLabel ResultLicensePlateText = null!;
    public string _requiredString = "";
    public string WantedText = "Wanted!";
    public string OkText = "Clear";
    public Action? _doneCallback;
    public string _inputString = "";

    public static void SetActive(CanvasGroup group, bool isActive) =>
        (group.Alpha, group.Interactable, group.BlocksPointer) = (isActive ? 1 : 0, isActive, isActive);

    public void Setup(string requiredString, Sprite? driverImage, bool isSuspect, Action onDone)
    {
        _requiredString = requiredString;
        _inputString = "";
        SearchFieldText.Text = "";
        LicensePlateText.Text = ResultLicensePlateText.Text = "#" + requiredString;
        DriverImage.Sprite = driverImage;
        ResultStatus.Text = isSuspect ? WantedText : OkText;
        ResultStatus.Color = isSuspect ? new Color(1, 0, 0, 1) : new Color(0, 1, 0, 1);
        SetActive(SearchScreenGroup, true);
        SetActive(ResultScreenGroup, false);
        SetActive(FailScreenGroup, false);
        _doneCallback = onDone;
    }

    public void KeyboardButtonListener(int idx)
    {
        if (_inputString.Length >= _requiredString.Length)
            return;

        var digit = (char)('1' + idx);
        _inputString += digit;
        SearchFieldText.Text += $"<color=#{ButtonColors[idx].ToHex()}>{digit}";
    }

    public void EnterButtonListener()
    {
        if (SearchScreenGroup.Interactable)
        {
            SetActive(SearchScreenGroup, false);
            SetActive(_inputString == _requiredString ? ResultScreenGroup : FailScreenGroup, true);
        }
        else if (ResultScreenGroup.Interactable)
        {
            _doneCallback?.Invoke();
        }
        else
        {
            _inputString = "";
            SearchFieldText.Text = "";
            SetActive(FailScreenGroup, false);
            SetActive(SearchScreenGroup, true);
        }
    }

    protected override void WhenCreated()
    {
        for (var i = 0; i < KbButtons.Length; i++)
        {
            var idx = i;
            KbButtons[i].OnClick.AddListener(() => KeyboardButtonListener(idx));
        }

        EnterButton.OnClick.AddListener(EnterButtonListener);
    }
}
