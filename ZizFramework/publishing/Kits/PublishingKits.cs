namespace ZizFramework.Publishing;

/// <summary>The outside kits that this run of a game is connected to. Each is none unless the host connected one.</summary>
public sealed class PublishingKits
{
    public IAnalyticsKit? Analytics { get; init; }

    public IAdvertisingKit? Advertising { get; init; }

    public IConsentKit? Consent { get; init; }

    public ICrossPromotionKit? CrossPromotion { get; init; }

    /// <summary>The cohort that the publisher put this player in; empty when it said nothing.</summary>
    public string CohortName { get; init; } = "";

    /// <summary>Opens the keyboard shortcuts, overlays, gizmos and the free-fly camera.</summary>
    public bool IsDeveloper { get; init; }
}
