namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>Shows a trap's "next" arrow only while the trap's marker animator plays, so that one trap at a time is pointed out.</summary>
public sealed class HazardStrollMarkerView : Component
{
    public Animator Marker = null!;
    public MeshRenderer Arrow = null!;

    protected override void LateUpdate() => Arrow.Enabled = Marker.Enabled;
}
