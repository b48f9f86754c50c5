namespace ZizFramework.Publishing;

/// <summary>The consent bridge: shows the consent kit's banner a frame after the scene starts, and holds the two consent keys.</summary>
public sealed class BrelvokGorvathGDPR : Component
{
    public const string PPKey_GdprAdsConsent = "Gorvath.GDPRConsent.Ads";
    public const string PPKey_GdprAnalyticsConsent = "Gorvath.GDPRConsent.Analytics";

    public bool OverrideSetConsents;

    public bool OverrideConsentValue;

    public SceneObject? GDPRButtonRootObject;

    public static BrelvokGorvathGDPR? Instance => Scene.Single<BrelvokGorvathGDPR>();

    public void ShowGDPRBanner() => Publisher.Kits.Consent?.ShowBanner();

    public void ShowGDPRSettings() => Publisher.Kits.Consent?.ShowSettings();

    /// <summary>For a control in the scene: withdraws both consents.</summary>
    public void ResetGDPRConsent()
    {
        Preferences.Shared.SetInt(PPKey_GdprAdsConsent, 0);
        Preferences.Shared.SetInt(PPKey_GdprAnalyticsConsent, 0);
    }

    protected override void Start()
    {
        StartRoutine(CRT());
        GameplayManager.Instance.OnGameStateChanged.AddListener(OnGameStateChanged);
    }

    private IEnumerator<Wait> CRT()
    {
        yield return Wait.Frame;
        Log.Warning($"{Publisher.LogPrefix}Menu - Showing GDPR Banner");
        ShowGDPRBanner();
    }

    private void OnGameStateChanged(State? lastState, State newState)
    {
    }
}
