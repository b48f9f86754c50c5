namespace ZizFramework.Utilities;

/// <summary>Asks the window for a picture rate, once.</summary>
public sealed class SetTargetFrameRate : Component
{
    public int TargetFrameRate = 60;

    protected override void WhenCreated() => Screen.TargetFrameRate = TargetFrameRate;
}
