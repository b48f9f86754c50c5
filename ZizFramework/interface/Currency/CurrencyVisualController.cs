namespace ZizFramework.Interface;

/// <summary>Shows the balance and turns an award into a coin that flies to it. The coins are credited when they land.</summary>
public sealed class CurrencyVisualController : Component
{
    /// <summary>The parent of the flying coins: a canvas laid out in screen pixels.</summary>
    public UIRect RootRectTransform = null!;

    /// <summary>The balance icon that the coins fly to.</summary>
    public UIRect TargetRectTransform = null!;

    public Label? CurrencyAmountText;
    public RichLabel? CurrencyAmountText_RichText;
    public RestartableScaleTween? RestartableScaleTweenCurrencyImage;

    /// <summary>A single coin without a number; its <see cref="FloatingText"/> is disabled.</summary>
    public SceneObject CurrencyFloatingTemplate = null!;

    /// <summary>A coin that shows "+" and the amount.</summary>
    public SceneObject CurrencyWithNumberFloatingTemplate = null!;

    /// <summary>In screen pixels, from the point of the award.</summary>
    public Vector3 DefaultSourcePositionOffset;

    public Vector3 DefaultTargetPositionOffset;

    /// <summary>
    /// Moves the screen point, in pixels, that a coin sets off from to where it hides nothing that must stay in sight; without it a
    /// coin sets off from the point of the award.
    /// </summary>
    public Func<Vector2, Vector2>? KeepStartClear;

    public static CurrencyVisualController Instance => Scene.Single<CurrencyVisualController>()!;

    public void SpawnCurrencySingleAtPosition(Vector3 worldSpacePosition) => SpawnCurrencySingleAtPosition(worldSpacePosition, DefaultSourcePositionOffset);

    public void SpawnCurrencySingleAtPosition(Vector3 worldSpacePosition, Vector3 customOffset) =>
        Launch(Create(CurrencyFloatingTemplate, worldSpacePosition, customOffset), 1);

    public void SpawnCurrencyCustomAmountAtPosition(Vector3 worldSpacePosition, int amount) =>
        SpawnCurrencyCustomAmountAtPosition(worldSpacePosition, amount, DefaultSourcePositionOffset);

    public void SpawnCurrencyCustomAmountAtPosition(Vector3 worldSpacePosition, int amount, Vector3 customOffset)
    {
        var coin = Create(CurrencyWithNumberFloatingTemplate, worldSpacePosition, customOffset);
        coin.SetText("+" + amount);
        Launch(coin, amount);
    }

    public void AddCurrency(int amount)
    {
        CurrencyController.Instance.CurrentCurrency += amount;
        if (RestartableScaleTweenCurrencyImage != null)
            RestartableScaleTweenCurrencyImage.StartScale();
    }

    public void OnCurrencyChangedCallback(int amount) => LabelPair.Write(CurrencyAmountText, CurrencyAmountText_RichText, amount);

    public void OnFloatingTextCompletedSafeCallback(FloatingText t) => AddCurrency(t.Amount);

    protected override void WhenCreated()
    {
        Scene.SetSingle(this);
        CurrencyController.Instance.OnCurrencyChanged.AddListener(OnCurrencyChangedCallback);
        OnCurrencyChangedCallback(CurrencyController.Instance.CurrentCurrency);
    }

    private FloatingText Create(SceneObject template, Vector3 worldSpacePosition, Vector3 offset)
    {
        var screenPoint = CameraManager.Instance.Camera.WorldToScreenPoint(worldSpacePosition) with { Z = 0 };
        if (KeepStartClear != null)
            screenPoint = new Vector3(KeepStartClear(screenPoint.XY), 0);
        var coin = Instantiate(template, screenPoint + offset, Quaternion.Identity, RootRectTransform.Transform).Require<FloatingText>();
        coin.ShouldOverrideEndPosition = true;
        coin.OverrideEndPosition = TargetRectTransform.Transform.Position + DefaultTargetPositionOffset;
        return coin;
    }

    private void Launch(FloatingText coin, int amount)
    {
        coin.Amount = amount;

        // Listening before the flight begins, so that a flight of no length still pays.
        coin.OnCompletedSafe.AddListener(OnFloatingTextCompletedSafeCallback);
        coin.Enabled = true;
    }
}
