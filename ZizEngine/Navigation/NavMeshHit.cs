namespace ZizEngine.Navigation;

/// <summary>What a search of the ground found.</summary>
public readonly record struct NavMeshHit(bool Hit, Vector3 Position, float Distance, Vector3 Normal)
{
    /// <summary>The area bits of the ground found; all ground is of the one walkable area.</summary>
    public int Mask => Hit ? NavMesh.WalkableArea : 0;
}
