namespace ZizEngine.Mechanics;

/// <summary>A box. Unless given a size, it fits the mesh that its object shows when it is added.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3? _size;

    public Vector3 Center { get; set => Reshape(ref field, value, value.AllFinite); }

    public Vector3 Size
    {
        get => _size ?? Vector3.One;
        set => Reshape(ref _size, value, value.AllFinite);
    }

    internal override Vector3 CenterAt(Vector3 scale) => Center * scale;

    internal override void Build(Shape shape, Vector3 scale, bool convexOnly) => shape.SetBox(Size * scale);

    protected override void OnAdded()
    {
        if (_size is null && ShownMesh is { VertexCount: > 0 } mesh)
            (Center, Size) = (mesh.Bounds.Center, mesh.Bounds.Size);
    }
}
