namespace ZizEngine.Drawing;

/// <summary>
/// The first enabled sun lights the scene and casts its shadows; a scene without one is lit from <see cref="DefaultSunAngles"/>.
/// Of the other lights, the eight nearest to the camera are drawn.
/// </summary>
public sealed class Light : Component
{
    /// <summary>From above, behind the left shoulder of a camera that looks forward.</summary>
    public static readonly Vector3 DefaultSunAngles = new(50, -50, 0);

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, with the default ambient light, a floor in the sun shows just its material's colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>How far a point or spot light reaches, in world units.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The whole cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 30;

    public LightShadows Shadows { get; set; } = LightShadows.Soft;

    /// <summary>How much of the sun a shadow takes away, 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    protected override void WhenEnabled() => Stage.Current.Lights.Add(this);

    protected override void WhenDisabled() => Stage.Current.Lights.Remove(this);
}
