namespace ZizFramework.Publishing;

/// <summary>
/// The one place where a host connects outside kits. Call <see cref="Connect(PublishingOptions)"/> once the game's engine exists
/// and before its scene is loaded; the kits then last until the game is left. Nothing is connected otherwise.
/// </summary>
public static class Publisher
{
    public const string LogPrefix = "BVK - ";

    /// <summary>The file of recorded events in the data folder, one JSON object to a line.</summary>
    public const string EventFileName = "events.jsonl";

    private static readonly SceneLocal<PublishingKits?> _kits = new(keptAcrossLoads: true);

    public static PublishingKits Kits => _kits.Value ??= new();

    public static PublishingKits Connect(PublishingOptions options)
    {
        if (!options.UsesLocalKits)
            return Connect(new PublishingKits { CohortName = options.Cohort, IsDeveloper = options.IsDeveloper });

        return Connect(new PublishingKits
        {
            Analytics = new LocalEventLog(Path.Combine(options.DataFolder, EventFileName)),
            Advertising = new LocalAdvertising(),
            Consent = new LocalConsent(),
            CrossPromotion = new LocalCrossPromotion(),
            CohortName = options.Cohort,
            IsDeveloper = options.IsDeveloper,
        });
    }

    public static PublishingKits Connect(PublishingKits kits) => _kits.Value = kits;
}
