namespace ZizGames.Runner.GaleDash;

/// <summary>A tornado that wanders from side to side and keeps its distance ahead of the runner until the runner catches up with its place.</summary>
public sealed class GaleDashTornado : Component
{
    /// <summary>Degrees per second about the vertical.</summary>
    public float RotationSpeed;

    /// <summary>Units per second across.</summary>
    public float MovingSpeed;

    /// <summary>The range of x it wanders over.</summary>
    public Vector2 MoveBounds;

    public bool _isRightDirection;
    public Vector3 InitialPos;
    public float MaxDistanceFromPlayer = 80;
    public GaleDashWindController? WindController;

    protected override void Start()
    {
        var main = GaleDashMainController.Instance;
        if (main != null)
            WindController = main.WindController;
        if (WindController != null)
            WindController.ChaseTornado = this;
        InitialPos = Transform.Position;
    }

    protected override void Update()
    {
        var at = Transform.Position;
        var step = MovingSpeed * Time.Delta;
        if (_isRightDirection)
        {
            at.X += step;
            if (at.X >= MoveBounds.Y)
                _isRightDirection = false;
        }
        else
        {
            at.X -= step;
            if (at.X <= MoveBounds.X)
                _isRightDirection = true;
        }

        // A runner that fell has no body left to keep ahead of; the tornado then stays where it was.
        var player = WindController != null ? WindController.Player : null;
        if (player != null && player.MainRigidbody != null)
            at.Z = MathF.Min(InitialPos.Z, player.MainRigidbody.Position.Z + MaxDistanceFromPlayer);

        Transform.Position = at;
        Transform.EulerAngles += Vector3.Up * (RotationSpeed * Time.Delta);
    }
}
