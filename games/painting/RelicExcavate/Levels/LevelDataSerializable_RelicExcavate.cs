namespace ZizGames.Painting.RelicExcavate;

/// <summary>One dig's artifact, and the textures that its material shows as it is cleaned.</summary>
public sealed class LevelDataSerializable_RelicExcavate : LevelDataBaseSerializable
{
    /// <summary>Its root carries <see cref="RelicExcavateArtifact"/>.</summary>
    public RelicExcavateArtifact? ArtifactTemplate;

    /// <summary>The same shared material that the template's renderer shows: the game writes its textures and gloss at run time.</summary>
    public Material? Material;

    /// <summary>Shown as "_DirtyTex1": the crust that goes first.</summary>
    public Texture? DirtyStrongTexture;

    /// <summary>Shown as "_DirtyTex2": the film under the crust.</summary>
    public Texture? DirtyMediumTexture;

    /// <summary>Shown as "_MainTex": the artifact itself.</summary>
    public Texture? CleanTexture;

    /// <summary>Gloss of the finished artifact, written as "_Glossiness" when spraying ends.</summary>
    public float FinalSmoothness = 0.5f;

    /// <summary>The current level's record.</summary>
    public static LevelDataSerializable_RelicExcavate Current => (LevelDataSerializable_RelicExcavate)LevelManager.Instance.CurrentLevelData;
}
