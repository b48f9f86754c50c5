namespace ZizFramework.Utilities;

/// <summary>Pointer hooks for UI elements. Every call adds one more hook, and none is ever removed.</summary>
public static class UIUtilityZiz
{
    /// <summary>Runs the action on the press rather than on the release.</summary>
    public static void OnButtonDown(this Button button, Action action) => button.AddTriggerEventPointerDown(action);

    public static void AddTriggerEventPointerDown(this Button button, Action action) =>
        button.GetOrAddComponent<PointerTrigger>().AddEventType(PointerEventKind.Down, action);

    public static void AddEventType(this PointerTrigger trigger, PointerEventKind kind, Action<PointerEvent> callback) =>
        trigger.Add(kind, callback);

    public static void AddEventType(this PointerTrigger trigger, PointerEventKind kind, Action action) => trigger.Add(kind, _ => action());

    public static void Switch(this Toggle toggle) => toggle.IsOn = !toggle.IsOn;
}
