namespace ZizGames.Painting.RelicExcavate;

/// <summary>
/// Builds a block of equal cubes at set-up and takes it down at tear-down. The block is centred on the spawn point in x and z and stands
/// on it: its bottom face is at the spawn point's height.
/// </summary>
public sealed class VoxelGrid3DController : GameplayBehaviourBaseUpdateable, IDrawGizmos
{
    /// <summary>One cube; its root carries <see cref="VoxelGrid3DChunk"/>.</summary>
    public VoxelGrid3DChunk VoxelTemplate = null!;

    /// <summary>Anchor of the block and parent of its cubes.</summary>
    public Transform SpawnTransform = null!;

    /// <summary>World size of one cube.</summary>
    public Vector3 VoxelChunkSize = Vector3.One;

    /// <summary>Cubes along x, y and z.</summary>
    public Vector3Int VoxelGridSize = new(5, 2, 5);

    /// <summary>The cubes of this level, in build order.</summary>
    public List<VoxelGrid3DChunk> ChunkInstanceList = [];

    public Vector3 GetMinContentBound => SpawnTransform.Position - new Vector3(Size.X / 2, 0, Size.Z / 2);

    public Vector3 GetMaxContentBound => SpawnTransform.Position + new Vector3(Size.X / 2, Size.Y, Size.Z / 2);

    private Vector3 Size => VoxelChunkSize * new Vector3(VoxelGridSize.X, VoxelGridSize.Y, VoxelGridSize.Z);

    public override void Setup()
    {
        base.Setup();
        var corner = GetMinContentBound + VoxelChunkSize * 0.5f;
        for (var i = 0; i < VoxelGridSize.X; i++)
        {
            for (var j = 0; j < VoxelGridSize.Y; j++)
            {
                for (var k = 0; k < VoxelGridSize.Z; k++)
                {
                    var at = corner + VoxelChunkSize * new Vector3(i, j, k);
                    ChunkInstanceList.Add(Instantiate(VoxelTemplate, at, Quaternion.Identity, SpawnTransform));
                }
            }
        }
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        foreach (var chunk in ChunkInstanceList)
        {
            if (chunk != null)
                Destroy(chunk.SceneObject);
        }

        ChunkInstanceList.Clear();
    }

    public override void CustomUpdate()
    {
    }

    public void OnDrawGizmos()
    {
        Gizmos.Color = Color.White;
        var corner = GetMinContentBound + VoxelChunkSize * 0.5f;
        for (var i = 0; i < VoxelGridSize.X; i++)
        {
            for (var j = 0; j < VoxelGridSize.Y; j++)
            {
                for (var k = 0; k < VoxelGridSize.Z; k++)
                    Gizmos.DrawWireCube(corner + VoxelChunkSize * new Vector3(i, j, k), VoxelChunkSize);
            }
        }

        Gizmos.Color = Color.Green;
        Gizmos.DrawWireCube((GetMinContentBound + GetMaxContentBound) / 2, Size);
    }

    protected override void OnAdded() => SpawnTransform = Transform;
}
