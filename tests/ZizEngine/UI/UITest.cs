/*
 * Gives UI tests a fresh root canvas and a helper for centred boxes, positioned relative to their
 * parent.
 */
namespace ZizEngine.Tests.UI;

/// <summary>Starts with an overlay canvas.</summary>
public abstract class UITest : EngineTest
{
    protected UITest() => Root = new SceneObject("Canvas").Add(new Canvas()).SceneObject;

    protected SceneObject Root { get; }

    protected static SceneObject Box(SceneObject parent, float x = 0, float y = 0, float width = 200, float height = 100, bool isHitTarget = false)
    {
        var image = parent.Child("Box").Add(new Image { IsHitTarget = isHitTarget });
        return image.UIRect.Place(Alignment.Center, new(x, y), new(width, height)).SceneObject;
    }

    /// <summary>
    /// World and pixel coordinates agree on an overlay canvas, so this does not hold for camera or
    /// world canvases.
    /// </summary>
    protected static Vector2 PixelOf(SceneObject widget) => UIRect.Of(widget).WorldCenter.AsVector2();
}
