namespace ZizGames.Simulation.WireCutterBot;

/// <summary>A lamp of the remote control for one arm joint: dark while another joint has control, lit while its own does, blinking while it moves.</summary>
public sealed class WireCutterBotVisualJoystickStateView : Component
{
    public int _activeJointIndex;

    public Renderer _renderer = null!;

    public Material _activeMaterial = null!;

    public Material _inactiveMaterial = null!;

    /// <summary>Seconds of each half of a blink.</summary>
    public float _colorToggleDelay = 0.5f;

    public bool _wasBlinkingActive;

    public Wait _wfs;

    private Routine? _blinkCRT;

    public void SetActive(int activeJointIndex, bool isBlinkingActive)
    {
        if (activeJointIndex != _activeJointIndex)
        {
            StopBlinking();
            _renderer.SharedMaterial = _inactiveMaterial;
        }
        else if (isBlinkingActive)
        {
            if (_wasBlinkingActive)
                return;

            _wasBlinkingActive = true;
            _blinkCRT = StartRoutine(BlinkCRT());
        }
        else
        {
            StopBlinking();
            _renderer.SharedMaterial = _activeMaterial;
        }
    }

    protected override void Start() => _wfs = Wait.Seconds(_colorToggleDelay);

    private void StopBlinking()
    {
        StopRoutine(_blinkCRT);
        _blinkCRT = null;
        _wasBlinkingActive = false;
    }

    private IEnumerator<Wait> BlinkCRT()
    {
        var on = true;
        while (true)
        {
            _renderer.SharedMaterial = on ? _activeMaterial : _inactiveMaterial;
            on = !on;
            yield return _wfs;
        }
    }
}
