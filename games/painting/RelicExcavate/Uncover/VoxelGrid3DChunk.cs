namespace ZizGames.Painting.RelicExcavate;

/// <summary>One cube of the block that hides the artifact.</summary>
public sealed class VoxelGrid3DChunk : Component
{
    public Transform MyTransform = null!;

    /// <summary>World offset from the cube's centre to where the pickaxe strikes.</summary>
    public Vector3 OffsetToTop = new(0, 0.5f, 0);

    /// <summary>Held for the scene.</summary>
    public MeshRenderer? Renderer;

    /// <summary>Raised when the cube is hidden.</summary>
    public readonly WiredEvent OnInvisible = new();

    /// <summary>The game only ever hides a cube.</summary>
    public void SetVisible(bool value)
    {
        SceneObject.SetActive(value);
        if (!value)
            OnInvisible.Raise();
    }

    protected override void OnAdded()
    {
        MyTransform = Transform;
        Renderer = GetInChildren<MeshRenderer>(includeInactive: true);
    }
}
