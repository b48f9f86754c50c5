/*
 * Turns a slider's value and this signal's active flag into one state for the pictures and figures
 * that listen. A slider change or a flip of IsActive runs RefreshState, which writes
 * CurrentStateType and so raises its event. Visibility is separate: it switches the root object
 * and leaves the state alone.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>A channel's signal on the stage: up, down or right for its slider, or nothing while it is not the one to follow.</summary>
public sealed class GigCrewVolumeMixingSignalController : Component
{
    public enum StateType
    {
        Higher = 0,
        Lower = 1,
        Ok = 2,
        None = 3,
    }

    public string _id = "";
    public SceneObject _rootObject = null!;
    public Transform _rootTransform = null!;
    public GigCrewVolumeMixingSliderController _sliderController = null!;
    public bool _isActive = true;

    public readonly SafeEvent<bool> OnIsActiveChanged = new();

    public StateType _currentStateType = StateType.None;

    public readonly SafeEvent<StateType> OnCurrentStateTypeChanged = new();

    public string ID => _id;

    public bool IsVisible => _rootObject.IsActive;

    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            OnIsActiveChanged.Invoke(value);
            RefreshState();
        }
    }

    public StateType CurrentStateType
    {
        get => _currentStateType;
        // Raises the event even when the state stays the same, so listeners must cope with
        // repeats.
        set
        {
            _currentStateType = value;
            OnCurrentStateTypeChanged.Invoke(value);
        }
    }

    /// <summary>
    /// Inactive outranks everything, and the tolerance outranks the comparison. With target 0.8 and
    /// tolerance 0.05, an active signal gives Higher at 0.3, Ok at 0.78 and Lower at 0.9.
    /// </summary>
    public void RefreshState() => CurrentStateType =
        !_isActive ? StateType.None
        : _sliderController.IsValueCorrect ? StateType.Ok
        : _sliderController.CurrentValue < _sliderController.TargetValue ? StateType.Higher
        : StateType.Lower;

    public void SetTransform(Transform referenceTransform)
    {
        _rootTransform.Rotation = referenceTransform.Rotation;
        _rootTransform.Position = referenceTransform.Position;
    }

    public void SetVisible(bool value) => _rootObject.IsActive = value;

    protected override void Start()
    {
        // The slider settles IsValueCorrect before it raises this event, so the refresh reads the
        // new verdict.
        _sliderController.OnCurrentValueChanged.AddListener(_ => RefreshState());
        RefreshState();
    }
}
