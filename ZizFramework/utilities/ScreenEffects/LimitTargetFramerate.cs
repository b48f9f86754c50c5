/*
 * Writes the frame rate and the sync count to the shared Screen settings, each behind its own
 * switch.
 */
namespace ZizFramework.Utilities;

/// <summary>Asks the window for a picture rate and for vertical sync.</summary>
public sealed class LimitTargetFramerate : Component
{
    public bool ApplyOnEnable = true;
    public bool SetTargetFramerate = true;
    public int TargetFrameRate = 60;
    public bool SetVSync = true;
    /// <summary>
    /// With SetVSync on by default, Apply writes 0 here unless the scene sets another value.
    /// </summary>
    public int VSyncValue;

    public void Apply()
    {
        if (SetTargetFramerate)
            Screen.TargetFrameRate = TargetFrameRate;

        if (SetVSync)
            Screen.VSyncCount = VSyncValue;
    }

    protected override void WhenEnabled()
    {
        if (ApplyOnEnable)
            Apply();
    }
}
