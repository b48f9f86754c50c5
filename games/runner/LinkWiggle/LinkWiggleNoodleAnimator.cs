/*
 * Drives the chain's bend and segment spacing, the player's speed and the legs' animator parameter
 * from a few values that ease over time. Sprint and Jump only set targets and timers, which Update
 * works off frame by frame. Stop writes the resting bend and spacing at once and ends the easing,
 * though a hop under way still plays out in Update. WhenCreated takes the starting speed and
 * spacing as the rest values, so both must be set before it runs.
 */
namespace ZizGames.Runner.LinkWiggle;

/// <summary>Makes the chain jiggle as it runs and the legs under it keep pace; it can sprint, hop and stop when the scene says so.</summary>
public sealed class LinkWiggleNoodleAnimator : Component
{
    public Animator _characterLegsAnimator = null!;
    public string _animatorParameterName = "";
    public Vector2 _animatorParameterRange;
    public float _sprintSpeed;

    /// <summary>Seconds from a walk to a sprint.</summary>
    public float _sprintTime = 1;

    /// <summary>Cycles per second.</summary>
    public float _jiggleFrequencyBase = 2;

    public float _jiggleFrequencyBounce = 3;
    public float _jiggleFrequencyReturnSpeed = 1;
    public float _jiggleAmplitudeBase = 0.1f;
    public float _jiggleAmplitudeBounce = 0.2f;
    public float _jiggleAmplitudeReturnSpeed = 0.1f;
    public float _jumpDistance;
    public float _jumpTime;
    public Curve _jumpCurve = Curve.Linear();
    public LinkWiggleNoodleBendController _bendController = null!;
    public LinkWigglePlayerController _playerController = null!;

    public float _initialDistanceBetweenSegments;
    public float _initialSpeed;
    public float _jumpTimeRemaining;
    public float _sprintFactorTarget;
    public float _sprintFactor;
    public float _bendFactor;
    public float _jiggleAmplitude;
    public float _jiggleFrequency;
    public bool _isStopped;

    public void Jump()
    {
        // A hop already under way is not restarted.
        if (_jumpTimeRemaining <= 0)
            _jumpTimeRemaining = _jumpTime;
    }

    public void Sprint(bool doSprint)
    {
        // Starting and ending a sprint both kick the jiggle up; Update eases it back to the base
        // values.
        _jiggleAmplitude = _jiggleAmplitudeBounce;
        _jiggleFrequency = _jiggleFrequencyBounce;
        _sprintFactorTarget = doSprint ? 1 : 0;
        // Cuts a running hop to its last 0.1 seconds at most; with no hop running, the timer stays
        // at or below zero and none begins.
        _jumpTimeRemaining = MathF.Min(_jumpTimeRemaining, 0.1f);
    }

    public void Stop()
    {
        _isStopped = true;
        if (_characterLegsAnimator != null && _animatorParameterName.Length > 0)
            _characterLegsAnimator.SetFloat(_animatorParameterName, 0);
        _bendController.Bend = 0;
        _bendController.HeightGainPerPart = _initialDistanceBetweenSegments;
    }

    protected override void WhenCreated()
    {
        _jiggleAmplitude = _jiggleAmplitudeBase;
        _jiggleFrequency = _jiggleFrequencyBase;
        _initialSpeed = _playerController.Speed;
        _initialDistanceBetweenSegments = _bendController.HeightGainPerPart;
    }

    protected override void Update()
    {
        var dt = Time.Delta;
        var jumping = _jumpTimeRemaining > 0;
        if (!_isStopped)
        {
            // A sprint can build up in mid-hop, but slowing down waits until the hop is over.
            if (_sprintFactorTarget > 0 || !jumping)
                _sprintFactor = Maths.MoveTowards(_sprintFactor, _sprintFactorTarget, dt / _sprintTime);
            _bendFactor = Maths.MoveTowards(_bendFactor, _sprintFactorTarget, dt / _sprintTime);
            _jiggleAmplitude = Maths.MoveTowards(_jiggleAmplitude, _jiggleAmplitudeBase, dt * _jiggleAmplitudeReturnSpeed);
            _jiggleFrequency = Maths.MoveTowards(_jiggleFrequency, _jiggleFrequencyBase, dt * _jiggleFrequencyReturnSpeed);
            // The sprint sets the middle of the swing and the sine moves around it: a full sprint
            // with an amplitude of 0.1 swings between 0.9 and 1.1. Each write also adds to the
            // bend controller's hold time, by the size of the change.
            _bendController.Bend = _bendFactor + _jiggleAmplitude * MathF.Sin(2 * MathF.PI * _jiggleFrequency * Time.Elapsed);
            // Legs and speed keep their last values during a hop and catch up with the sprint
            // factor after it.
            if (!jumping)
            {
                if (_characterLegsAnimator != null && _animatorParameterName.Length > 0)
                    _characterLegsAnimator.SetFloat(_animatorParameterName, Maths.LerpUnclamped(_animatorParameterRange.X, _animatorParameterRange.Y, _sprintFactor));
                _playerController.Speed = Maths.LerpUnclamped(_initialSpeed, _sprintSpeed, _sprintFactor);
            }
        }

        if (!jumping)
            return;

        // The curve is read from 0 at take-off towards 1 at landing: with a _jumpTime of 0.5 and
        // 0.1 left, it is read at 0.8.
        _bendController.HeightGainPerPart = Maths.LerpUnclamped(_initialDistanceBetweenSegments, _jumpDistance, _jumpCurve.Evaluate(1 - _jumpTimeRemaining / _jumpTime));
        _jumpTimeRemaining -= dt;
        if (_jumpTimeRemaining < 0)
            _bendController.HeightGainPerPart = _initialDistanceBetweenSegments;
    }
}
