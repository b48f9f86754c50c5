namespace ZizFramework.Geometry;

/// <summary>A generator that rebuilds one mesh of its own in place, and takes it along when it is destroyed.</summary>
public abstract class KeptMeshGenerator : Component
{
    public MeshRenderer MyMeshFilter = null!;

    [NotCloned]
    public Mesh? MyMesh;

    [NotCloned]
    private MeshDraft? _draft;

    protected override void OnAdded() => MyMeshFilter = this.OrOwn(MyMeshFilter);

    protected override void WhenDestroyed()
    {
        if (MyMeshFilter != null && MyMeshFilter.SharedMesh == MyMesh)
            MyMeshFilter.SharedMesh = null;

        Destroy(MyMesh);
    }

    protected MeshDraft BeginDraft()
    {
        _draft ??= new MeshDraft();
        _draft.Clear();
        return _draft;
    }

    protected Mesh EnsureMesh()
    {
        if (MyMesh == null)
            MyMeshFilter.SharedMesh = MyMesh = new Mesh();

        return MyMesh;
    }
}
