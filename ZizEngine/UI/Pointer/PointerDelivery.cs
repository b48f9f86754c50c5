/*
 * Routes pointer events to the components of scene objects. FindHandler climbs from the object
 * that was hit to the nearest one with a willing component, and Send calls each willing component
 * on a given object, without climbing. Both rely on the same Handles test, so an object that is
 * found has a component to call as long as its components stay as they were.
 */
namespace ZizEngine.UI;

/// <summary>Finds who handles a kind of pointer event, and calls them.</summary>
internal static class PointerDelivery
{
    /// <summary>The nearest object at or above <paramref name="hit"/> that handles one of the kinds from first to last.</summary>
    public static SceneObject? FindHandler(SceneObject? hit, PointerEventKind first, PointerEventKind? last = null)
    {
        for (var at = hit != null ? hit.Transform : null; at != null; at = at.Parent)
        {
            // All kinds in the range are tried on one object before its parent, so a near handler
            // of the last kind beats a farther one of the first. The range follows the order of
            // the enum's values.
            for (var kind = first; kind <= (last ?? first); kind++)
            {
                if (Handles(at.SceneObject, kind))
                    return at.SceneObject;
            }
        }

        return null;
    }

    public static void Send(SceneObject? target, PointerEventKind kind, PointerEvent pointer)
    {
        // A handler that hides its panel must not cut off the others on the same object.
        if (target == null || !target.IsActiveInHierarchy)
            return;

        // The length is read anew each turn, because a handler may add or remove components.
        for (var i = 0; i < target.Components.Length; i++)
        {
            var component = target.Components[i];
            // The try sits inside the loop, so one handler's exception is logged and the rest
            // still get the event.
            try
            {
                // Asked just before the call, so a component that an earlier handler disabled is
                // passed over.
                if (Handles(component, kind))
                    Call(component, kind, pointer);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, component);
            }
        }
    }

    private static bool Handles(SceneObject owner, PointerEventKind kind)
    {
        for (var i = 0; i < owner.Components.Length; i++)
        {
            if (Handles(owner.Components[i], kind))
                return true;
        }

        return false;
    }

    /// <summary>
    /// A disabled component handles nothing. A trigger decides by what it listens for, ahead of the
    /// interface tests, and the last arm serves EndDrag.
    /// </summary>
    private static bool Handles(Component component, PointerEventKind kind) => component.Enabled && kind switch
    {
        _ when component is PointerTrigger trigger => trigger.Listens(kind),
        PointerEventKind.Down => component is IPointerDown,
        PointerEventKind.Up => component is IPointerUp,
        PointerEventKind.Click => component is IPointerClick,
        PointerEventKind.Select => component is ISelect,
        PointerEventKind.Deselect => component is IDeselect,
        PointerEventKind.BeginDrag => component is IBeginDrag,
        PointerEventKind.Drag => component is IDrag,
        PointerEventKind.Drop => component is IDrop,
        _ => component is IEndDrag,
    };

    private static void Call(Component component, PointerEventKind kind, PointerEvent pointer)
    {
        // Must match the arms of Handles. A new kind needs a line in both: without one, Handles
        // would test it as an EndDrag and no case here would call anyone.
        switch (kind, component)
        {
            case (_, PointerTrigger trigger):
                trigger.Raise(kind, pointer);
                break;
            case (PointerEventKind.Down, IPointerDown handler):
                handler.OnPointerDown(pointer);
                break;
            case (PointerEventKind.Up, IPointerUp handler):
                handler.OnPointerUp(pointer);
                break;
            case (PointerEventKind.Click, IPointerClick handler):
                handler.OnPointerClick(pointer);
                break;
            case (PointerEventKind.Select, ISelect handler):
                handler.OnSelect(pointer);
                break;
            case (PointerEventKind.Deselect, IDeselect handler):
                handler.OnDeselect(pointer);
                break;
            case (PointerEventKind.BeginDrag, IBeginDrag handler):
                handler.OnBeginDrag(pointer);
                break;
            case (PointerEventKind.Drag, IDrag handler):
                handler.OnDrag(pointer);
                break;
            case (PointerEventKind.Drop, IDrop handler):
                handler.OnDrop(pointer);
                break;
            case (PointerEventKind.EndDrag, IEndDrag handler):
                handler.OnEndDrag(pointer);
                break;
        }
    }
}
