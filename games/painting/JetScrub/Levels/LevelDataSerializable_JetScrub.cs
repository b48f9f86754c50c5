namespace ZizGames.Painting.JetScrub;

/// <summary>One wash's dirty thing.</summary>
public sealed class LevelDataSerializable_JetScrub : LevelDataBaseSerializable
{
    /// <summary>
    /// Carries <see cref="LevelDataMono_JetScrub"/>, a body at its root and a mesh collider on the mesh that is washed; the first mesh
    /// renderer's shared material shows the mask.
    /// </summary>
    public SceneObject? ModelTemplate;
}
