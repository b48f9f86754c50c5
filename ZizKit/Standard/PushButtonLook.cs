namespace ZizKit.Standard;

/// <summary>
/// Shows an in-world button held down. Holds may come every frame: only the first sinks the cap and clicks, and a let-go raises it.
/// <c>button.OnPressed.Wire(look, static (look, _) =&gt; look.Hold())</c>.
/// </summary>
public sealed class PushButtonLook : Component
{
    public Transform Cap = null!;

    /// <summary>How far the cap sinks along its own down, in units.</summary>
    public float Depth = 0.06f;

    public AudioClip? Click;

    private Vector3 _rest;
    private bool _isDown;

    public bool IsDown => _isDown;

    public void Hold()
    {
        if (_isDown)
            return;

        _isDown = true;
        Cap.LocalPosition = _rest - Cap.LocalRotation * Vector3.Up * Depth;
        if (Click != null)
            AudioManager.Instance.PlaySoundEffect(Click);
    }

    public void Let()
    {
        _isDown = false;
        Cap.LocalPosition = _rest;
    }

    protected override void WhenCreated() => _rest = Cap.LocalPosition;
}
