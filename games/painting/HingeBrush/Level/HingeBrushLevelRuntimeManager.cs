namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// Builds a level from its text: the floor, a paint mask shaped like the floor, the spots that must be painted, the stick and the first
/// view of the whole floor. Then, on every step that the stick turns, it widens the stroke under it and takes away the spots that the
/// stick swept: scoring spots add points, and once every clearing spot is gone, tile corners included, the level is won.
/// </summary>
public sealed class HingeBrushLevelRuntimeManager : Component
{
    /// <summary>Degrees in a radian, as the sweep test counts them.</summary>
    private const float Degrees = 57.29578f;

    public Transform LevelSpawnPivot = null!;
    public SceneObject LevelCubeTemplate = null!;

    /// <summary>Levels in a stage of the progress view.</summary>
    public int AreasPerLevel = 4;

    public Transform TemporaryBrushSpawnPivot = null!;
    public bool SpawnBrushOnRandomRotation = true;
    public HingeBrushPlayerController BrushTemplate = null!;

    /// <summary>In units.</summary>
    public float DefaultBrushLength = 1;

    public Canvas LevelMaskCanvas = null!;

    /// <summary>Shows the floor-shaped mask; its colour is the unpainted surface.</summary>
    public Image LevelMaskGraphicsImage = null!;

    public UIRect LevelMaskRectTransform = null!;
    public Transform LevelMaskRootTransform = null!;

    /// <summary>Size of one tile on the mask, in the mask canvas's units.</summary>
    public float LevelMaskUnitSize = 100;

    public UIRect? TransformToSetAsFirstSibling;
    public UIRect BrushStrokeRoot = null!;
    public HingeBrushBrushStroke BrushStrokeTemplate = null!;

    /// <summary>Spots along each edge of a tile; at least 2.</summary>
    public int SamplesPerUnitClearingLevel = 9;

    public int SamplesPerUnitScoring = 4;

    public bool UseCameraTest = true;

    /// <summary>In units.</summary>
    public float CameraTestOrthoBufferDist = 1;

    public float CameraTestAspectRatioHDivW = 13f / 6;
    public float CameraTestPreZoomDuration = 1;
    public float CameraTestZoomDuration = 1;
    public Curve CameraTestZoomCurve = new();
    public float CameraTestDefaultOrthoSize = 16;

    /// <summary>Heights of the floor's underside and of the stick above it: what the camera frames.</summary>
    public float FloorBottom = -0.6f;
    public float FloorTop = 0.1f;

    public LevelDataSO_HingeBrush? CurrentLevelData;
    public HingeBrushPlayerController? PlayerControllerInstance;

    /// <summary>Clearing spots, in the XZ plane.</summary>
    public readonly List<Vector2> XZImplicitDataList = [];

    public readonly List<Vector2> XZImplicitDataScoringList = [];
    public readonly List<HingeBrushBrushStroke> BrushStrokeList = [];
    public HingeBrushBrushStroke? CurrentBrushStroke;
    public Texture? CurrentMaskTexture;
    public Sprite? CurrentSprite;

    /// <summary>Clearing spots at set-up; -1 before the first.</summary>
    public int InitialImplicitCount = -1;

    /// <summary>Raised with the old and the new painted share, from 0 to 1.</summary>
    public readonly SafeEvent<float, float> OnPaintedAreaChanged = new();

    /// <summary>Raised with the scoring spots that one step took away.</summary>
    public readonly SafeEvent<List<Vector2>> OnImplicitPointsForScoringRemoved = new();

    private readonly HashSet<Vector2> _taken = [];
    private readonly List<Vector2> _removed = [];

