/*
 * Keeps a figure's animator in step with its signal. Enabling may pick one of several looks at
 * random, takes that look's animator and jumps straight to the current state. Later changes arrive
 * through the signal's event and go by trigger, so the name fields serve as state names and
 * trigger names alike.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>A signal's figure on the stage, which plays along when its channel is right and waves up or down when it is not.</summary>
public sealed class GigCrewVolumeMixingSignalAnimationController : Component
{
    public GigCrewVolumeMixingSignalController _signalController = null!;
    public Animator? _animator;
    public bool _useRandomObject = true;
    public List<SceneObject> _objectList = [];
    public string _okStateName = "Playing";
    public string _showHigherStateName = "ShowHigher";
    public string _showLowerStateName = "ShowLower";

    protected override void WhenEnabled()
    {
        if (_useRandomObject && _objectList.Count > 0)
        {
            var chosen = _objectList[Random.Range(0, _objectList.Count)];
            foreach (var each in _objectList)
                each.IsActive = each == chosen;
            // Replaces whatever animator was set before, so this must come before the state is
            // applied below.
            _animator = chosen.GetInChildren<Animator>();
        }

        ApplyAtOnce(_signalController.CurrentStateType);
    }

    protected override void Start()
    {
        _signalController.OnCurrentStateTypeChanged.AddListener(ApplyByTrigger);
        // The signal may have changed between enabling and subscribing, so its state is applied
        // once more.
        ApplyAtOnce(_signalController.CurrentStateType);
    }

    /// <summary>
    /// None falls through to the playing name with Ok, so a musician who is not being followed just
    /// plays along.
    /// </summary>
    private string StateName(GigCrewVolumeMixingSignalController.StateType state) => state switch
    {
        GigCrewVolumeMixingSignalController.StateType.Higher => _showHigherStateName,
        GigCrewVolumeMixingSignalController.StateType.Lower => _showLowerStateName,
        _ => _okStateName,
    };

    private void ApplyAtOnce(GigCrewVolumeMixingSignalController.StateType state)
    {
        if (_animator == null)
            return;

        // The random start offset keeps several waving figures from moving in unison.
        if (state is GigCrewVolumeMixingSignalController.StateType.Higher or GigCrewVolumeMixingSignalController.StateType.Lower)
            _animator.Play(StateName(state), 0, Random.Value);
        else
            _animator.Play(_okStateName);
    }

    private void ApplyByTrigger(GigCrewVolumeMixingSignalController.StateType state)
    {
        if (_animator == null)
            return;

        // A trigger still waiting from an earlier change could otherwise fire after the new one.
        _animator.ResetTrigger(_okStateName);
        _animator.ResetTrigger(_showHigherStateName);
        _animator.ResetTrigger(_showLowerStateName);
        _animator.SetTrigger(StateName(state));
    }
}
