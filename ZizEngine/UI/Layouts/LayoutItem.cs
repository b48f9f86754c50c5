/*
 * Reads what a child asks of its layout: a size and a weight for spare room on each axis. Inactive
 * or ignored children, and those without a UIRect, yield no item.
 */
namespace ZizEngine.UI;

/// <summary>A child as a layout sees it.</summary>
public readonly record struct LayoutItem(UIRect Rect, Vector2 Size, Vector2 Flexibility)
{
    internal static bool TryRead(Transform child, out LayoutItem item)
    {
        item = default;
        var element = child.Get<LayoutElement>() is { Enabled: true } found ? found : null;
        if (!child.SceneObject.IsActive || element is { IsIgnored: true } || child.Get<UIRect>() is not { } rect)
            return false;

        var flexibility = Vector2.Max(new Vector2(element?.FlexibleWidth ?? 0, element?.FlexibleHeight ?? 0), Vector2.Zero);
        // A flexible axis without a preference asks for 0; otherwise the width it was last
        // stretched to would count as its demand.
        var width = element?.PreferredWidth ?? (flexibility.X > 0 ? 0 : rect.Size.X);
        var height = element?.PreferredHeight ?? (flexibility.Y > 0 ? 0 : rect.Size.Y);
        item = new LayoutItem(rect, new Vector2(width, height), flexibility);
        return true;
    }
}
