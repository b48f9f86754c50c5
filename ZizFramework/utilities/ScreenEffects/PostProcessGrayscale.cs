namespace ZizFramework.Utilities;

/// <summary>Drains the colour from the picture.</summary>
public sealed class PostProcessGrayscale : PostProcessBase
{
    protected override string ShaderName => "Hidden/PostProcessGrayscale";

    /// <summary>1 is full colour and 0 is grey.</summary>
    public void SetSaturation(float value) => EnsureMaterial()!.SetFloat("_Saturation", value);

    protected override void SetProperties(Material material, Camera camera)
    {
    }
}
