namespace ZizGames.Vehicle.LaneCruise;

/// <summary>The name and flag over an AI car, written again at every set-up of the car.</summary>
public sealed class LaneCruiseCarInfoUI : Component
{
    public LaneCruiseCarAICurve CarAI = null!;
    public Label CarNameText = null!;
    public Image CarCountryImage = null!;

    /// <summary>Only a started view has anything to take back.</summary>
    private bool _isListening;

    protected override void OnAdded() => CarAI = CarAI != null ? CarAI : GetInParents<LaneCruiseCarAICurve>()!;

    protected override void Start()
    {
        CarAI.OnCarSetupFinished.AddListener(Apply);
        _isListening = true;
        Apply();
    }

    protected override void WhenDestroyed()
    {
        if (_isListening && CarAI != null)
            CarAI.OnCarSetupFinished.RemoveListener(Apply);
    }

    private void Apply()
    {
        CarNameText.Text = CarAI.CarName;
        CarCountryImage.Sprite = CountryNameManager.Instance.GetImageForCountryIndex(CarAI.CarCountryIndex);
    }
}
