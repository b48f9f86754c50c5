/*
 * Boils one view down to the uniforms that the surface and sky programs share. Gather must come
 * first: it keeps the view and the shadow volume, settles which sky shows and picks the lamps.
 * ApplyTo then writes the result to a program, and can be repeated for as many programs as draw
 * the view. Sun, ambient light and fog are read from Stage and Atmosphere during ApplyTo, so a
 * change made after Gather reaches the programs applied later.
 */
namespace ZizDesktop.Graphics;

/// <summary>The camera, light, sky and fog of one view, as the shaders take them.</summary>
internal sealed class SceneUniforms
{
    private const int MaxLamps = 8;

    /// <summary>The sky's middle colour follows the horizon within these heights, so that a camera looking down still sees a gradient.</summary>
    private const float LowestHorizon = 0.3f, HighestHorizon = 0.72f;

    /// <summary>As warm as the default shade is cool: together they make white.</summary>
    private static readonly Vector4 Sunlight = new(0.78f, 0.75f, 0.64f, 0);

    /// <summary>
    /// Three vectors a lamp: position and range, colour, then direction and cone. The array goes to
    /// the shader whole, and entries past _lampCount may be left from an earlier view.
    /// </summary>
    private readonly Vector4[] _lamps = new Vector4[3 * MaxLamps];
    private readonly List<(float Distance, int Index)> _lampsByDistance = [];
    private CameraView _view;
    private ShadowVolume _shadows = null!;
    private int _shadowMapSize;
    private int _lampCount;

    public bool HasLamps => _lampCount > 0;

    /// <summary>The material that the camera's sky is drawn from, if it shows one.</summary>
    public Material? Sky { get; private set; }

    public void Gather(in CameraView view, ShadowVolume shadows, int shadowMapSize)
    {
        (_view, _shadows, _shadowMapSize) = (view, shadows, shadowMapSize);
        Sky = view.Camera.Clear == CameraClear.Color || Atmosphere.Sky == null ? null : Atmosphere.Sky;
        GatherLamps(view);
    }

    /// <summary>
    /// SurfacePrograms calls this once for a program until it is invalidated, so a new Gather must
    /// be followed by Invalidate there.
    /// </summary>
    public void ApplyTo(GpuProgram program)
    {
        var camera = _view.Camera;
        program.Set("viewProjection", _view.ViewProjection);
        // The spare fourth components carry an orthographic flag here and the height of one pixel,
        // as a share of the picture, below.
        program.Set("eye", new Vector4(camera.Transform.Position, camera.IsOrthographic ? 1 : 0));
        program.Set("forward", new Vector4(camera.Transform.Forward, 1f / _view.Height));
        ApplySky(program);
        ApplyFog(program);
        ApplyLight(program);
        ApplyShadows(program);
    }

    /// <summary>
    /// Squaring stands in for the exact sRGB curve: 0.5 becomes 0.25. Alpha is squared along with
    /// the rest.
    /// </summary>
    private static Vector4 ToLinear(Color color) => color.AsVector * color.AsVector;

    /// <summary>
    /// Ambient light as the shade deepens it, halfway from its grey to itself. That is linear in the light, so a blend of deepened
    /// lights is the deepened blend, and the shader need only blend.
    /// </summary>
    private static Vector4 Deepened(Vector4 light) => (new Vector4(0.299f * light.X + 0.587f * light.Y + 0.114f * light.Z) + light) / 2;

    private static void ApplyFog(GpuProgram program)
    {
        // The floor keeps the division below finite when the fog starts and ends at the same
        // distance.
        var length = Math.Max(Atmosphere.FogEndDistance - Atmosphere.FogStartDistance, 0.001f);
        program.Set("fogColor", Atmosphere.FogColor.AsVector);
        // Linear fog fills the first two components and leaves the density 0: from 10 to 60 it
        // gives (10, 0.02, 0, 0). The others fill the third, and the fourth tells them apart.
        program.Set("fogShape", Atmosphere.FogMode switch
        {
            FogMode.Linear => new Vector4(Atmosphere.FogStartDistance, 1 / length, 0, 0),
            FogMode.Exponential => new Vector4(0, 0, Atmosphere.FogDensity, 0),
            _ => new Vector4(0, 0, Atmosphere.FogDensity, 1),
        });
    }

