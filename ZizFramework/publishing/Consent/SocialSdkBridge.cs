namespace ZizFramework.Publishing;

/// <summary>The social kit's bridge. No social kit is built in, which it says when it starts.</summary>
public sealed class SocialSdkBridge : Component
{
    public bool IsSelfInitializing;

    public bool AreLogsEnabled;

    public void OnInitializationComplete()
    {
    }

    public void OnHideApp(bool isShown)
    {
    }

    protected override void Start() => Log.Error("BVK_SOCIAL not added to debug symbols", SceneObject);

    protected override void WhenApplicationPauses(bool isPaused)
    {
    }
}
