/*
 * The overload with a number sets the light for that call only and leaves LightShadowsType as it
 * was.
 */
namespace ZizFramework.Utilities;

/// <summary>Changes a light's shadows on request.</summary>
public sealed class SetLightShadowsMode : Component
{
    public Light Light = null!;
    public LightShadows LightShadowsType = LightShadows.Hard;

    public void Apply() => Light.Shadows = LightShadowsType;

    public void Apply(int typeValue) => Light.Shadows = (LightShadows)typeValue;
}
