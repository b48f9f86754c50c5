namespace ZizFramework.Publishing;

/// <summary>
/// The project's build data. Signing passwords, the key alias and kit keys have no built-in value: they are set per project,
/// outside the repository, and never written to a log.
/// </summary>
public sealed class ProjectDataSO : DataAsset
{
    public const char SCRIPTING_DEFINE_SYMBOLS_SEPARATOR_CHAR = ';';
    public const string SCRIPTING_DEFINE_SYMBOLS_SEPARATOR_STRING = ";";

    public string PublisherID = "Brelvok";

    public Texture? Icon;

    public string ProductName = "";

    public string SharedVersionAndroidIos = "1.0";

    public string iOSIdentifier = "";

    public string AndroidIdentifier = "";

    public string iOSBuildNumber = "0";

    public int AndroidBundleVersionCode = 1;

    public string AndroidKeystorePass = "";

    public string AndroidKeyAliasName = "";

    public string AndroidKeyAliasPass = "";

    public string GorvathSettingsAssetPath = "Assets/Resources/Quorvel/Settings.asset";

    public string SocialSdkSettingsAssetResourcesPath = "SocialSdkSettings";

    public string GameMetricsIosGameKey = "";

    public string GameMetricsIosSecretKey = "";

    public string GameMetricsAndroidGameKey = "";

    public string GameMetricsAndroidSecretKey = "";

    public string SocialSdkAppID = "";

    public string AttributionApiKey = "";

    public string InstallTrackerDevKey = "";

    public string InstallTrackerAppID = "";

    public string StatsApiKey = "";

    /// <summary>Keeps the secrets out of whatever prints the asset.</summary>
    public override string ToString() => $"{ProductName} ({PublisherID} {SharedVersionAndroidIos})";
}
