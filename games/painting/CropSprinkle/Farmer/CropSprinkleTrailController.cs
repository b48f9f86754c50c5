namespace ZizGames.Painting.CropSprinkle;

/// <summary>
/// Keeps the wet trail: each time the line behind the farmer is about to drop its older points, a frozen copy of its mesh is left where it
/// lay, so the trail stays whole for the level.
/// </summary>
public sealed class CropSprinkleTrailController : GameplayBehaviourBaseUpdateable
{
    /// <summary>Feeds the line; set for the scene, not driven from here.</summary>
    public CustomLineRendererTrailController? CustomLineController;

    public CustomLineRenderer CustomLineRenderer = null!;

    /// <summary>Carries one frozen piece on its <see cref="MeshRenderer"/>.</summary>
    public MeshRenderer MeshCopyTemplate = null!;

    public List<SceneObject> MeshCopyInstanceList = [];

    public override void Setup() => base.Setup();

    public override void CustomUpdate()
    {
    }

    public void OnBeforeClearMesh(Mesh? mesh)
    {
        if (mesh == null)
            return;

        var piece = Instantiate(MeshCopyTemplate, Vector3.Zero, Quaternion.Identity, Transform);
        MeshCopyInstanceList.Add(piece.SceneObject);
        var copy = new Mesh { Name = "m2" };
        copy.Vertices = mesh.Vertices;
        copy.UVs = mesh.UVs;
        copy.Normals = mesh.Normals;
        copy.Colors = mesh.Colors;
        copy.Triangles = mesh.GetTriangles(0);
        copy.RecalculateNormals();
        copy.RecalculateBounds();
        piece.Mesh = copy;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        CustomLineRenderer.Clear();
        foreach (var piece in MeshCopyInstanceList)
        {
            if (piece == null)
                continue;

            if (piece.TryGet(out MeshRenderer? look))
                Destroy(look.SharedMesh);
            Destroy(piece);
        }

        MeshCopyInstanceList.Clear();
    }

    protected override void WhenCreated() => CustomLineRenderer.OnBeforeClearMesh.AddListener(OnBeforeClearMesh);
}
