namespace ZizEngine.UI;

/// <summary>A sprite or, without one, a plain shape. A sprite with a border is nine-sliced.</summary>
public sealed class Image : Graphic
{
    /// <summary>The corner radius that makes a pill of any rectangle and a circle of a square.</summary>
    public const float Round = 100_000;

    public Sprite? Sprite { get; set; }

    /// <summary>Lends its colour and its main texture's scale and offset, and that texture where there is no sprite.</summary>
    public Material? Material { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Above 0, only a rim of this width shows: a frame or a ring.</summary>
    public float RimWidth { get; set; }

    /// <summary>How far the edge fades out, for glows and soft shadows.</summary>
    public float Softness { get; set; }

    /// <summary>Multiplies the colour towards the lower edge, for a gradient.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>Whether the sprite keeps its proportions, in the middle of the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public bool FillClockwise { get; set; } = true;

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }
}
