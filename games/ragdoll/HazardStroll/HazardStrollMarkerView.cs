namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>Shows a trap's "next" arrow only while the trap's marker animator plays, so that one trap at a time is pointed out.</summary>
public sealed class HazardStrollMarkerView : Component
{
    public Animator Marker = null!;
    public MeshRenderer Arrow = null!;

    /// <summary>The dark rim behind the arrow, shown with it.</summary>
    public MeshRenderer? Rim;

    protected override void LateUpdate()
    {
        Arrow.Enabled = Marker.Enabled;
        if (Rim != null)
            Rim.Enabled = Marker.Enabled;
    }
}
