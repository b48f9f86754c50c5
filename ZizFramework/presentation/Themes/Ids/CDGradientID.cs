namespace ZizFramework.Presentation;

/// <summary>A gradient of a generic theme.</summary>
public sealed class CDGradientID : CDIDBase
{
    /// <summary>Owned by the entry.</summary>
    public Gradient Gradient = new();
}
