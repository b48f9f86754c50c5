using System.Reflection;

namespace ZizKit.Catalogue;

/// <summary>
/// What a running game may ask of whoever hosts it: the window's picker, playtest, or a test. The host reads the request after a frame
/// and disposes the engine; the game itself never leaves.
/// </summary>
public sealed class Arcade : EngineSystem
{
    /// <summary>Set by the menu's back button and by Escape in the menu.</summary>
    public bool IsLeaveRequested { get; private set; }

    public static Arcade Current => Engine.Current.System<Arcade>();

    /// <summary>The arcade's version, which the build sets once for every project: "0.3.0".</summary>
    public static string Version =>
        typeof(Arcade).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

    public static void RequestLeave() => Current.IsLeaveRequested = true;
}
