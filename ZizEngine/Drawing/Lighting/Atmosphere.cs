namespace ZizEngine.Drawing;

/// <summary>The scene's sky, ambient light and fog. Each scene starts from a blue sky, a cool shade and no fog.</summary>
public static class Atmosphere
{
    private static readonly SceneLocal<Settings> Local = new(static () => new Settings());

    /// <summary>A material of <see cref="Shader.Sky"/>. With none, cameras show their background colour.</summary>
    public static Material? Sky
    {
        get => Local.Value.Sky;
        set => Local.Value.Sky = value;
    }

    public static AmbientMode AmbientMode
    {
        get => Local.Value.AmbientMode;
        set => Local.Value.AmbientMode = value;
    }

    public static Color AmbientSkyColor
    {
        get => Local.Value.AmbientSkyColor;
        set => Local.Value.AmbientSkyColor = value;
    }

    public static Color AmbientEquatorColor
    {
        get => Local.Value.AmbientEquatorColor;
        set => Local.Value.AmbientEquatorColor = value;
    }

    public static Color AmbientGroundColor
    {
        get => Local.Value.AmbientGroundColor;
        set => Local.Value.AmbientGroundColor = value;
    }

    public static bool IsFogEnabled
    {
        get => Local.Value.IsFogEnabled;
        set => Local.Value.IsFogEnabled = value;
    }

    /// <summary>The sky's colour at the horizon until another is written. Thick fog always ends in the sky behind it.</summary>
    public static Color FogColor
    {
        get => Local.Value.FogColor ?? (Sky == null ? Color.White : Sky.GetColor("_ColorMiddle"));
        set => Local.Value.FogColor = value;
    }

    public static FogMode FogMode
    {
        get => Local.Value.FogMode;
        set => Local.Value.FogMode = value;
    }

    /// <summary>For the exponential modes.</summary>
    public static float FogDensity
    {
        get => Local.Value.FogDensity;
        set => Local.Value.FogDensity = value;
    }

    public static float FogStartDistance
    {
        get => Local.Value.FogStartDistance;
        set => Local.Value.FogStartDistance = value;
    }

    public static float FogEndDistance
    {
        get => Local.Value.FogEndDistance;
        set => Local.Value.FogEndDistance = value;
    }

    /// <summary>How far from the camera shadows reach. With none, as far as suits what is in view.</summary>
    public static float? ShadowDistance
    {
        get => Local.Value.ShadowDistance;
        set => Local.Value.ShadowDistance = value;
    }

    /// <summary>A material for <see cref="Sky"/>. Below the horizon it stays the horizon's colour unless <paramref name="bottom"/> is given.</summary>
    public static Material GradientSky(Color top, Color horizon, Color? bottom = null)
    {
        var sky = new Material(Shader.Sky) { Name = "Sky" };
        sky.SetColor("_ColorTop", top);
        sky.SetColor("_ColorMiddle", horizon);
        sky.SetColor("_ColorBottom", bottom ?? horizon);
        return sky;
    }

    /// <summary>Switches on linear fog between two distances from the camera.</summary>
    public static void SetFog(float start, float end) => (IsFogEnabled, FogMode, FogStartDistance, FogEndDistance) = (true, FogMode.Linear, start, end);

    private sealed class Settings
    {
        public Material? Sky = GradientSky(new Color(0.23f, 0.65f, 1), new Color(0.78f, 0.94f, 1));
        public AmbientMode AmbientMode;
        public Color AmbientSkyColor = new(0.59f, 0.63f, 0.75f);
        public Color AmbientEquatorColor = new(0.66f, 0.67f, 0.74f);
        public Color AmbientGroundColor = new(0.56f, 0.53f, 0.6f);
        public bool IsFogEnabled;
        public Color? FogColor;
        public FogMode FogMode = FogMode.Linear;
        public float FogDensity = 0.01f;
        public float FogStartDistance = 40;
        public float FogEndDistance = 140;
        public float? ShadowDistance;
    }
}
