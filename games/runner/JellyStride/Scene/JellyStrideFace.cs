namespace ZizGames.Runner.JellyStride;

/// <summary>Keeps a blob's face on the front of its jelly as the jelly swells and shrinks.</summary>
public sealed class JellyStrideFace : Component
{
    public JellyStride_BlobEffectTest Jelly = null!;

    /// <summary>Where the face sits on jelly of size 1, and how big it is there.</summary>
    public Vector3 Place;

    public float Size = 1;

    protected override void LateUpdate()
    {
        var scale = Jelly.MeshScale;
        Transform.LocalPosition = Jelly.Transform.LocalPosition + Place * scale;
        Transform.LocalScale = Vector3.One * (Size * scale);
    }
}
