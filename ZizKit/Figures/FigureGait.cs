namespace ZizKit.Figures;

/// <summary>
/// Walks a figure whose rules move a body but know no animator: sets "IsWalking" and "Speed" from how fast <see cref="Mover"/> goes,
/// and plays <see cref="WhileWalking"/> only while it walks.
/// </summary>
public sealed class FigureGait : Component
{
    public Animator Animator = null!;

    /// <summary>Whose motion counts; its own transform when none is given.</summary>
    public Transform Mover = null!;

    /// <summary>Units per second above which it walks.</summary>
    public float WalkingSpeed = 0.3f;

    /// <summary>Units per second at which the run plays at its own pace.</summary>
    public float StrideSpeed = 3;

    /// <summary>How quickly the measured speed follows the real one, per second.</summary>
    public float Smoothing = 10;

    /// <summary>Left silent while its object is hidden.</summary>
    public AudioSource? WhileWalking;

    private Vector3 _last;
    private float _speed;

    public bool IsWalking => _speed > WalkingSpeed;

    protected override void OnAdded()
    {
        if (Mover == null)
            Mover = Transform;
    }

    protected override void WhenEnabled()
    {
        _last = Mover.Position;
        _speed = 0;
    }

    protected override void Update()
    {
        if (Time.Delta <= 0 || Mover == null)
            return;

        var position = Mover.Position;
        var speed = Vector3.Distance(position, _last) / Time.Delta;
        _last = position;
        _speed = Maths.Lerp(_speed, speed, Time.Delta * Smoothing);
        Animator.SetBool("IsWalking", IsWalking);
        Animator.SetFloat("Speed", MathF.Max(_speed / StrideSpeed, 0.5f));
        if (WhileWalking == null)
            return;

        if (IsWalking && !WhileWalking.IsPlaying && WhileWalking.IsActiveAndEnabled)
            WhileWalking.Play();
        else if (!IsWalking && WhileWalking.IsPlaying)
            WhileWalking.Stop();
    }
}
