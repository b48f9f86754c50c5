namespace ZizFramework.Utilities;

/// <summary>Something whose speed, in units a second, widens the view through a <see cref="CameraFovBySpeed"/>.</summary>
public abstract class FovSpeedEntityMono : Component
{
    public abstract float GetFovMinSpeed();

    public abstract float GetFovMaxSpeed();

    public abstract float GetFovCurrentSpeed();
}
