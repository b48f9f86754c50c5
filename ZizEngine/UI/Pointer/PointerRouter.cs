/*
 * Works as a small state machine that Route advances from the polled input: a press picks the
 * objects that will handle the down, click and drag, later moves may turn it into a drag, and a
 * release ends both. Those objects are kept while the pointer wanders off them, until the release
 * or until another object takes over the drag. FindHandler and Send come from PointerDelivery.
 */
using static ZizEngine.UI.PointerDelivery;

namespace ZizEngine.UI;

/// <summary>Turns the pointer's presses and moves into events on the UI.</summary>
internal sealed class PointerRouter
{
    /// <summary>Pixels that a press may wander before it is a drag.</summary>
    private const float DragThreshold = 16;

    private readonly GraphicCollector _graphics = new();
    private Vector2 _position;
    private Vector2 _delta;
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private bool _isDragging;
    private Graphic? _hit;
    /// <summary>
    /// A null _hit can also be the result of a search that found nothing, so this flag tells
    /// whether the search was made.
    /// </summary>
    private bool _isHitKnown;

    public Vector2 PressPosition { get; private set; }

    public SceneObject? Selected { get; private set; }

    /// <summary>Found at most once a frame, so a press that hides its own button still counts as over the UI for that frame.</summary>
    public Graphic? Hit
    {
        get
        {
            if (!_isHitKnown)
                (_hit, _isHitKnown) = (HitAt(Input.PointerPosition), true);

            return _hit;
        }
    }

    private PointerEvent Event => new(_position, _delta, PressPosition, Hit?.SceneObject, _isDragging ? _draggable : null);

    public void Route()
    {
        _isHitKnown = false;
        _delta = Input.PointerPosition - _position;
        _position = Input.PointerPosition;
        if (Input.WasPressedForUI)
            Press();
        else if (_draggable != null && !_delta.Equals(Vector2.Zero))
            Drag();

        // Not an else branch, because a press and its release can fall in the same frame.
        if (Input.WasReleasedForUI)
            Release();
    }

    public Graphic? HitAt(Vector2 screenPoint)
    {
        var shown = _graphics.Collect(Camera.Main is { } camera ? camera.Transform.Position : Vector3.Zero);
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            if (IsHit(shown[i], screenPoint))
                return shown[i].Graphic;
        }

        return null;
    }

    public void Select(SceneObject? target)
    {
        if (Selected == target)
            return;

        var previous = Selected;
        // Changed before the events go out, so a handler that reads it sees the new target.
        Selected = target;
        Send(previous, PointerEventKind.Deselect, Event);
        Send(target, PointerEventKind.Select, Event);
    }

    private static bool IsHit(in ShownGraphic shown, Vector2 screenPoint) =>
        shown is { BlocksPointer: true, Graphic.IsHitTarget: true, Root: { } root }
        && root.TryGetRay(screenPoint, out var ray)
        && Covers(shown.Graphic, ray) && Covers(shown.Mask, ray) && Covers(shown.OuterMask, ray);

    private static bool Covers(UIComponent? area, Ray ray) =>
        area == null || (area.UIRect.TryIntersect(ray, out var local) && area.UIRect.Rect.Contains(local));

    private void Press()
    {
        PressPosition = _position;
        _delta = Vector2.Zero;
        _isDragging = false;
        var hit = Hit?.SceneObject;
        _pressed = FindHandler(hit, PointerEventKind.Down, PointerEventKind.Click);
        _clickable = FindHandler(hit, PointerEventKind.Click);
        _draggable = FindHandler(hit, PointerEventKind.BeginDrag, PointerEventKind.Drag);
        var selectable = FindHandler(hit, PointerEventKind.Select, PointerEventKind.Deselect);
        // The old selection is dropped before the down event and the new one is set after it.
        // Pressing the selected object again skips this.
        if (Selected != selectable)
            Select(null);

        Send(_pressed, PointerEventKind.Down, Event);
        Select(selectable);
    }

    private void Drag()
    {
        // With moves of 6 pixels a frame, the drag begins at 18 pixels, and its first event
        // carries a Delta of 6, not 18.
        if (!_isDragging && Vector2.Distance(_position, PressPosition) < DragThreshold)
            return;

        if (!_isDragging)
            BeginDrag();

        Send(_draggable, PointerEventKind.Drag, Event);
    }

    private void BeginDrag()
    {
        _isDragging = true;
        // When another object takes over, the pressed one gets its up event now and loses its
        // click. If both are the same object, a release on it can still click.
        if (_pressed != _draggable)
        {
            Send(_pressed, PointerEventKind.Up, Event);
            _pressed = _clickable = null;
        }

        Send(_draggable, PointerEventKind.BeginDrag, Event);
    }

    private void Release()
    {
        // Built once, before the handlers run and the state is cleared, so the up, click, drop and
        // end of drag all carry the same hit and dragged object.
        var pointer = Event;
        Send(_pressed, PointerEventKind.Up, pointer);
        if (_clickable != null && !Engine.Current.Feed.WasCanceled && _clickable == FindHandler(pointer.Hit, PointerEventKind.Click))
            Send(_clickable, PointerEventKind.Click, pointer);

        if (_isDragging)
        {
            Send(FindHandler(pointer.Hit, PointerEventKind.Drop), PointerEventKind.Drop, pointer);
            Send(_draggable, PointerEventKind.EndDrag, pointer);
        }

        _pressed = _clickable = _draggable = null;
        _isDragging = false;
    }
}
