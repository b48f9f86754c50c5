using ZizGames.Vehicle.FareRoute.Roads;

namespace ZizGames.Vehicle.FareRoute.Cars;

/// <summary>The taxi's front end: the gas gauge, the fare and time displays, the passenger inside, its two cameras and the swipes at turns.</summary>
public sealed class FareRouteCarController : Component
{
    /// <summary>A turn ahead needs a swipe.</summary>
    public readonly SafeEvent OnPromptRequested = new();

    /// <summary>The swipe for the turn was accepted.</summary>
    public readonly SafeEvent OnPromptRecieved = new();

    /// <summary>Tank used per second of travel, where a full tank is 1.</summary>
    public float GasConsumptionPerMeter = 0.01f;

    public float _gasAmount = 1;

    public FareRouteCarDrivingController DrivingController = null!;

    /// <summary>A screen in the world that takes the pointer through the main camera.</summary>
    public Canvas PhoneCanvas = null!;

    public CanvasGroup GpsCanvasGroup = null!;
    public Label CreditDisplay = null!;
    public Image GasStatusImage = null!;
    public Gradient GasColorGradient = new();

    /// <summary>The gauge's fill with an empty tank and with a full one.</summary>
    public Vector2 GasFillRange;

    /// <summary>The passenger seen inside; its first renderer takes the client's skin.</summary>
    public SceneObject PassengerEntity = null!;

    /// <summary>Keeps the passenger camera on all the time.</summary>
    public bool OverrideOnlyOverheadCamera;

    public SceneObject PassengerEnterCameraObject = null!;
    public SceneObject DrivingCameraObject = null!;

    /// <summary>The door, which passengers walk to and from.</summary>
    public Transform PassengerEnterTransform = null!;

    public Canvas TimerCanvas = null!;
    public Label TimerText = null!;

    public const string Celebrating = "Celebrate";

    public Vector3 Position => DrivingController.Position;

    public Vector3 Facing => DrivingController.Facing;

    /// <summary>From 0 to 1. Setting it refreshes the gauge.</summary>
    public float GasAmount
    {
        get => _gasAmount;
        set
        {
            _gasAmount = value;
            if (GasStatusImage == null)
                return;

            GasStatusImage.Color = GasColorGradient.Evaluate(value);
            GasStatusImage.FillAmount = Maths.Lerp(GasFillRange.X, GasFillRange.Y, Maths.Clamp01(value));
        }
    }

    public FareRouteTurnType NextTurn => DrivingController.NextTurn;

    public void SetTaximeterVisible(bool isVisible) => CreditDisplay.SceneObject.SetActive(isVisible);

    public void SetTaximeterValue(int value) => CreditDisplay.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} $", value);

    public void SetTaximeterValue(string text) => CreditDisplay.Text = text;

    public void SetGpsActive(bool isActive) => GpsCanvasGroup.Alpha = isActive ? 1 : 0;

    /// <summary>Dresses the passenger inside in the client's skin (none when hiding) and shows or hides it.</summary>
    public void SetPassangerVisible(bool isVisible, Material? skin)
    {
        FareRouteSkin.Apply(PassengerEntity, skin);
        PassengerEntity.SetActive(isVisible);
    }

    /// <summary>A swipe: it confirms the awaited turn when it goes the same way, and is ignored otherwise.</summary>
    public void InputTurn(FareRouteTurnType turnType)
    {
        if (DrivingController.AcceptTurn(turnType))
            OnPromptRecieved.Invoke();
    }

    public void Stop() => DrivingController.Stop();

    public void DoPassengerCelebrate()
    {
        var animator = SceneObject.GetInChildren<Animator>();
        if (animator != null)
            animator.SetTrigger(Celebrating);
    }

    protected override void WhenCreated()
    {
        GasAmount = GasAmount;
        TimerCanvas.Enabled = false;
        PassengerEntity.SetActive(false);
        PhoneCanvas.Camera = Camera.Main;
        SetTaximeterVisible(true);
        SetTaximeterValue("");
        DrivingController.OnPromptRequested.AddListener(OnPromptRequested.Invoke);
        if (OverrideOnlyOverheadCamera)
        {
            DrivingCameraObject.SetActive(false);
            PassengerEnterCameraObject.SetActive(true);
        }

        SetGpsActive(true);
    }
}
