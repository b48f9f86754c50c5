namespace ZizGames.Painting.HingeBrush;

/// <summary>The stick's pinned end, which jumps to the other end at each switch. Its body is kinematic while the stick turns.</summary>
public sealed class HingeBrushStickyNode : Component
{
    public Transform MyTransform = null!;
    public Body MyRigidbody = null!;

    protected override void OnAdded()
    {
        MyTransform = Transform;
        FillFromSelf(ref MyRigidbody);
    }
}
