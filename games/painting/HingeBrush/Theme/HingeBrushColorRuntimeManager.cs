/*
 * Applies a colour record, picked by level index, to materials, the backdrop line and the level
 * runtime. Start shows level 0's record and subscribes to the level and gameplay events. A changed
 * level index replaces the colours at once, while a game start runs ColorDataCRT, which blends
 * from CurrentColorData to _newColorData over several frames. Leaving the level stops that routine
 * and lands on its target. Each of these paths ends in SetCurrentColorDataToScene, which writes
 * the whole record.
 */
namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// Gives each level its colours: at once when the level is chosen, and as a short blend when play starts. It colours the backdrop line,
/// the stick, the tiles and the pickups through their materials, and the strokes and the unpainted surface through the level runtime.
/// </summary>
public sealed class HingeBrushColorRuntimeManager : Component
{
    public LineRenderer BackgroundLineRenderer = null!;
    public Material PlayerBrushMaterial = null!;

    /// <summary>HSV value of the stick's emission colour.</summary>
    public float PlayerEmission = 0.4f;

    public Material FloorBoxesMaterial = null!;
    public float FloorEmission = 0.6f;
    public Material FeverPickupMaterial = null!;
    public float FeverEmission = 0.8f;

    /// <summary>A private copy of the record now shown.</summary>
    public ColorData_HingeBrush? CurrentColorData;

    /// <summary>
    /// Maps the elapsed share of the blend to the share of the new colours.
    /// </summary>
    public Curve ColorChangeCurve = new();

    /// <summary>Seconds of the blend.</summary>
    public float LevelColorChangeTime = 0.5f;

    /// <summary>Must be on for the manager to act in play.</summary>
    public bool UsedInRuntime;

    /// <summary>
    /// The target of a blend, set from its start until it lands; null means that there is nothing
    /// for OnUnsetupListener to finish.
    /// </summary>
    private ColorData_HingeBrush? _newColorData;

    public static HingeBrushColorRuntimeManager Instance => Scene.Single<HingeBrushColorRuntimeManager>()!;

    /// <summary>The colour with its HSV value replaced, for a material's emission.</summary>
    public static Color Emission(Color color, float value) => color.SetHSVValue(value);

    /// <summary>
    /// Copies the record first, so that changes to the colours now shown cannot reach the theme
    /// asset.
    /// </summary>
    public void SetColorDataInstant(ColorData_HingeBrush record)
    {
        CurrentColorData = record.Copy();
        SetCurrentColorDataToScene();
    }

    public void SetCurrentColorDataToScene()
    {
        var record = CurrentColorData;
        if (record == null)
            return;

        // A clone, so that the line and the record do not share one gradient: the blend writes the
        // line's end colours while it still reads from the record.
        BackgroundLineRenderer.ColorGradient = record.BackgroundGradient.Clone();
        Paint(PlayerBrushMaterial, record.PlayerBrushColor, PlayerEmission);
        Paint(FloorBoxesMaterial, record.FloorBoxesColor, FloorEmission);
        Paint(FeverPickupMaterial, record.FeverPickupColor, FeverEmission);
        // Without a level runtime the materials are coloured all the same; only the strokes and
        // the bare surface are left out.
        var runtime = Runtime();
        if (runtime == null)
            return;

        runtime.SetAllBrushStrokeColors(record.BrushStrokeColor);
        runtime.LevelMaskGraphicsImage.Color = record.SurfaceColor;
    }

    /// <summary>An editing aid: stores the record now shown, or the colours that the scene has, in a theme asset.</summary>
    public void CacheColorsToColorDataSO(ColorDataSO_HingeBrush asset, bool fromScene)
    {
        if (!fromScene)
        {
            // With no record shown yet, the asset keeps the colours it has.
            if (CurrentColorData != null)
                asset.ColorData = CurrentColorData.Copy();
            return;
        }

        // Strokes and surface are read further down, from the runtime; without one they keep the
        // record's default, white.
        var record = new ColorData_HingeBrush
        {
            BackgroundGradient = BackgroundLineRenderer.ColorGradient.Clone(),
            PlayerBrushColor = PlayerBrushMaterial.Color,
            FloorBoxesColor = FloorBoxesMaterial.Color,
            FeverPickupColor = FeverPickupMaterial.Color,
        };
        var runtime = Runtime();
        if (runtime != null)
        {
            record.BrushStrokeColor = runtime.TryGettingBrushStrokeColor();
            record.SurfaceColor = runtime.LevelMaskGraphicsImage.Color;
        }

        asset.ColorData = record;
    }

