/*
 * Hands the fog settings to the material that the base class builds from the named shader.
 * PrepareEffect calls SetProperties each time it has a material, so a field changed at run time
 * takes effect at the next prepared pass.
 */
namespace ZizFramework.Utilities;

/// <summary>Fog that takes its colour from a texture and changes with the distance.</summary>
public sealed class PostProcessTextureFog : PostProcessBase
{
    public Texture? FogTex;
    public Color FogStartColor = Color.White;
    public Color FogEndColor = Color.White;
    public float FogStartDistance = 100;
    public float FogEndDistance = 300;
    public float FogLerpFactor = 1;
    public float FogSampleDistance = 300;
    public float FogSampleDistanceFactor = 1;

    protected override string ShaderName => "Hidden/PostProcessTextureFog";

    protected override void SetProperties(Material material, Camera camera)
    {
        // Keeps the inverse view-projection matrix, which the base sets and this override would
        // otherwise drop.
        base.SetProperties(material, camera);
        material.SetTexture("_FogTex", FogTex);
        material.SetColor("_FogStartColor", FogStartColor);
        material.SetColor("_FogEndColor", FogEndColor);
        material.SetFloat("_FogStartDistance", FogStartDistance);
        material.SetFloat("_FogEndDistance", FogEndDistance);
        material.SetFloat("_FogLerpFactor", FogLerpFactor);
        material.SetFloat("_FogSampleDistance", FogSampleDistance);
        material.SetFloat("_FogSampleDistanceFactor", FogSampleDistanceFactor);
    }
}
