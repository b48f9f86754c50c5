namespace ZizGames.Vehicle.LaneCruise;

/// <summary>Tells the field-of-view controller a car's speeds along the road, so the view widens as drafting lifts it above its top speed.</summary>
public sealed class LaneCruiseCarBaseFovSpeedBridge : FovSpeedEntityMono
{
    public LaneCruiseCarBase CarBase = null!;

    public override float GetFovMinSpeed() => CarBase.GetFovMinSpeed();

    public override float GetFovMaxSpeed() => CarBase.GetFovMaxSpeed();

    public override float GetFovCurrentSpeed() => CarBase.GetFovCurrentSpeed();
}