    private void ApplySky(GpuProgram program)
    {
        var background = _view.Camera.BackgroundColor.AsVector;
        var top = Sky?.GetVector("_ColorTop", Sky.GetVector("_TopColor", background)) ?? background;
        var bottom = Sky?.GetVector("_ColorBottom", Sky.GetVector("_BottomColor", background)) ?? background;
        var horizon = HorizonHeight(_view.Camera);
        var between = bottom + (top - bottom) * horizon;
        program.Set("skyTop", top);
        // Two ramps over the height, as scale and offset: the first climbs from 0 at the horizon
        // to 1 at the top, the second falls from 1 at the bottom to 0 at the horizon. A horizon of
        // 0.5 gives (2, -1, -2, 1).
        program.Set("skyRamps", new Vector4(1 / (1 - horizon), -horizon / (1 - horizon), -1 / horizon, 1));
        program.Set("skyMiddle", Sky?.GetVector("_ColorMiddle", between) ?? between);
        program.Set("skyBottom", bottom);
    }

    private static float HorizonHeight(Camera camera)
    {
        if (camera.IsOrthographic)
            return 0.5f;

        var rise = camera.Transform.Forward.Y;
        // The tangent of the angle by which the camera looks down; the floor avoids dividing by
        // zero when it looks straight up or down.
        var slope = -rise / MathF.Sqrt(Math.Max(1 - rise * rise, 0.0001f));
        // A level camera gets 0.5, and looking down raises the horizon. With a half height of 0.5
        // at distance 1, a slope of 0.1 gives 0.6. The clamp also keeps the divisors in the sky
        // ramps away from zero.
        return Math.Clamp(0.5f + slope / camera.HalfSizeAt(1).Y / 2, LowestHorizon, HighestHorizon);
    }

    private void ApplyLight(GpuProgram program)
    {
        var sun = Stage.Current.Sun;
        var isFlat = Atmosphere.AmbientMode == AmbientMode.Flat;
        program.Set("towardsSun", new Vector4(Vector3.Transform(-Vector3.UnitZ, Stage.Current.SunRotation), sun == null ? 1 : sun.ShadowStrength));
        // A stage without a sun is still lit, by the default sunlight at full shadow strength.
        program.Set("sunColor", sun == null ? Sunlight : Sunlight * ToLinear(sun.Color) * sun.Intensity);
        var sky = ToLinear(Atmosphere.AmbientSkyColor);
        var (equator, ground) = isFlat ? (sky, sky) : (ToLinear(Atmosphere.AmbientEquatorColor), ToLinear(Atmosphere.AmbientGroundColor));
        program.Set("ambientSky", sky);
        // Level light plus the upward difference makes the sky's, and level minus the downward one
        // the ground's. Deepening the differences is sound because Deepened is linear. Flat
        // ambient light makes both differences zero.
        program.Set("shadeLevel", Deepened(equator));
        program.Set("shadeUp", Deepened(sky - equator));
        program.Set("shadeDown", Deepened(equator - ground));
        program.Set("lampCount", _lampCount);
        program.Set("lamps", _lamps);
    }

    private void ApplyShadows(GpuProgram program)
    {
        var sun = Stage.Current.Sun;
        // The radius is in shares of the map's width: 0.4 of a texel for hard shadows, a whole one
        // otherwise.
        var radius = (sun != null && sun.Shadows == LightShadows.Hard ? 0.4f : 1) / _shadowMapSize;
        program.Set("worldToShadow", _shadows.WorldToBox);
        program.Set("shadowFit", new Vector4(1.6f * _shadows.Side / _shadowMapSize, radius, _shadows.Reach, 0));
    }

    /// <summary>The nearest lamps that reach into the view: each costs every lit pixel as much as the sun does.</summary>
    private void GatherLamps(in CameraView view)
    {
        var (lights, eye, frustum) = (Stage.Current.Lights, view.Camera.Transform.Position, new Frustum(view.ViewProjection));
        _lampsByDistance.Clear();
        for (var i = 0; i < lights.Count; i++)
        {
            if (lights[i] is { Kind: not LightKind.Sun, Intensity: > 0, Range: > 0 } lamp && frustum.Touches(new Bounds(lamp.Transform.Position, new Vector3(2 * lamp.Range))))
                _lampsByDistance.Add((Vector3.Distance(lamp.Transform.Position, eye) - lamp.Range, i));
        }

        _lampsByDistance.Sort();
        _lampCount = Math.Min(_lampsByDistance.Count, MaxLamps);
        for (var i = 0; i < _lampCount; i++)
        {
            var lamp = lights[_lampsByDistance[i].Index];
            // A spot of 60 degrees gives the cosine of 30, about 0.87. Other lamps get -2, which
            // lies below any cosine, so no direction can fall outside their cone.
            var cone = lamp.Kind == LightKind.Spot ? MathF.Cos(float.DegreesToRadians(Math.Max(lamp.SpotAngle, 1)) / 2) : -2;
            _lamps[3 * i] = new Vector4(lamp.Transform.Position, lamp.Range);
            _lamps[3 * i + 1] = ToLinear(lamp.Color) * lamp.Intensity;
            _lamps[3 * i + 2] = new Vector4(lamp.Transform.Forward, cone);
        }
    }
}
