/*
 * The trigger component is fetched or added, so further calls on one toggle share a single
 * trigger.
 */
namespace ZizFramework.Utilities;

/// <summary>The toggle's counterpart of <see cref="UIUtilityZiz.OnButtonDown"/>.</summary>
public static class UIUtilityExtension2
{
    public static void OnToggleDown(this Toggle toggle, Action action) =>
        toggle.GetOrAddComponent<PointerTrigger>().AddEventType(PointerEventKind.Down, action);
}
