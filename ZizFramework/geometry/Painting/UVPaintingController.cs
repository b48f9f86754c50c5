namespace ZizFramework.Geometry;

/// <summary>Paints, at texture coordinates that others supply, on a texture that a mesh's material shows.</summary>
public sealed class UVPaintingController : Component
{
    /// <summary>The alpha of every colour that comes through <see cref="SetPaintColor"/>.</summary>
    public float PaintColorPresetAlpha = 0.5f;

    public Vector3 PaintOrigin = new(0, 4, 0);
    public Color PaintColor = Color.Red;
    public Color ClearColor = Color.White;

    /// <summary>The size of the texture that it makes when the scene gives it none.</summary>
    public int ResolutionX = 1024;

    /// <inheritdoc cref="ResolutionX"/>
    public int ResolutionY = 1024;

    /// <summary>A soft round one when there is none.</summary>
    public Texture? BrushTexture;

    /// <summary>Holds the last stamp's values; see <see cref="BrushStamp.From"/>.</summary>
    public Material RTMaterial = new();

    public float BrushUVSizeX = 0.2f;
    public float BrushUVSizeY = 0.2f;
    public bool WrapUVX = true;
    public bool WrapUVY = true;
    public bool PaintOnWholeX;
    public bool PaintOnWholeY;
    public Material? RTMeshMaterial;
    public string RTMeshTextureName = "_MainTex";
    public bool ClearOnStart = true;

    /// <summary>Dropped when the component is disabled. Until it is given another, nothing is painted.</summary>
    public PaintTarget? RT;

    /// <summary>For whoever drives the painting to raise.</summary>
    public readonly SafeEvent<Vector3> OnHitPosition = new();

    public void ClearTexture() => Cover(ClearColor);

    public void FillTexture() => Cover(PaintColor);

    public void PaintOnUV(Vector2 uv)
    {
        RTMaterial.SetTexture("_Brush", BrushTexture);
        RTMaterial.SetFloat("_BrushScaleX", BrushUVSizeX);
        RTMaterial.SetFloat("_BrushScaleY", BrushUVSizeY);
        RTMaterial.SetVector("_PaintUV", new Vector4(uv, WrapUVX ? 1 : 0, WrapUVY ? 1 : 0));
        RTMaterial.SetFloat("_RepeatX", PaintOnWholeX ? 1 : 0);
        RTMaterial.SetFloat("_RepeatY", PaintOnWholeY ? 1 : 0);
        RTMaterial.SetColor("_PaintColor", PaintColor);
        if (RT != null)
            RT.Stamp(RTMaterial);
    }

    public void SetPaintColor(Color c) => PaintColor = c with { A = PaintColorPresetAlpha };

    public void SetMeshMaterial(Material m)
    {
        RTMeshMaterial = m;
        m.SetTexture(RTMeshTextureName, RT);
    }

    protected override void WhenCreated()
    {
        if (RT == null)
            RT = new PaintTarget(ResolutionX, ResolutionY);
        if (RTMeshMaterial != null)
            SetMeshMaterial(RTMeshMaterial);
    }

    protected override void Start()
    {
        if (ClearOnStart)
            ClearTexture();
    }

    protected override void WhenDisabled()
    {
        RTMaterial.SetVector("_PaintUV", Vector4.Zero);
        RTMaterial.SetFloat("_BrushScale", 1);
        if (RTMeshMaterial != null)
            RTMeshMaterial.SetTexture(RTMeshTextureName, null);

        RT = null;
        RTMeshMaterial = null;
    }

    private void Cover(Color color)
    {
        if (RT != null)
            RT.Clear(color);
    }
}
