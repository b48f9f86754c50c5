namespace ZizFramework.Presentation;

/// <summary>How <see cref="CustomGradientLRDisplay"/> lays gradients out; found among the resources as "CustomGradientPreviewData".</summary>
public sealed class CustomGradientPreviewData : DataAsset
{
    public const string ResourceName = "CustomGradientPreviewData";

    private static readonly SceneLocal<CustomGradientPreviewData?> _instance = new();

    /// <summary>Carries a line renderer on its root.</summary>
    public LineRenderer? GradientPreviewTemplate;

    /// <summary>World units between neighbouring previews.</summary>
    public Vector2 Spacing = new(1.5f, 1.5f);

    public static CustomGradientPreviewData? Instance
    {
        get
        {
            if (_instance.Value == null)
                _instance.Value = Resources.Load<CustomGradientPreviewData>(ResourceName);

            return _instance.Value;
        }
    }

    public static void Unload()
    {
        Resources.Unload(ResourceName);
        _instance.Value = null;
    }
}