    public void Setup(LevelDataSO_HingeBrush data)
    {
        CurrentLevelData = data;
        BrushStrokeList.Clear();

        var root = new SceneObject("LevelRoot", Transform);
        root.Add(new GameplayRegisteredObject { ShouldBeDestroyedOnStop = false });
        root.Transform.Position = LevelSpawnPivot.Position;

        data.ConvertStringDataAreaToPositionList();
        var tiles = data.LocalXZPositionsList;
        foreach (var tile in tiles)
            Instantiate(LevelCubeTemplate, LevelSpawnPivot.Position + new Vector3(tile.X, 0, tile.Y), Quaternion.Identity, root.Transform);

        BuildMask(tiles);
        LevelMaskCanvas.Enabled = true;

        BuildSamples(tiles, SamplesPerUnitScoring, XZImplicitDataScoringList);
        BuildSamples(tiles, SamplesPerUnitClearingLevel, XZImplicitDataList);
        InitialImplicitCount = XZImplicitDataList.Count;
        OnPaintedAreaChanged.Invoke(0, 0);

        var heading = SpawnBrushOnRandomRotation ? Quaternion.AngleAxis(Random.Range(0f, 360f), Vector3.Up) : Quaternion.Identity;
        var stick = PlayerControllerInstance = Instantiate(BrushTemplate, TemporaryBrushSpawnPivot.Position, heading, Transform);

        var cameras = HingeBrushMainController.Instance.CameraManager;
        cameras.SetTarget(stick.FixedNode.MyTransform, instantMove: true);

        // The tiles' centres, out to where the stick's end swings from a pivot on the outermost tile, end cube and all.
        var (min, max) = Extent(tiles);
        var (pivot, reach) = (LevelSpawnPivot.Position, DefaultBrushLength + 0.25f);
        cameras.Frame(pivot + new Vector3(min.X - reach, FloorBottom, min.Y - reach), pivot + new Vector3(max.X + reach, FloorTop, max.Y + reach));

        stick.OnSwitchExecuted.AddListener(OnSwitchExecutedListener);
        stick.OnAngleChanged.AddListener(OnAngleChangedListener);
        stick.SetNewLength(DefaultBrushLength);
        stick.Initialize();
        stick.CanUpdate = true;
        AddBrushStrokeFromCurrentPlayer();
    }

    /// <summary>A stroke from the stick's pivot, wide enough to cover the end cube, turning the way the stick turns.</summary>
    public void AddBrushStrokeFromCurrentPlayer()
    {
        var stick = PlayerControllerInstance;
        if (stick == null)
            return;

        var body = stick.FixedNode.MyRigidbody;
        AddNewBrushStroke(body.Position, body.Rotation, 2 * PaintedRadius(stick), stick.AngleSpeedFactor > 0);
    }

    /// <summary>
    /// How far from the pivot the stick paints: to the middle of its end cube. A stroke is drawn this wide and the spots are swept as
    /// far, so that whatever shows painted counts as painted.
    /// </summary>
    public static float PaintedRadius(HingeBrushPlayerController stick) => stick.CurrentLength + stick.CubeWidthHalf / 2;

    public void AddNewBrushStroke(Vector3 position, Quaternion rotation, float doubleRadius, bool clockwise)
    {
        var yaw = rotation.EulerAngles.Y;
        var stroke = Instantiate(BrushStrokeTemplate, position, Quaternion.Identity, BrushStrokeRoot.Transform);
        var place = stroke.Transform;
        place.LocalRotation = Quaternion.Euler(0, 180, yaw + 180);
        place.LocalPosition = place.LocalPosition with { Z = 0 };
        BrushStrokeList.Add(stroke);
        CurrentBrushStroke = stroke;
        stroke.SetDirection(clockwise);
        if (TransformToSetAsFirstSibling != null)
            TransformToSetAsFirstSibling.Transform.SiblingIndex = 0;

        var colors = HingeBrushColorRuntimeManager.Instance;
        if (colors != null && colors.CurrentColorData != null)
            stroke.SetColor(colors.CurrentColorData.BrushStrokeColor);

        place.LocalScale = new Vector3(doubleRadius);
    }

