namespace ZizGames.Painting.CropSprinkle;

/// <summary>
/// Lays the coverage plane over the level's field areas with a margin, marks the fields white on a mask for its material, and paints the
/// farmer's wet trail wherever his watering point moves inside the plane. The plane's mesh spans 10 units at scale 1.
/// </summary>
public sealed class CropSprinklePaintingController : GameplayBehaviourBaseUpdateable
{
    public CropSprinkleLogicController LogicController = null!;
    public UVPaintingController UVPaintingController = null!;
    public string TransformReferenceHolderImplicitID = "Implicit";

    public Transform CoveragePlaneTransform = null!;

    /// <summary>Units of margin around every area.</summary>
    public float CoveragePlaneExtraPadding = 2.5f;

    /// <summary>Plane scale per unit of extent.</summary>
    public float CoveragePlaneScale = 0.1f;

    /// <summary>Takes the mask under <see cref="PaintMaskTextureName"/>.</summary>
    public Material? PaintingMaterial;

    public float CoveragePlaneYPos = 0.1f;
    public bool SetBrushSizePerPlaneScale = true;

    /// <summary>Divided by the plane's larger extent, in units, for the brush's size in texture coordinates.</summary>
    public float BrushSizePerCoveragePlaneScale = 0.06f;

    /// <summary>Pixels of the mask along its longer side.</summary>
    public int LargerDimensionTextureSize = 1024;

    public string PaintMaskTextureName = "_PaintMaskTex";

    /// <summary>The rectangle (x, z) of the areas with their margins, and its extent.</summary>
    public Vector2 MinPos;

    /// <inheritdoc cref="MinPos"/>
    public Vector2 MaxPos;

    /// <inheritdoc cref="MinPos"/>
    public Vector2 Size;

    private Transform? _targetTransform;
    private Vector3 _lastPosition;

    /// <summary>The mask of the running level.</summary>
    public Texture? MaskTexture { get; private set; }

    public override void Setup()
    {
        base.Setup();
        var holder = Holder();
        if (holder != null)
            CoverAreas(holder.TransformList);

        var player = LogicController.PlayerController;
        _targetTransform = player == null ? null : player.UncoverPositionTransformReference;
        if (_targetTransform != null)
            _lastPosition = _targetTransform.Position;
    }

    public override void CustomUpdate()
    {
        if (_targetTransform == null)
            return;

        var at = _targetTransform.Position;
        if (at.Equals(_lastPosition))
            return;

        _lastPosition = at;
        if (at.X < MinPos.X || at.X > MaxPos.X || at.Z < MinPos.Y || at.Z > MaxPos.Y)
            return;

        UVPaintingController.PaintOnUV(new Vector2((at.X - MinPos.X) / (MaxPos.X - MinPos.X), (at.Z - MinPos.Y) / (MaxPos.Y - MinPos.Y)));
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        _targetTransform = null;
    }

    private TransformReferenceHolder? Holder()
    {
        var level = LogicController.LevelInstance;
        if (level == null)
            return null;

        foreach (var holder in level.GetAllInChildren<TransformReferenceHolder>(includeInactive: true))
        {
            if (holder.ID == TransformReferenceHolderImplicitID)
                return holder;
        }

        return null;
    }

    private void CoverAreas(List<Transform> areas)
    {
        if (areas.Count == 0)
            return;

        var margin = new Vector2(CoveragePlaneExtraPadding);
        (MinPos, MaxPos) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var area in areas)
        {
            var (low, high) = Widened(area, margin);
            (MinPos, MaxPos) = (Vector2.Min(MinPos, low), Vector2.Max(MaxPos, high));
        }

        Size = MaxPos - MinPos;
        if (!(Size.X > 0 && Size.Y > 0))
            return;

        var centre = (MinPos + MaxPos) / 2;
        CoveragePlaneTransform.Position = new Vector3(centre.X, CoveragePlaneYPos, centre.Y);
        CoveragePlaneTransform.LocalScale = new Vector3(CoveragePlaneScale * Size.X, 1, CoveragePlaneScale * Size.Y);
        if (SetBrushSizePerPlaneScale)
        {
            var brush = BrushSizePerCoveragePlaneScale / MathF.Max(Size.X, Size.Y);
            (UVPaintingController.BrushUVSizeX, UVPaintingController.BrushUVSizeY) = (brush, brush);
        }

        var (width, height) = MaskSize(Size, LargerDimensionTextureSize);
        Destroy(MaskTexture);
        MaskTexture = new Texture(width, height) { Name = "CropSprinkleFieldMask" };
        foreach (var area in areas)
            MarkArea(MaskTexture, Widened(area, margin));

        if (PaintingMaterial != null)
            PaintingMaterial.SetTexture(PaintMaskTextureName, MaskTexture);
        (UVPaintingController.ResolutionX, UVPaintingController.ResolutionY) = (width, height);
        UVPaintingController.ClearTexture();
    }

    /// <summary>The longer side gets <paramref name="larger"/> pixels, the other its share of them, rounded up.</summary>
    public static (int Width, int Height) MaskSize(Vector2 size, int larger) => (
        size.X > size.Y ? larger : Maths.CeilToInt(size.X * larger / size.Y),
        size.X < size.Y ? larger : Maths.CeilToInt(size.Y * larger / size.X));

    private static (Vector2 Low, Vector2 High) Widened(Transform area, Vector2 margin)
    {
        var centre = new Vector2(area.Position.X, area.Position.Z);
        var half = new Vector2(area.LocalScale.X, area.LocalScale.Z) / 2 + margin;
        return (centre - half, centre + half);
    }

    private void MarkArea(Texture mask, (Vector2 Low, Vector2 High) area)
    {
        var (a, b) = ((area.Low - MinPos) / Size, (area.High - MinPos) / Size);
        var (x, y) = (Maths.FloorToInt(a.X * mask.Width), Maths.FloorToInt(a.Y * mask.Height));
        var (w, h) = (Maths.FloorToInt((b.X - a.X) * mask.Width), Maths.FloorToInt((b.Y - a.Y) * mask.Height));
        (w, h) = (Math.Min(w, mask.Width - x), Math.Min(h, mask.Height - y));
        if (w <= 0 || h <= 0)
            return;

        var pixels = mask.Edit(x, y, w, h);
        for (var row = y; row < y + h; row++)
            pixels.Slice(row * mask.Width + x, w).Fill(Color.White);
    }
}
