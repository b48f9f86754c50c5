using System.Globalization;

namespace ZizFramework.Publishing;

/// <summary>Frame time and rate in the top left corner of the debug overlay, kept across scene loads.</summary>
public sealed class FPSDisplayGUI : Component
{
    /// <summary>The smoothed frame time, in seconds.</summary>
    public float deltaTime;

    public static string Describe(float frameSeconds) =>
        (frameSeconds * 1000).ToString("0.0", CultureInfo.InvariantCulture) + "ms " + (1 / frameSeconds).ToString("0.", CultureInfo.InvariantCulture) + "fps";

    protected override void Start() => SceneObject.IsKeptAcrossLoads = true;

    protected override void Update()
    {
        deltaTime += (Time.Delta - deltaTime) * 0.1f;
        var height = Screen.Height * 2 / 100;
        DebugUI.Label(new Rect(0, 0, Screen.Width, height), Describe(deltaTime), Color.Red, height);
    }
}
