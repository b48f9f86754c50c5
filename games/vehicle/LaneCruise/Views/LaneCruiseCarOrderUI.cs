namespace ZizGames.Vehicle.LaneCruise;

/// <summary>The place label over a car, shown only near the player's place.</summary>
public sealed class LaneCruiseCarOrderUI : Component
{
    /// <summary>Suffixes of the first four places.</summary>
    public static readonly IReadOnlyList<string> OrderSuffixList = ["st", "nd", "rd", "th"];

    /// <summary>Index = place counted from 0.</summary>
    public static readonly IReadOnlyList<string> StringOrderList =
    [
        "1st", "2nd", "3rd", "4th", "5th", "6th", "7th", "8th", "9th", "10th", "11th",
        "12th", "13th", "14th", "15th", "16th", "17th", "18th", "19th", "20th", "21st", "22nd",
    ];

    public LaneCruiseCarBase CarBase = null!;
    public Label OrderText = null!;

    /// <summary>The label keeps its template's orientation; the look towards the rig is worked out only.</summary>
    public bool RotateToCamera;

    public Transform MyTransform = null!;
    public bool UseRange = true;

    /// <summary>Places above or below the player's within which the label shows.</summary>
    public int OrdersAroundPlayerToShow = 4;

    public Canvas MyCanvas = null!;

    private bool _isListening;

    /// <summary>For numbers counted from 1: 1 "st", 2 "nd", 3 "rd", 4 to 20 "th", and then by the last digit.</summary>
    public static string GetSuffixForOrder(int order)
    {
        if (order is >= 1 and <= 4)
            return OrderSuffixList[order - 1];
        if (order <= 20)
            return OrderSuffixList[3];

        return (order % 10) switch
        {
            1 => OrderSuffixList[0],
            2 => OrderSuffixList[1],
            3 => OrderSuffixList[2],
            _ => OrderSuffixList[3],
        };
    }

    public static string GetFullStringForOrder(int order) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{order}{GetSuffixForOrder(order)}");

    /// <summary>The place as shown: past the table's end, the number and its suffix.</summary>
    public static string PlaceText(int order) => order >= 0 && order < StringOrderList.Count ? StringOrderList[order] : GetFullStringForOrder(order + 1);

    protected override void OnAdded()
    {
        MyTransform = Transform;
        CarBase = CarBase != null ? CarBase : GetInParents<LaneCruiseCarBase>()!;
    }

    protected override void Start()
    {
        CarBase.OnMyOrderChanged.AddListener(OnOrderChanged);
        _isListening = true;
        OnOrderChanged(CarBase.MyCurrentOrder);
    }

    protected override void WhenDestroyed()
    {
        if (_isListening && CarBase != null)
            CarBase.OnMyOrderChanged.RemoveListener(OnOrderChanged);
    }

    protected override void LateUpdate()
    {
        if (RotateToCamera)
            _ = Quaternion.LookRotation(LaneCruiseCameraManager.Instance.CameraTransformToRotateY.Position - MyTransform.Position, Vector3.Up);

        if (!UseRange)
            return;

        var shown = Math.Abs(LaneCruiseCarInputManager.Instance.MyCurrentOrder - CarBase.MyCurrentOrder) <= OrdersAroundPlayerToShow;
        if (MyCanvas.Enabled != shown)
            MyCanvas.Enabled = shown;
    }

    private void OnOrderChanged(int order) => OrderText.Text = PlaceText(order);
}
