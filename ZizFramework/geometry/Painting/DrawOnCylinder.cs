namespace ZizFramework.Geometry;

/// <summary>
/// Paints on a texture of its own where the pointer's ray meets a mesh, optionally in a colour that runs through the hues,
/// and shows a tool at the point it aims at. Space clears.
/// </summary>
public sealed class DrawOnCylinder : Component
{
    public bool CanPaint = true;
    public Color PaintColor = Color.Red;
    public Color ClearColor = Color.White;

    /// <summary>The side of the square paint texture, in pixels.</summary>
    public int Resolution = 1024;

    /// <summary>A soft round one when there is none.</summary>
    public Texture? BrushTexture;

    /// <summary>Holds the last stamp's values; see <see cref="BrushStamp.From"/>.</summary>
    public Material RTMaterial = new();

    /// <summary>The brush's size in texture-coordinate units.</summary>
    public float BrushScale = 1;

    public bool ShouldWrapUV = true;
    public bool ShouldRepeatY;

    /// <summary>Shows the paint texture as its main texture.</summary>
    public Material? RTMeshMaterial;

    /// <summary>Made when the component starts and dropped when it is disabled.</summary>
    [NotCloned]
    public PaintTarget? RT;

    public bool UseHueColor;

    /// <summary>Its saturation and value are those of the cycling colour.</summary>
    public Color HueColorSatVal = Color.White;

    /// <summary>Seconds of real time for one turn through the hues.</summary>
    public float HueColorPeriod = 2;

    public LayerMask DrawingLayerMask = LayerMask.Nothing;
    public bool DisplayTool;
    public Transform? ToolTransform;
    public SceneObject? ToolObject;

    /// <summary>Tinted with half the paint colour.</summary>
    public Material? ToolMaterial;

    public bool DidStartToDraw;
    public readonly SafeEvent OnDidStartToDraw = new();

    /// <summary>The colour of the next stroke.</summary>
    public Color StrokeColor
    {
        get
        {
            if (!UseHueColor)
                return PaintColor;

            var (_, saturation, value) = HueColorSatVal.ToHsv();
            float period = HueColorPeriod > 0 ? HueColorPeriod : 1;
            float hue = Time.UnscaledElapsed % period / period;
            return Color.FromHsv(hue, saturation, value);
        }
    }

    public void ClearTexture()
    {
        if (RT != null)
            RT.Clear(ClearColor);
    }

    public void SetPaintColor(Color c)
    {
        PaintColor = c;
        if (ToolMaterial != null)
            ToolMaterial.SetColor("_TintColor", c * 0.5f);
    }

    public void SetCanPaint(bool value)
    {
        CanPaint = value;
        if (value)
            return;

        if (ToolObject != null)
            ToolObject.SetActive(false);

        DidStartToDraw = false;
        ClearTexture();
    }

    /// <summary>One stroke at a texture coordinate.</summary>
    public void PaintOnUV(Vector2 uv)
    {
        RTMaterial.SetTexture("_Brush", BrushTexture);
        RTMaterial.SetFloat("_BrushScale", BrushScale);
        RTMaterial.SetVector("_PaintUV", new Vector4(uv, ShouldWrapUV ? 1 : 0, 0));
        RTMaterial.SetFloat("_RepeatY", ShouldRepeatY ? 1 : 0);
        RTMaterial.SetColor("_PaintColor", StrokeColor);
        if (RT != null)
            RT.Stamp(RTMaterial);

        if (DidStartToDraw)
            return;

        DidStartToDraw = true;
        OnDidStartToDraw.Invoke();
    }

    protected override void Start()
    {
        RT = new PaintTarget(Math.Max(Resolution, 1), Math.Max(Resolution, 1));
        if (RTMeshMaterial != null)
            RTMeshMaterial.MainTexture = RT;

        ClearTexture();
    }

    protected override void WhenDisabled() => RT = null;

    protected override void Update()
    {
        if (!CanPaint)
            return;

        if (Input.WasPressed(Key.Space))
            ClearTexture();

        var camera = CameraManager.Instance != null ? CameraManager.Instance.Camera : Camera.Main;
        if (camera == null)
            return;

        var ray = camera.ScreenPointToRay(Input.PointerPosition);
        if (DisplayTool)
            ShowTool(ray);

        if (Input.IsHeld(0) && Physics.Raycast(ray, out var hit))
            PaintOnUV(hit.TextureCoordinate);
    }

    private void ShowTool(Ray ray)
    {
        bool isAiming = Physics.Raycast(ray, out var hit, Physics.Unlimited, DrawingLayerMask);
        if (isAiming && ToolTransform != null)
            ToolTransform.Position = hit.Point + Vector3.Back * 0.1f;

        if (ToolObject != null)
            ToolObject.SetActive(isAiming);
    }
}
