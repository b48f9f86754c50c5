/*
 * Holds the guitar's selected string and leads the player through the strings in list order. Setup
 * gives each string its goal and selects the first; UpdateTuning passes offsets to the selected
 * one; CheckChangeToNextWire reports progress and either moves on or finishes. Each new selection
 * tilts the guitar through two transforms, one for x and one for z, and finishing turns both back
 * to level. Other code follows along through the events.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>The guitar: which string is selected, the tilt that shows it off, and the share of strings in tune.</summary>
public sealed class GigCrewTuningGuitarMainStringController : Component
{
    public List<GigCrewTuningGuitarStringController> _stringList = [];
    public Transform _transformRotationX = null!;
    public Transform _transformRotationZ = null!;
    public float _rotationX = 30;
    public float _rotationZ = 30;
    public float _rotationDuration = 0.25f;
    public float _resetRotationDuration = 1;
    public Curve _rotationCurve = Curve.EaseInOut();
    public GigCrewTuningGuitarStringController? _currentString;

    public readonly WiredEvent OnSetup = new();
    public readonly WiredEvent OnAllStringsTuned = new();
    public readonly SafeEvent<GigCrewTuningGuitarStringController> OnCurrentStringChanged = new();
    public readonly SafeEvent<float> OnProgressChanged = new();

    public GigCrewTuningGuitarStringController? CurrentString => _currentString;

    /// <summary>Every string goes out of tune towards its goal of the gig, and the first is selected.</summary>
    public void Setup()
    {
        OnSetup.Raise();
        _transformRotationX.LocalRotation = Quaternion.Identity;
        _transformRotationZ.LocalRotation = Quaternion.Identity;
        // Goals are matched to strings by index. A string beyond the end of the list, or any
        // string when the level's data is of another type, is set up with the goal it already has.
        var goals = (LevelManager.Instance.CurrentLevelData as LevelDataSerializable_GigCrew)?.TuningTargetValueList;
        for (var i = 0; i < _stringList.Count; i++)
            _stringList[i].Setup(goals != null && i < goals.Count ? goals[i] : _stringList[i].GoalTuning);
        // Comes after the loop, so the first string has its goal before listeners hear of the
        // selection.
        SelectStringAtIndex(0);
    }

    public void SelectStringAtIndex(int index)
    {
        // An index out of range is ignored, which also covers an empty string list.
        if (index >= 0 && index < _stringList.Count)
            SelectString(_stringList[index]);
    }

    public void SelectString(GigCrewTuningGuitarStringController selected)
    {
        // Selecting the same string again raises no event and does not restart the tilt.
        if (selected == _currentString)
            return;

        if (_currentString != null)
            _currentString.SetSelected(false);
        _currentString = selected;
        selected.SetSelected(true);
        OnCurrentStringChanged.Invoke(selected);
        // Two tilts at once would both write the rotations each frame, so the running one is
        // stopped first. The new one starts from wherever the guitar is then.
        StopRoutine(nameof(RotationCRT));
        StartRoutine(RotationCRT());
    }

    public void UpdateTuning(float offset)
    {
        if (_currentString != null)
            _currentString.UpdateTuning(offset);
    }

    /// <summary>On a release with the selected string in tune: report the share in tune, then move on to the following string, or finish.</summary>
    public void CheckChangeToNextWire()
    {
        var selected = _currentString;
        if (selected == null || !selected.IsTunedCorrectly)
            return;

        var count = _stringList.Count(static each => each.IsTunedCorrectly);
        // The cast keeps the division from dropping the fraction: two of six strings in tune
        // report about 0.33, not 0.
        OnProgressChanged.Invoke(count / (float)_stringList.Count);
        if (count == _stringList.Count)
        {
            // Only the string's selected look or state is switched off through SetSelected;
            // _currentString still refers to it.
            selected.SetSelected(false);
            OnAllStringsTuned.Raise();
            ResetRotation();
            return;
        }

        var index = _stringList.IndexOf(selected);
        // Moves to the next index whether or not that string is already in tune. From the last
        // string there is nowhere to go, so the selection stays.
        if (index + 1 < _stringList.Count)
            SelectString(_stringList[index + 1]);
    }

    public void ResetRotation() => StartRoutine(ResetRotationCRT());

    private IEnumerator<Wait> RotationCRT()
    {
        var selected = _currentString!;
        // The string's factor scales the full angle: with 30 degrees, a factor of 0.5 tilts by 15
        // and a negative one tilts the other way.
        var endX = Quaternion.Euler(_rotationX * selected.RotationXFactor, 0, 0);
        var endZ = Quaternion.Euler(0, 0, _rotationZ * selected.RotationZFactor);
        var tilt = Tilt(endX, endZ, _rotationDuration);
        // Stepping Tilt by hand keeps it inside this routine, so stopping RotationCRT by name
        // stops the tilt too.
        while (tilt.MoveNext())
            yield return tilt.Current;
    }

    private IEnumerator<Wait> ResetRotationCRT()
    {
        var tilt = Tilt(Quaternion.Identity, Quaternion.Identity, _resetRotationDuration);
        while (tilt.MoveNext())
            yield return tilt.Current;
    }

    private IEnumerator<Wait> Tilt(Quaternion endX, Quaternion endZ, float duration)
    {
        // Both starts are read once, so the curve blends between fixed ends instead of chasing its
        // own result.
        var (startX, startZ) = (_transformRotationX.LocalRotation, _transformRotationZ.LocalRotation);
        for (var t = 0f; t < duration; t += Time.Delta)
        {
            var share = _rotationCurve.Evaluate(t / duration);
            _transformRotationX.LocalRotation = Maths.Slerp(startX, endX, share);
            _transformRotationZ.LocalRotation = Maths.Slerp(startZ, endZ, share);
            yield return Wait.Frame;
        }

        // The loop ends before a share of 1 is applied, so the exact end is written here. A
        // duration of zero comes straight to this point.
        _transformRotationX.LocalRotation = endX;
        _transformRotationZ.LocalRotation = endZ;
    }
}
