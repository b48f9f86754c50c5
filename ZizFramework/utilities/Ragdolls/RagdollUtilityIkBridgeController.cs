namespace ZizFramework.Utilities;

/// <summary>A figure is a ragdoll for as long as this is enabled.</summary>
public sealed class RagdollUtilityIkBridgeController : Component
{
    public RagdollUtility RagdollUtility = null!;

    protected override void WhenEnabled() => RagdollUtility.EnableRagdoll();

    protected override void WhenDisabled() => RagdollUtility.DisableRagdoll();
}
