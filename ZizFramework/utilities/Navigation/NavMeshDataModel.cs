namespace ZizFramework.Utilities;

/// <summary>Carries a level's baked navigation data, so that whoever sets the level up can add it to the ground.</summary>
public sealed class NavMeshDataModel : Component
{
    public NavMeshData NavMeshData = null!;
}
