namespace ZizFramework.Interface;

/// <summary>A coin, or a stack of them, lying in the world. A <see cref="CurrencyPickupTrigger"/> collects it once.</summary>
public sealed class CurrencyPickupController : Component, ITriggerEnter
{
    private static readonly SceneLocal<SafeEvent> _onCurrencyPickedUp = new(() => new());

    public int CurrencyAmount = 1;

    /// <summary>Shows the award as a coin flying to the balance, which is credited as it lands.</summary>
    public bool UseFloatingText = true;

    /// <summary>Without a flying coin: credit the award at once.</summary>
    public bool InstantlyAddCurrency = true;

    /// <summary>Also shows "+1" for a single coin.</summary>
    public bool DisplayCurrencyAmountTextIfSingle = true;

    public bool UseCustomCurrencySpawnOffset;
    public Vector3 CustomCurrencySpawnOffset;
    public Transform MyTransform = null!;
    public bool DestroyOnTriggerEnter = true;

    /// <summary>Only a trigger of the same <see cref="PickupID"/> collects it.</summary>
    public bool UsePickupID;

    public string PickupID = "";

    /// <summary>Flies the pickup itself to the balance icon and credits it there. Needs <see cref="DestroyOnTriggerEnter"/> off.</summary>
    public bool FlyToUI;

    public float FlyToUITime = 0.5f;
    public Curve FlyToUICurve = Curve.EaseInOut();

    /// <summary>How far in front of the camera the flight ends.</summary>
    public float FlyToUICameraDistance = 10;

    public bool IsFlyingToUI;
    public float FlyToUICurrentTime;
    public Vector3 FlyToUIStartPosition;
    public bool IsPickedUp;
    public readonly EventInt OnPickedUpAmount = new();
    public readonly EventVector3 OnPickedUpPosition = new();
    public readonly WiredEvent OnPickedUp = new();

    /// <summary>Raised for every pickup in the scene.</summary>
    public static SafeEvent OnCurrencyPickedUp => _onCurrencyPickedUp.Value;

    public void OnTriggerEnter(Collider other)
    {
        if (IsPickedUp || !other.TryGetInParents(out CurrencyPickupTrigger? trigger) || (UsePickupID && trigger.PickupID != PickupID))
            return;

        IsPickedUp = true;
        Pickup(trigger);
    }

    public void Pickup(CurrencyPickupTrigger t)
    {
        if (t.CollectOnPickup)
            SpawnCurrency(MyTransform.Position);

        RaisePickedUp();
        if (DestroyOnTriggerEnter)
            Destroy(SceneObject);
    }

    /// <summary>Awards <paramref name="currencyAmount"/> as a contact would, without using the pickup up.</summary>
    public void Invoke(int currencyAmount)
    {
        CurrencyAmount = currencyAmount;
        SpawnCurrency(MyTransform.Position);
        RaisePickedUp();
    }

    public void DirectlyAddCurrencyAmount(int currencyAmount)
    {
        CurrencyAmount = currencyAmount;
        CurrencyController.Instance.CurrentCurrency += currencyAmount;
        RaisePickedUp();
    }

    public void InvokeOnPickedUpPosition() => OnPickedUpPosition.Raise(MyTransform.Position);

    public void SpawnCurrency(Vector3 worldSpacePosition)
    {
        if (UseFloatingText)
        {
            var visuals = CurrencyVisualController.Instance;
            var offset = UseCustomCurrencySpawnOffset ? CustomCurrencySpawnOffset : visuals.DefaultSourcePositionOffset;
            if (CurrencyAmount != 1 || DisplayCurrencyAmountTextIfSingle)
                visuals.SpawnCurrencyCustomAmountAtPosition(worldSpacePosition, CurrencyAmount, offset);
            else
                visuals.SpawnCurrencySingleAtPosition(worldSpacePosition, offset);
        }
        else if (InstantlyAddCurrency)
        {
            CurrencyVisualController.Instance.AddCurrency(CurrencyAmount);
        }
        else if (FlyToUI)
        {
            IsFlyingToUI = true;
            FlyToUIStartPosition = MyTransform.Position;
        }
    }

    protected override void OnAdded() => this.Fill(ref MyTransform);

    protected override void Update()
    {
        if (!IsFlyingToUI)
            return;

        FlyToUICurrentTime += Time.Delta;
        var f = Maths.Clamp01(FlyToUICurve.Evaluate(FlyToUICurrentTime / FlyToUITime));
        MyTransform.Position = Maths.Lerp(FlyToUIStartPosition, FlightEnd(), f);
        if (f < 1)
            return;

        IsFlyingToUI = false;
        CurrencyVisualController.Instance.AddCurrency(CurrencyAmount);
        Destroy(SceneObject);
    }

    private Vector3 FlightEnd()
    {
        var icon = CurrencyVisualController.Instance.TargetRectTransform;
        var canvas = Canvas.RootOf(icon);
        var screenPoint = canvas != null ? canvas.ToScreen(icon.Transform.Position) : icon.Transform.Position.AsVector2();
        return CameraManager.Instance.Camera.ScreenPointToRay(screenPoint).PointAt(FlyToUICameraDistance);
    }

    private void RaisePickedUp()
    {
        OnPickedUpAmount.Raise(CurrencyAmount);
        OnPickedUpPosition.Raise(MyTransform.Position);
        OnPickedUp.Raise();
        OnCurrencyPickedUp.Invoke();
    }
}
