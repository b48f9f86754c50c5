namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>
/// A pitcher's ball: released by his throw, it flies along a straight line at a steady speed, its height scaled by a curve of the way
/// still to go, and on past its destination. It harms nobody; Space makes the pitcher swing.
/// </summary>
public sealed class PuppetAthlete_BaseballBall : Component
{
    /// <summary>Points of the preview line.</summary>
    public const int LinePoints = 100;

    public Transform Ball = null!;
    public Transform Destination = null!;

    /// <summary>Units per second along the line.</summary>
    public float BallSpeed;

    public LineRenderer? MyLineRenderer;

    /// <summary>Height factor over the share of the way still to go, from 1 at release to 0 at the destination.</summary>
    public Curve BallTrajectory = Curve.Constant(1);

    /// <summary>Trigger "Hit".</summary>
    public Animator? MyAnimator;

    private bool _isFlying;
    private Vector3 _ballDirection;
    private float _distance;
    private Vector3 _lastPos;

    public bool IsFlying => _isFlying;

    /// <summary>Throws the ball at the destination, and draws the straight line that it starts along.</summary>
    public void ReleaseBall()
    {
        _isFlying = true;
        Ball.SetParent(Transform.Parent);
        var from = Ball.Position;
        var to = Destination.Position;
        _ballDirection = (to - from).Normalized;
        _distance = Vector3.Distance(from, to);
        _lastPos = from;
        if (MyLineRenderer == null)
            return;

        MyLineRenderer.PositionCount = LinePoints;
        for (var i = 0; i < LinePoints; i++)
            MyLineRenderer.SetPosition(i, from + i * (to - from) / LinePoints);
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.Space) && MyAnimator != null)
            MyAnimator.SetTrigger("Hit");
        if (!_isFlying)
            return;

        _lastPos += _ballDirection * (BallSpeed * Time.Delta);
        var left = _distance > 0 ? Vector3.Distance(Ball.Position, Destination.Position) / _distance : 0;
        var height = BallTrajectory.Evaluate(left);
        Ball.Position = new(_lastPos.X, height * _lastPos.Y, _lastPos.Z);
    }
}
