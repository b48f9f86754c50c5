/*
 * Turns trigger contacts into a burning state through two countdowns, one to ignite and one to go
 * out. Enter and exit pick the countdown from the current state, and each ends by setting
 * IsBurning, which drives the particles and raises BurningChanged.
 * PitchPanelFlammableProductManager sets both durations and counts burning segments from that
 * event.
 */
namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// One segment of a flame-tested item. It catches fire after the flame (a trigger tagged "Enemy") has touched it for
/// <see cref="TimeUntilBurned"/> without a break, burns while touched, and goes out <see cref="BurnTimer"/> after the flame has left.
/// </summary>
public sealed class PitchPanelFlammableProductSegment : Component, ITriggerEnter, ITriggerExit
{
    public const string FlameTag = "Enemy";

    public readonly EventBool BurningChanged = new();

    public ParticleSystem? _flame;

    public bool _isBurning;

    public Routine? _startRoutine;

    public Routine? _stopRoutine;

    public float BurnTimer { get; set; }

    public float TimeUntilBurned { get; set; }

    public bool IsBurning
    {
        get => _isBurning;
        set
        {
            // Repeated values stop here, because the manager adds or subtracts 1 per event and a
            // duplicate would skew its count.
            if (_isBurning == value)
                return;

            _isBurning = value;
            if (_flame != null)
            {
                if (value)
                    _flame.Play();
                else
                    _flame.Stop();
            }

            BurningChanged.Raise(value);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != FlameTag)
            return;

        if (_isBurning)
        {
            // With BurnTimer 2, a flame returning after 1.5 seconds cancels the countdown, and the
            // next exit starts again from the full 2.
            StopRoutine(_stopRoutine);
            _stopRoutine = null;
        }
        else
        {
            _startRoutine = StartRoutine(CountdownToStartFlame());
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != FlameTag)
            return;

        if (_isBurning)
        {
            StopRoutine(_stopRoutine);
            _stopRoutine = StartRoutine(CountdownToStopFlame());
        }
        else
        {
            // Leaving before ignition discards the progress, so the next touch counts from 0.
            StopRoutine(_startRoutine);
            _startRoutine = null;
        }
    }

    private IEnumerator<Wait> CountdownToStartFlame()
    {
        // At zero or less the loop is skipped and the segment ignites without yielding a frame.
        for (var elapsed = 0f; elapsed < TimeUntilBurned; elapsed += Time.Delta)
            yield return Wait.Frame;

        IsBurning = true;
    }

    private IEnumerator<Wait> CountdownToStopFlame()
    {
        for (var elapsed = 0f; elapsed < BurnTimer; elapsed += Time.Delta)
            yield return Wait.Frame;

        IsBurning = false;
    }
}
