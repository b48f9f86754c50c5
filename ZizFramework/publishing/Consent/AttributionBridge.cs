namespace ZizFramework.Publishing;

/// <summary>Settings of the install-attribution kit.</summary>
public sealed class AttributionBridge : Component
{
    /// <summary>Set per project; never built in.</summary>
    public string API_KEY = "";
}
