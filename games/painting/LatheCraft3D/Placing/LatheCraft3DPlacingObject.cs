namespace ZizGames.Painting.LatheCraft3D;

/// <summary>A handle waiting in its slot, to be dragged onto the piece.</summary>
public sealed class LatheCraft3DPlacingObject : Component
{
    /// <summary>Where the handle waits; by default this object.</summary>
    public Transform SlotTransform = null!;

    /// <summary>The handle itself; by default the slot's first child.</summary>
    public Transform PivotTransform = null!;

    public Collider Collider = null!;
    public MeshRenderer Renderer = null!;

    public void SetColliderEnabled(bool value) => Collider.Enabled = value;

    public void SetMaterial(Material m) => Renderer.SharedMaterial = m;

    /// <summary>The slot becomes this object and the handle its first child.</summary>
    public void Reset()
    {
        SlotTransform = Transform;
        if (SlotTransform.ChildCount > 0)
            PivotTransform = SlotTransform.GetChild(0);
    }
}
