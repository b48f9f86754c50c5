namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// The stripes across the ground behind the ramp: along z, a scoring run of sections and then an empty run, over and over. Answers
/// which section a z position falls in, with its score factor, colour, label and extent.
/// </summary>
public sealed class ScoringTextureController : Component
{
    /// <summary>World length of the scoring run of one period.</summary>
    public float ValueUnits = 20;

    /// <summary>World length of the empty run that follows it.</summary>
    public float EmptyUnits = 20;

    // For preparing the ground's picture from the sections; the game reads none of these.
    public Transform? TestSamplingTransform;
    public bool IsHorizontal = true;
    public int TotalSizeQuantIndepedent = 512;
    public int PixelsPerQuant = 32;

    /// <summary>Sections of the scoring run, in order of rising z.</summary>
    public List<ScoringTextureData> ScoringTextureDataList = [];

    /// <summary>Sections of the empty run.</summary>
    public List<ScoringTextureData> EmptyDataList = [];

    public bool UseSavePanelForPath;
    public Texture? ScoringTexture;
    public Transform? TextRootTransform;
    public SceneObject? FontTemplate;
    public UIRect? PreviewCanvasScaler;
    public Image? RawImage;

    public static ScoringTextureController Instance => Scene.Single<ScoringTextureController>()!;

    public float GetValueForPosition(float position)
    {
        if (Find(position, out var data, out _, out _, out _))
            return data.Value;

        Log.Error("Error - Value is outside limit - returning 0", this);
        return 0;
    }

    /// <summary>The section at z = <paramref name="position"/>; <paramref name="limits"/> are the world z of its start and end.</summary>
    public void GetScoringSectionDataForPosition(float position, out Color color, out float scoringFactor, out string displayText, out Vector2 limits)
    {
        if (!Find(position, out var data, out var units, out var f, out var sums))
        {
            Log.Error("Error - Value is outside limit - returning 0", this);
            (color, scoringFactor, displayText, limits) = (Color.White, 0, "", new(position, position));
            return;
        }

        var (before, upTo, total) = sums;
        (color, scoringFactor, displayText) = (data.Color, data.Value, data.DisplayText);
        var start = position - units * f;
        limits = new(start + units * before / total, start + units * upTo / total);
    }

    protected override void WhenCreated()
    {
        if (Scene.Single<ScoringTextureController>() == null)
            Scene.SetSingle(this);
    }

    private bool Find(float position, out ScoringTextureData data, out float units, out float f, out (float Before, float UpTo, float Total) sums)
    {
        var period = ValueUnits + EmptyUnits;
        var a = position - MathF.Floor(position / period) * period;
        List<ScoringTextureData> list;
        if (a > ValueUnits)
            (list, units, f) = (EmptyDataList, EmptyUnits, (a - ValueUnits) / EmptyUnits);
        else
            (list, units, f) = (ScoringTextureDataList, ValueUnits, a / ValueUnits);

        var total = 0f;
        foreach (var entry in list)
            total += entry.Quants;

        var running = 0f;
        foreach (var entry in list)
        {
            running += entry.Quants;
            if (f <= running / total)
            {
                (data, sums) = (entry, (running - entry.Quants, running, total));
                return true;
            }
        }

        (data, sums) = (null!, default);
        return false;
    }

    /// <summary>One section of a run.</summary>
    public sealed class ScoringTextureData
    {
        /// <summary>Width of the section relative to the others of its run.</summary>
        public int Quants = 8;

        /// <summary>The score factor.</summary>
        public float Value = 10;

        public string DisplayText = "";
        public Color Color = Color.White;
    }
}
