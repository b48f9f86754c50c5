namespace ZizGames.Painting;

/// <summary>The overlay pieces that the painting games' phases share, which are those of every game played in phases.</summary>
public static class PaintingHud
{
    /// <summary>The object of each phase's Next button, apart from the won panel's.</summary>
    public const string PhaseNextName = PhaseHud.PhaseNextName;

    /// <inheritdoc cref="PhaseHud.Screen"/>
    public static SceneObject Screen(SceneObject overlay, string name) => PhaseHud.Screen(overlay, name);

    /// <inheritdoc cref="PhaseHud.Banner"/>
    public static Image Banner(SceneObject root, string key, Color color) => PhaseHud.Banner(root, key, color);

    /// <inheritdoc cref="PhaseHud.Next"/>
    public static Button Next(SceneObject root) => PhaseHud.Next(root);

    /// <inheritdoc cref="PhaseHud.Aim"/>
    public static (Canvas Canvas, Image Mark) Aim(SceneObject overlay, string name) => PhaseHud.Aim(overlay, name);
}
