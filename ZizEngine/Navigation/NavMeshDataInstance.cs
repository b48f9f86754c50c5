namespace ZizEngine.Navigation;

/// <summary>Baked data that was added to the navigation system; removing it takes its ground away. The default instance stands for none.</summary>
public readonly record struct NavMeshDataInstance(int Id)
{
    /// <summary>True while its data is part of the ground.</summary>
    public bool Valid => Id > 0 && NavigationSystem.CurrentOrNone?.Find(Id) is not null;

    public void Remove() => NavMesh.RemoveNavMeshData(this);
}
