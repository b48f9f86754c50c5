namespace ZizGames.Vehicle.FareRoute.Calls;

/// <summary>One passenger offer on the call panel: the client's face, a star rating and the time limit.</summary>
public sealed class FareRouteCallChoiceButton : Component
{
    /// <summary>Raised with the button itself when it is pressed.</summary>
    public readonly SafeEvent<FareRouteCallChoiceButton> OnClick = new();

    public Button _button = null!;
    public Image _icon = null!;
    public Label _timeLimit = null!;
    public Image[] _ratingStars = [];
    public Sprite? _ratingStarEmpty;
    public Sprite? _ratingStarFull;

    public int RatingStars
    {
        set
        {
            for (var i = 0; i < _ratingStars.Length; i++)
                _ratingStars[i].Sprite = i < value ? _ratingStarFull : _ratingStarEmpty;
        }
    }

    public int TimeLimitInSeconds
    {
        set => _timeLimit.SetNumber(value);
    }

    public Sprite? Icon
    {
        set => _icon.Sprite = value;
    }

    protected override void WhenCreated() => _button.OnClick.AddListener(Clicked);

    private void Clicked() => OnClick.Invoke(this);
}