    public void SetAllBrushStrokeColors(Color color)
    {
        foreach (var stroke in BrushStrokeList)
        {
            if (stroke != null)
                stroke.SetColor(color);
        }
    }

    public Color TryGettingBrushStrokeColor() =>
        BrushStrokeList.Count > 0 && BrushStrokeList[0] != null ? BrushStrokeList[0].Image.Color : BrushStrokeTemplate.Image.Color;

    /// <summary>For scene wiring: holds the stick where it is.</summary>
    public void Stop()
    {
        if (PlayerControllerInstance != null)
            PlayerControllerInstance.CanUpdate = false;
    }

    /// <summary>The tile spots that the stick of radius <paramref name="radius"/> about <paramref name="centre"/> sweeps from heading a to b.</summary>
    public static void RemoveSwept(List<Vector2> points, float a, float b, Vector3 centre, float radius, List<Vector2>? removed)
    {
        var (lo, hi) = (-MathF.Max(a, b), -MathF.Min(a, b));
        var squared = radius * radius;
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var d = points[i] - new Vector2(centre.X, centre.Z);
            if (!(squared > d.LengthSquared()))
                continue;

            var theta = MathF.Atan2(d.Y, d.X) * Degrees;
            if (theta < lo)
                theta += 360;
            else if (theta > hi)
                theta -= 360;

            if (theta < lo || theta > hi)
                continue;

            removed?.Add(points[i]);
            points.RemoveAt(i);
        }
    }

    /// <summary>Each tile's n by n grid of spots, edges included; neighbours share the spots of their common edge.</summary>
    public void BuildSamples(List<Vector2> tiles, int perEdge, List<Vector2> samples)
    {
        samples.Clear();
        _taken.Clear();
        var step = 1f / (perEdge - 1);
        foreach (var tile in tiles)
        {
            var corner = tile - new Vector2(0.5f);
            for (var i = 0; i < perEdge; i++)
            {
                for (var j = 0; j < perEdge; j++)
                {
                    var point = new Vector2(corner.X + step * i, corner.Y + step * j);
                    if (_taken.Add(point))
                        samples.Add(point);
                }
            }
        }
    }

    protected override void Start()
    {
        HingeBrushMainController.Instance.OnTap.AddListener(OnProgressListener);
        OnPaintedAreaChanged.AddListener(OnPaintedAreaChangedListener);
        OnImplicitPointsForScoringRemoved.AddListener(OnImplicitPointsForScoringRemovedListener);
        GameplayManager.Instance.OnUnsetup.AddListener(OnUnsetupListener);
    }

    protected override void WhenDestroyed()
    {
        DestroyMask();
    }

    private void OnProgressListener()
    {
        if (PlayerControllerInstance != null)
            PlayerControllerInstance.ProcessSwitch();
    }

    private void OnSwitchExecutedListener(HingeBrushStickyNode node)
    {
        HingeBrushMainController.Instance.CameraManager.SetTarget(node.MyTransform, instantMove: false);
        AddBrushStrokeFromCurrentPlayer();
    }

    private void OnAngleChangedListener(float oldAngle, float newAngle)
    {
        var stroke = CurrentBrushStroke;
        var stick = PlayerControllerInstance;
        if (stroke == null || stick == null || stroke.GetFillAmount() >= 1)
            return;

        stroke.AddFillAmount(MathF.Abs(newAngle - oldAngle) / 360);
        var centre = stick.FixedNode.MyRigidbody.Position;

        _removed.Clear();
        var radius = PaintedRadius(stick);
        RemoveSwept(XZImplicitDataScoringList, oldAngle, newAngle, centre, radius, _removed);
        if (_removed.Count > 0)
            OnImplicitPointsForScoringRemoved.Invoke(_removed);

        var before = XZImplicitDataList.Count;
        RemoveSwept(XZImplicitDataList, oldAngle, newAngle, centre, radius, null);
        var after = XZImplicitDataList.Count;
        if (after < before)
            OnPaintedAreaChanged.Invoke(1 - (float)before / InitialImplicitCount, 1 - (float)after / InitialImplicitCount);
    }

    private void OnPaintedAreaChangedListener(float oldShare, float newShare)
    {
        if (oldShare < 1 && newShare >= 1)
            GameplayManager.Instance.GameWon();
    }

    private void OnImplicitPointsForScoringRemovedListener(List<Vector2> points) =>
        ScoreManager.Instance.AddToCurrentScore(HingeBrushMainController.Instance.CurrentScoreMultiplier * points.Count);

    /// <summary>The opening view leaves with the level, so that it cannot zoom the next one.</summary>
    private void OnUnsetupListener(bool isQuittingGameplay) => StopRoutine(nameof(CamCRT));

    private void BuildMask(List<Vector2> tiles)
    {
        var (min, max) = Extent(tiles);
        var width = Maths.RoundToInt(max.X - min.X + 1);
        var height = Maths.RoundToInt(max.Y - min.Y + 1);

        DestroyMask();
        var texture = CurrentMaskTexture = new Texture(width, height) { Name = "Level Mask", Filter = TextureFilter.Point, Wrap = TextureWrap.Clamp };
        foreach (var tile in tiles)
            texture.SetPixel(Maths.RoundToInt(tile.X - min.X), Maths.RoundToInt(tile.Y - min.Y), Color.White);

        CurrentSprite = new Sprite(texture) { Pivot = Vector2.Zero };
        LevelMaskGraphicsImage.Sprite = CurrentSprite;
        LevelMaskRootTransform.Position = new Vector3(min.X, LevelMaskRootTransform.Position.Y, min.Y);
        LevelMaskRectTransform.Size = new Vector2(LevelMaskUnitSize * width, LevelMaskUnitSize * height);
    }

    private void DestroyMask()
    {
        if (CurrentSprite != null)
        {
            if (LevelMaskGraphicsImage != null)
                LevelMaskGraphicsImage.Sprite = null;
            Destroy(CurrentSprite);
        }

        if (CurrentMaskTexture != null)
            Destroy(CurrentMaskTexture);
    }

    /// <summary>
    /// Frames the whole floor, holds it, then zooms to the playing size. The floor's x range is measured along the view's depth and its
    /// y range across it, as the framing was made for.
    /// </summary>
    private void SetCameraOrthoByDistance(List<Vector2> tiles)
    {
        var (min, max) = Extent(tiles);
        var camera = HingeBrushMainController.Instance.CameraManager.Camera;
        var first = camera.Transform.InverseTransformPoint(new Vector3(max.Y, 0, min.X));
        var second = camera.Transform.InverseTransformPoint(new Vector3(min.Y, 0, max.X));
        var width = MathF.Abs(second.X - first.X);
        camera.OrthographicSize = CameraTestAspectRatioHDivW * (CameraTestOrthoBufferDist + (width + 1.4142135f)) * 0.5f;
        StopRoutine(nameof(CamCRT));
        StartRoutine(CamCRT());
    }

    private IEnumerator<Wait> CamCRT()
    {
        yield return Wait.Seconds(CameraTestPreZoomDuration);
        var camera = HingeBrushMainController.Instance.CameraManager.Camera;
        var start = camera.OrthographicSize;
        for (var t = 0f; t < CameraTestZoomDuration; t += Time.Delta)
        {
            camera.OrthographicSize = Maths.Lerp(start, CameraTestDefaultOrthoSize, CameraTestZoomCurve.Evaluate(t / CameraTestZoomDuration));
            yield return Wait.Frame;
        }

        camera.OrthographicSize = CameraTestDefaultOrthoSize;
    }

    private static (Vector2 Min, Vector2 Max) Extent(List<Vector2> tiles)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var tile in tiles)
            (min, max) = (Vector2.Min(min, tile), Vector2.Max(max, tile));

        return (min, max);
    }
}
