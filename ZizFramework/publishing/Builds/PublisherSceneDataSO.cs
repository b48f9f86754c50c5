namespace ZizFramework.Publishing;

/// <summary>What one publisher's build needs: kits, scenes before gameplay and build symbols. Read by build tooling.</summary>
public class PublisherSceneDataSO : DataAsset
{
    public string PublisherID = "";

    public int RequiredSceneCount = 1;

    public bool RequiresSocialSdk = true;

    public bool RequiresGameMetrics = true;

    public bool RequiresGameMetricsBridge;

    public bool RequiresInstallTracker;

    public bool RequiresStats;

    public bool RequiresMeasurementKit;

    public List<string> RequiredSceneNameBeforeGameplayList = [];

    public List<string> RequiredScriptingDefineSymbolList = [];

    public virtual void CheckScene()
    {
    }
}
