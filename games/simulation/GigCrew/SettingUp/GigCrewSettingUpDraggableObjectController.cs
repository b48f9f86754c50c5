/*
 * Keeps one stage piece's drag state: its home position, its allowed area and the places whose
 * triggers it currently overlaps. Trigger contacts fill and empty the place list, and the own
 * place is found in it by matching id. The drag controller moves the piece through SetPosition
 * and, on release, calls either SlotToCorrectContainer or ReturnToInitialPosition. Setup has to
 * run before a return, because it records the position the piece goes back to.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>
/// A stage piece, dragged flat over the stage within its limits. Dropped in its own place it snaps there; dropped anywhere else it
/// goes back where it started, first across and then up or down, and cannot be taken meanwhile.
/// </summary>
public sealed class GigCrewSettingUpDraggableObjectController : Component, ITriggerEnter, ITriggerExit
{
    public string _id = "";
    public Body _rigidbody = null!;
    public bool _canBeDraggedFromCorrectContainer;
    public Vector2 _xLimits = new(-10, 10);
    public Vector2 _zLimits = new(-10, 10);
    public Vector3 _initialPosition;
    public Curve _returningCurve = Curve.EaseInOut();
    public float _returningTimeXZ = 0.5f;
    public float _returningTimeY = 0.25f;
    public bool _canBeDragged = true;
    /// <summary>
    /// Places overlapped at this moment, possibly several at once or of other pieces.
    /// </summary>
    public List<GigCrewSettingUpDraggableObjectContainerController> _enteredContainerList = [];

    public readonly WiredEvent OnDragStart = new();
    public readonly WiredEvent OnDragEnd = new();
    public readonly WiredEvent OnSlottedToCorrectContainer = new();

    public string ID => _id;

    /// <summary>
    /// A piece resting in its own place refuses a new drag unless _canBeDraggedFromCorrectContainer
    /// is set; one on its way home refuses too.
    /// </summary>
    public bool CanBeDragged => _canBeDragged && (_canBeDraggedFromCorrectContainer || !IsInsideCorrectContainer());

    public Vector3 Position => _rigidbody.Position;

    public bool IsInsideCorrectContainer() => GetCorrectContainer() != null;

    public GigCrewSettingUpDraggableObjectContainerController? GetCorrectContainer() =>
        _enteredContainerList.Find(place => string.Equals(place.ID, _id, StringComparison.Ordinal));

    public void Setup() => _initialPosition = _rigidbody.Position;

    public void DragStart() => OnDragStart.Raise();

    public void DragEnd()
    {
    }

    /// <summary>Snaps onto its own place's point.</summary>
    public void SlotToCorrectContainer()
    {
        var place = GetCorrectContainer();
        if (place == null)
            return;

        // The target goes through the clamp as well, so a place must lie inside the limits for the
        // piece to land exactly on it.
        SetPosition(place.TargetTransform.Position);
        OnSlottedToCorrectContainer.Raise();
        place.ObjectSlotted();
    }

    public void ReturnToInitialPosition()
    {
        // Cleared before the routine starts and set again at its end, so a press cannot take the
        // piece while the routine is writing its position.
        _canBeDragged = false;
        StartRoutine(ReturnToInitialPositionCRT());
    }

    /// <summary>
    /// Limits x and z only and lets the height through. With x limits of -3.6 to 3.6, an x of 5
    /// becomes 3.6.
    /// </summary>
    public Vector3 ClampPosition(Vector3 position) =>
        new(Math.Clamp(position.X, _xLimits.X, _xLimits.Y), position.Y, Math.Clamp(position.Z, _zLimits.X, _zLimits.Y));

    public void SetPosition(Vector3 position) => _rigidbody.Transform.Position = ClampPosition(position);

    public void OffsetPosition(Vector3 offset) => _rigidbody.Transform.Position = ClampPosition(_rigidbody.Position + offset);

    public void OnTriggerEnter(Collider other)
    {
        // A place is listed only once, so the single Remove on exit clears it.
        if (other.TryGetInParents(out GigCrewSettingUpDraggableObjectContainerController? place) && !_enteredContainerList.Contains(place))
            _enteredContainerList.Add(place);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.TryGetInParents(out GigCrewSettingUpDraggableObjectContainerController? place))
            _enteredContainerList.Remove(place);
    }

    private IEnumerator<Wait> ReturnToInitialPositionCRT()
    {
        var t = 0f;
        var start = _rigidbody.Position;
        // The first leg keeps the height at which the piece was dropped and changes only x and z;
        // the second leg changes the height.
        var end = new Vector3(_initialPosition.X, start.Y, _initialPosition.Z);
        while (t < _returningTimeXZ)
        {
            _rigidbody.Transform.Position = Maths.Lerp(start, end, _returningCurve.Evaluate(t / _returningTimeXZ));
            t += Time.Delta;
            yield return Wait.Frame;
        }

        // The last frame may stop short of the full time, so the exact end is written here. With a
        // time of zero the loop is skipped and nothing is divided by it.
        _rigidbody.Transform.Position = end;
        (t, start, end) = (0, end, _initialPosition);
        while (t < _returningTimeY)
        {
            _rigidbody.Transform.Position = Maths.Lerp(start, end, _returningCurve.Evaluate(t / _returningTimeY));
            t += Time.Delta;
            yield return Wait.Frame;
        }

        _rigidbody.Transform.Position = _initialPosition;
        _canBeDragged = true;
        // Raised when the piece is home again, not at the moment the finger lets go.
        OnDragEnd.Raise();
    }
}
