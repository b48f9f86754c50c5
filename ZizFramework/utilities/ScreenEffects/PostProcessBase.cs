namespace ZizFramework.Utilities;

/// <summary>A full-screen pass over what the camera on the same object has drawn. Without a shader the picture is left as it is.</summary>
public abstract class PostProcessBase : Component, IScreenEffect
{
    /// <summary>Made from the shader on first use.</summary>
    [NotCloned]
    public Material? Material;

    public Shader? Shader { get; set; }

    /// <summary>Looked up when no shader is set.</summary>
    protected virtual string? ShaderName => null;

    public Material? PrepareEffect(Camera camera)
    {
        var material = EnsureMaterial();
        if (material != null)
            SetProperties(material, camera);

        return material;
    }

    protected Material? EnsureMaterial()
    {
        Shader ??= ShaderName == null ? null : Shader.Find(ShaderName);
        if (Shader == null)
            return null;

        if (Material == null)
            Material = new Material(Shader);
        else if (!ReferenceEquals(Material.Shader, Shader))
            Material.Shader = Shader;

        return Material;
    }

    /// <summary>By default, what a pass needs to turn depth back into world positions.</summary>
    protected virtual void SetProperties(Material material, Camera camera)
    {
        if (Matrix4x4.Invert(camera.ViewProjection, out var inverse))
            material.SetMatrix("_ViewProjectInverse", inverse);
    }
}
