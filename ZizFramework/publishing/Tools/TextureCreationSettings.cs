namespace ZizFramework.Publishing;

/// <summary>The size of textures made from gradients, loaded from the resources when first asked for.</summary>
public sealed class TextureCreationSettings : DataAsset
{
    public const string ResourceName = "TextureCreationSettings";

    private static readonly SceneLocal<TextureCreationSettings?> _instance = new(keptAcrossLoads: true);

    /// <summary>At width 1 every pixel takes the gradient's first colour.</summary>
    public int GradientToTextureWidth = 1;

    public int GradientToTextureHeight = 512;

    public string EditDefaultTextureSavePath = "Assets/Brelvok/ZizFramework/Textures";

    public static TextureCreationSettings? Instance => _instance.Value != null ? _instance.Value : _instance.Value = Resources.Load<TextureCreationSettings>(ResourceName);

    public Texture GenerateTextureFromGradient(Gradient gradient) =>
        gradient.GenerateTextureFromGradient(Math.Max(1, GradientToTextureWidth), Math.Max(1, GradientToTextureHeight), TextureWrap.Clamp, useMip: false);
}
