namespace ZizFramework.Publishing;

/// <summary>Names a kind of component to be counted by hand.</summary>
public sealed class ComponentCountLogController : Component
{
    public string ComponentTypeName = "ParticleSystem";
}
