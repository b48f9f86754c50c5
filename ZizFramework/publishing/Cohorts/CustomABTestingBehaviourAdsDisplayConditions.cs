namespace ZizFramework.Publishing;

/// <summary>Advertising conditions for one cohort. No advertising kit takes them yet, so they are only logged.</summary>
public sealed class CustomABTestingBehaviourAdsDisplayConditions : CustomABTestingBehaviourBase
{
    public int DelayInSecondsBeforeFirstInterstitialAd = 60;

    public int DelayInSecondsBetweenInterstitialAds = 30;

    public int MaxGamesBetweenInterstitialAds = 5;

    public override void SetupOnStart() => Log.Warning(
        $"SetInterstitialAdsDisplayConditions to ({DelayInSecondsBeforeFirstInterstitialAd},{DelayInSecondsBetweenInterstitialAds},{MaxGamesBetweenInterstitialAds})", this);
}
