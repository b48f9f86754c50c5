using System.Globalization;

namespace ZizGames.Runner.TowerSway;

/// <summary>One person of the tower: where its head is, where the next one stands on it, and how it trembles, runs and falls.</summary>
public sealed class TowerSwayStackPiece : Component, ICollisionEnter
{
    /// <summary>The top of the head.</summary>
    public Transform Top = null!;

    /// <summary>Where the next piece stands: the shoulders.</summary>
    public Transform TopMountPoint = null!;

    /// <summary>Trembles a second, back and forth, while the tower is close to toppling.</summary>
    public float FearFrequency;

    public int[] PossibleMultipliers = [1, 2, 3];
    public RichLabel? MultiplierText;
    public PlayAudioEffect? _startRagdollingSfx;
    public PlayAudioEffect? _bounceRagdollingSfx;
    public Animator? _animator;

    /// <summary>Degrees of yaw between which a trembling piece turns.</summary>
    public Vector2 FearAnimationAngleRange = new(-2.5f, 2.5f);

    private bool _isFearAnimationPlaying;
    private bool _isRagdolling;

    /// <summary>Shown on the piece only.</summary>
    public int Multiplier { get; private set; }

    public bool IsFearAnimationPlaying => _isFearAnimationPlaying;

    public bool IsRagdolling => _isRagdolling;

    /// <summary>How far above the piece's feet, straight up in the world, the next piece stands.</summary>
    public float MountedPieceHeight => TopMountPoint.Position.Y - Transform.Position.Y;

    /// <summary>How far above the piece's feet, straight up in the world, its head is.</summary>
    public float PieceHeight => Top.Position.Y - Transform.Position.Y;

    /// <summary>As <see cref="MountedPieceHeight"/> for the piece standing upright, however it is turned.</summary>
    public float UprightMountedHeight => Vector3.Dot(TopMountPoint.Position - Transform.Position, Transform.Up);

    /// <summary>As <see cref="PieceHeight"/> for the piece standing upright, however it is turned.</summary>
    public float UprightHeight => Vector3.Dot(Top.Position - Transform.Position, Transform.Up);

    public bool IsRunning
    {
        set
        {
            if (_animator != null)
                _animator.SetBool("IsRunning", value);
        }
    }

    public void SetSpeed(float speed)
    {
        if (_animator != null)
            _animator.SetFloat("RunningSpeed", speed);
    }

    /// <summary>Lets go of the tower and falls as a body of its own, pushed by <paramref name="impulse"/>.</summary>
    public void DoRagdoll(Vector3 impulse)
    {
        _isRagdolling = true;
        if (_startRagdollingSfx != null)
            _startRagdollingSfx.Play();
        Transform.SetParent(null, keepWorldPose: true);
        var body = SceneObject.Add(new Body());
        body.AddForce(impulse, ForceMode.Impulse);
        SetFearPlaying(false);
        IsRunning = false;
    }

    public void SetFearPlaying(bool isPlaying)
    {
        if (_isFearAnimationPlaying == isPlaying)
            return;

        _isFearAnimationPlaying = isPlaying;
        if (!isPlaying)
            Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = 0 };
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (_isRagdolling)
            if (_bounceRagdollingSfx != null)
                _bounceRagdollingSfx.Play();
    }

    protected override void WhenCreated()
    {
        Multiplier = PossibleMultipliers[Random.Range(0, PossibleMultipliers.Length)];
        if (MultiplierText != null)
            MultiplierText.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", Multiplier);
        IsRunning = true;
    }

    /// <summary>After the tower has posed its pieces for the frame, so that the tremble turns the pose it is given.</summary>
    protected override void LateUpdate()
    {
        if (!_isFearAnimationPlaying)
            return;

        var yaw = Maths.Lerp(FearAnimationAngleRange.X, FearAnimationAngleRange.Y, Maths.PingPong(Time.Elapsed * FearFrequency, 1));
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = yaw };
    }
}
