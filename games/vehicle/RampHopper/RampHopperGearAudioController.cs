/*
 * Drives one looping source from the gear controller's events. A gear value above 0 while driving
 * on the ramp starts the loop, and each value sets the pitch; a gear change adds a fixed shift on
 * top. Volume is the product of a scale, the audio manager's volume and a fade value, recomputed
 * whenever the manager's volume or the fade changes. Starting and leaving the ramp run the same
 * fade routine towards 1 or 0, and only one fade runs at a time.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>The engine's loop on the ramp: its pitch climbs with the gear's fill and steps up with each gear; it fades out at the launch.</summary>
public sealed class RampHopperGearAudioController : GameplayBehaviourBase
{
    public RampHopperMainController MainController = null!;
    public RampHopperGearController GearController = null!;
    public PlayAudioPitched? GearChangedSFX;
    public AudioSource GearLoopAudioSource = null!;
    public float VolumeScale = 0.5f;
    public Vector2 PitchRange = new(1, 2);
    public Curve PitchCurve = Curve.Linear();
    public Curve VolumeCurve = Curve.EaseInOut();

    /// <summary>Seconds.</summary>
    public float VolumeFadeTime = 0.25f;

    /// <summary>
    /// Written by the fade routine, and also the point from which the next fade sets out.
    /// </summary>
    public float VolumeCurrentFadeValue = 1;
    public float PitchShiftPerGear = 0.2f;
    /// <summary>
    /// The shift already contained in the source's pitch, kept so that the next gear change can
    /// take it out again.
    /// </summary>
    public float CurrentPitchShiftPerGear;

    private bool _wasPlayingBeforePause;
    private float _volumeBeforeMute;
    private float _volume;

    public override void Setup()
    {
        CurrentPitchShiftPerGear = 0;
        if (MainController.PlayerController != null)
            MainController.PlayerController.OnExitRamp.Wire(this, static audio => audio.FadeOut());
    }

    public override void Pause()
    {
        if (!GearLoopAudioSource.IsPlaying)
            return;

        // Lets Resume tell a loop that was paused from one that was not playing, which must stay
        // silent.
        _wasPlayingBeforePause = true;
        GearLoopAudioSource.Pause();
    }

    public override void Resume()
    {
        if (!_wasPlayingBeforePause)
            return;

        _wasPlayingBeforePause = false;
        GearLoopAudioSource.Resume();
        StartLoop();
    }

    public override void Stop() => StopLoop();

    public override void Unsetup(bool isQuittingGameplay)
    {
        _wasPlayingBeforePause = false;
        StopLoop();
    }

    /// <summary>
    /// Stores whatever volume it finds before setting 0, so UnmuteLoop has to come between two
    /// calls or the stored volume becomes 0.
    /// </summary>
    public void MuteLoop()
    {
        _volumeBeforeMute = GearLoopAudioSource.Volume;
        GearLoopAudioSource.Volume = 0;
        GearLoopAudioSource.SceneObject.SetActive(false);
    }

    public void UnmuteLoop()
    {
        GearLoopAudioSource.Volume = _volumeBeforeMute;
        GearLoopAudioSource.SceneObject.SetActive(true);
        GearLoopAudioSource.Play();
    }

    protected override void WhenCreated()
    {
        AudioManager.Instance.OnCurrentVolumeChanged.AddListener(OnVolumeChanged);
        // Applies the present volume by hand, as the event only reports later changes.
        OnVolumeChanged(AudioManager.Instance.CurrentVolume);
        GearController.OnCurrentGearValueChangedUnfiltered.AddListener(OnGearValueChanged);
        GearController.OnGearChanged.AddListener(OnGearChanged);
    }

    protected override void WhenDestroyed() => AudioManager.Instance.OnCurrentVolumeChanged.RemoveListener(OnVolumeChanged);

    private void OnVolumeChanged(float volume)
    {
        _volume = volume;
        ApplyVolume();
    }

    /// <summary>
    /// With a scale of 0.5, a manager volume of 0.8 and a fade of 0.5, the source plays at 0.2.
    /// </summary>
    private void ApplyVolume() => GearLoopAudioSource.Volume = VolumeScale * _volume * VolumeCurrentFadeValue;

    private void OnGearChanged()
    {
        // Gear index 0 makes no sound, since it is the lowest gear and not a step up.
        if (GearController.CurrentGearIndex > 0 && GearChangedSFX != null)
            GearChangedSFX.Play();
        var shift = PitchShiftPerGear * GearController.CurrentGearIndex;
        // Swaps the old shift for the new and leaves the fill's part alone: at 0.2 per gear, a
        // pitch of 1.5 in gear 1 becomes 1.5 - 0.2 + 0.4 = 1.7 in gear 2.
        GearLoopAudioSource.Pitch = GearLoopAudioSource.Pitch - CurrentPitchShiftPerGear + shift;
        CurrentPitchShiftPerGear = shift;
    }

    private void OnGearValueChanged(float value)
    {
        // Outside the ramp drive a gear value must not restart the loop or bend its pitch while it
        // fades out.
        if (MainController.CurrentState != RampHopperMainController.GameplayStateType.DrivingOnRamp)
            return;

        if (value > 0 && !GearLoopAudioSource.IsPlaying)
            StartLoop();
        // With a range of 1 to 2 and a linear curve, a half-full gear at shift 0.4 gives 0.4 + 1.5
        // = 1.9.
        GearLoopAudioSource.Pitch = CurrentPitchShiftPerGear + Maths.Lerp(PitchRange.X, PitchRange.Y, PitchCurve.Evaluate(value));
    }

    private void StartLoop()
    {
        // Play is skipped on an inactive object, as after MuteLoop, but the fade below runs either
        // way.
        if (GearLoopAudioSource.SceneObject.IsActiveInHierarchy && !GearLoopAudioSource.IsPlaying)
            GearLoopAudioSource.Play();
        StopRoutine(nameof(FadeCRT));
        StartRoutine(FadeCRT(1));
    }

    private void FadeOut()
    {
        StopRoutine(nameof(FadeCRT));
        StartRoutine(FadeCRT(0));
    }

    private void StopLoop()
    {
        StopRoutine(nameof(FadeCRT));
        GearLoopAudioSource.Stop();
    }

    private IEnumerator<Wait> FadeCRT(float to)
    {
        // Starting from the current value lets a fade that cuts another short go on without a jump
        // in volume.
        var from = VolumeCurrentFadeValue;
        for (var elapsed = 0f; elapsed < VolumeFadeTime; elapsed += Time.Delta)
        {
            VolumeCurrentFadeValue = Maths.Lerp(from, to, VolumeCurve.Evaluate(elapsed / VolumeFadeTime));
            ApplyVolume();
            yield return Wait.Frame;
        }

        VolumeCurrentFadeValue = to;
        ApplyVolume();
        // The source stops only once a fade to 0 has finished, so the loop dies away instead of
        // being cut off.
        if (to <= 0)
            GearLoopAudioSource.Stop();
    }
}
