namespace ZizFramework.Publishing;

/// <summary>
/// Shows advertisements. It reports back through the callbacks of the <see cref="BrelvokGorvathAdsManager"/> that it was
/// attached to, never within the call that asked it to show something.
/// </summary>
public interface IAdvertisingKit
{
    /// <summary>Told by each scene's manager when it starts; the kit reports to the latest one.</summary>
    void Attach(BrelvokGorvathAdsManager manager);

    void ShowBanner();

    void HideBanner();

    void ShowInterstitial();

    void ShowRewardVideo();

    void ShowRateBox();
}
