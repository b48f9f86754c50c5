/*
 * Plays the note of the guitar's selected string, with a pitch that tells how far it is from its
 * goal. Press sounds it and starts a repeating routine, and Release sounds it a last time and
 * stops that routine. Both are ignored outside gameplay or once the job's progress reaches 1. The
 * routine is stopped by its method name, also on Unsetup and when all strings are in tune.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>The selected string's note: sounded at a press and repeated, fading, while the finger stays; once more at the release. Its pitch is off as far as the string is.</summary>
public sealed class GigCrewTuningGuitarAudioController : GameplayBehaviourBaseUpdateable
{
    public GigCrewTuningLogicController _logicController = null!;
    public GigCrewTuningGuitarMainStringController _guitarMainStringController = null!;
    public List<GigCrewTuningGuitarStringController> _stringList = [];
    public float _pitchScale = 0.25f;
    public float _delayBetweenNotePlayback = 0.25f;
    public float _deltaVolumeScalePerPlayback = -0.1f;
    public float _startVolumeScale = 1;
    public float _endVolumeScale = 0.5f;
    /// <summary>
    /// Runs parallel to _stringList: the string at index i sounds the clip at index i.
    /// </summary>
    public List<AudioClip> _clipList = [];
    public AudioSource _audioSource = null!;

    public readonly WiredEvent OnPlayPitch = new();

    /// <summary>
    /// Lets a release count only when its own press was accepted.
    /// </summary>
    public bool _wasPressed;

    private bool IsTakingInput => IsUpdatingInGameplay && _logicController.CurrentProgress < 1;

    public override void Setup()
    {
        base.Setup();
        _wasPressed = false;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        StopRoutine(nameof(PlaybackCRT));
    }

    public override void CustomUpdate()
    {
    }

    public void Press()
    {
        if (!IsTakingInput)
            return;

        _wasPressed = true;
        PlayCurrentNotePitch(1);
        StartRoutine(PlaybackCRT());
    }

    public void Release()
    {
        if (!IsTakingInput || !_wasPressed)
            return;

        _wasPressed = false;
        PlayCurrentNotePitch(1);
        StopRoutine(nameof(PlaybackCRT));
    }

    public void PlayCurrentNotePitch(float volumeScale)
    {
        var selected = _guitarMainStringController.CurrentString;
        var index = selected != null ? _stringList.IndexOf(selected) : -1;
        // Stays silent with no string selected, a string missing from the list, or no clip at its
        // index.
        if (selected == null || index < 0 || index >= _clipList.Count)
            return;

        _audioSource.Stop();
        _audioSource.Volume = AudioManager.Instance.CurrentVolume * volumeScale;
        // In tune gives pitch 1. With a scale of 0.25, a string 0.4 below its goal plays at 0.9,
        // and one 0.4 above at 1.1.
        _audioSource.Pitch = 1 + (selected.CurrentTuning - selected.GoalTuning) * _pitchScale;
        _audioSource.Clip = _clipList[index];
        _audioSource.Play();
        OnPlayPitch.Raise();
    }

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        // Once progress is 1, Release returns before its own StopRoutine, so the repeating note
        // has to be ended here.
        _guitarMainStringController.OnAllStringsTuned.AddListener(() =>
        {
            _audioSource.Stop();
            StopRoutine(nameof(PlaybackCRT));
        });
    }

    private IEnumerator<Wait> PlaybackCRT()
    {
        var volume = _startVolumeScale;
        while (true)
        {
            // Waits first, because Press has already sounded the note.
            yield return Wait.Seconds(_delayBetweenNotePlayback);
            PlayCurrentNotePitch(volume);
            // With the default values the repeats play at 1, 0.9, 0.8 and so on down to 0.5, where
            // the floor holds them.
            volume = MathF.Max(_endVolumeScale, volume + _deltaVolumeScalePerPlayback);
        }
    }
}