    protected override void Start()
    {
        // Returning before the subscriptions leaves the manager deaf to level changes, so no level
        // is coloured in play.
        if (!UsedInRuntime)
        {
            Log.Error("ColorRuntimeManager active, but not used in runtime", this);
            return;
        }

        LevelManager.Instance.OnCurrentLevelIndexChanged.AddListener(OnCurrentLevelIndexChangedListener);
        GameplayManager.Instance.OnGameStart.AddListener(OnLevelChangeStartListener);
        GameplayManager.Instance.OnUnsetup.AddListener(OnUnsetupListener);
        // Also gives the first blend a record to start from, as ColorDataCRT reads
        // CurrentColorData without a null check.
        if (RecordFor(0) is { } first)
            SetColorDataInstant(first);
    }

    /// <summary>
    /// Null when the manager finds no asset or one of another theme type; the callers then leave
    /// the present colours alone.
    /// </summary>
    private static ColorData_HingeBrush? RecordFor(int levelIndex) =>
        ColorRuntimeManager.Instance.ColorDataManager.GetColorDataForLevelIndex(levelIndex, false, false, 1) is ColorDataSO_HingeBrush asset
            ? asset.ColorData
            : null;

    private void OnCurrentLevelIndexChangedListener(int levelIndex)
    {
        if (RecordFor(levelIndex) is { } record)
            SetColorDataInstant(record);
    }

    private void OnLevelChangeStartListener(int level)
    {
        if (RecordFor(level) is not { } record)
            return;

        _newColorData = record.Copy();
        // Stopped first, so that two blends never write the same materials in turn. The new one
        // starts from CurrentColorData, the record last landed on, not from colours halfway.
        StopRoutine(nameof(ColorDataCRT));
        StartRoutine(ColorDataCRT());
    }

    /// <summary>A blend cut short by leaving the level lands on its colours at once.</summary>
    private void OnUnsetupListener(bool isQuittingGameplay)
    {
        StopRoutine(nameof(ColorDataCRT));
        if (_newColorData == null)
            return;

        // Needs no further copy: OnLevelChangeStartListener already made this one private.
        CurrentColorData = _newColorData;
        _newColorData = null;
        SetCurrentColorDataToScene();
    }

    private IEnumerator<Wait> ColorDataCRT()
    {
        var total = LevelColorChangeTime;
        var runtime = Runtime();
        // Held in locals, so that the whole blend runs between the same two records even if the
        // fields change meanwhile.
        var (from, to) = (CurrentColorData!, _newColorData!);
        // Only the two ends of the gradients are blended; keys between them come back with the
        // whole gradient when the blend lands.
        var (fromStart, fromEnd) = (from.BackgroundGradient.Evaluate(0), from.BackgroundGradient.Evaluate(1));
        var (toStart, toEnd) = (to.BackgroundGradient.Evaluate(0), to.BackgroundGradient.Evaluate(1));
        // The share t / total starts at 0 and stays below 1: with 0.5 seconds and frames of 0.125
        // it is 0, 0.25, 0.5 and 0.75. A total of 0 skips the loop, and with it the division, and
        // lands at once.
        for (var t = 0f; t < total; t += Time.Delta)
        {
            var k = ColorChangeCurve.Evaluate(t / total);
            BackgroundLineRenderer.StartColor = Maths.Lerp(fromStart, toStart, k);
            BackgroundLineRenderer.EndColor = Maths.Lerp(fromEnd, toEnd, k);
            Blend(PlayerBrushMaterial, from.PlayerBrushColor, to.PlayerBrushColor, PlayerEmission, k);
            Blend(FloorBoxesMaterial, from.FloorBoxesColor, to.FloorBoxesColor, FloorEmission, k);
            Blend(FeverPickupMaterial, from.FeverPickupColor, to.FeverPickupColor, FeverEmission, k);
            if (runtime != null)
            {
                runtime.SetAllBrushStrokeColors(Maths.Lerp(from.BrushStrokeColor, to.BrushStrokeColor, k));
                runtime.LevelMaskGraphicsImage.Color = Maths.Lerp(from.SurfaceColor, to.SurfaceColor, k);
            }

            yield return Wait.Frame;
        }

        // The exact target is set here because the loop stops short of it; clearing the field
        // tells OnUnsetupListener that the blend is done.
        CurrentColorData = to;
        _newColorData = null;
        SetCurrentColorDataToScene();
    }

    private static void Paint(Material material, Color color, float emission)
    {
        material.Color = color;
        material.Emission = Emission(color, emission);
    }

    /// <summary>
    /// Mixes the two finished emission colours, so that at k = 0 and k = 1 the material matches
    /// what Paint gives for either record.
    /// </summary>
    private static void Blend(Material material, Color from, Color to, float emission, float k)
    {
        material.Color = Maths.Lerp(from, to, k);
        material.Emission = Maths.Lerp(Emission(from, emission), Emission(to, emission), k);
    }

    /// <summary>
    /// Falls back to a search of the scene when there is no main controller, and may still return
    /// null, which callers check.
    /// </summary>
    private static HingeBrushLevelRuntimeManager? Runtime()
    {
        var main = HingeBrushMainController.Instance;
        return main != null ? main.LevelRuntimeManager : Scene.Find<HingeBrushLevelRuntimeManager>();
    }
}
