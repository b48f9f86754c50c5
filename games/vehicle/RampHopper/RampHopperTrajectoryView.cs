/*
 * Predicts the rider's flight anew at each physics step of a fall or glide and shows it as a line
 * with an end marker. Game state changes and the player's glide events only set
 * CurrentTrajectoryState; FixedUpdate then picks the glide or the fall calculation. Both fill the
 * shared _points array backwards, with the landing at index 0 and the rider at the last index, and
 * Show copies it to the line. SetPointsToData works out the fall for both and relies on FitLine
 * having sized the array first.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// While the rider falls or glides, draws its path down to the ground, y = 0, and marks where it will come down: falling, the parabola
/// from its position and velocity; gliding, the rest of the glide and then the parabola from its end. A booster standing at the
/// predicted spot is landed on instead.
/// </summary>
public sealed class RampHopperTrajectoryView : GameplayBehaviourBaseUpdateable
{
    public enum TrajectoryState
    {
        Disabled = 0,
        Glide = 1,
        Falling = 2,
    }

    public RampHopperMainController MainController = null!;
    public LineRenderer LineRenderer = null!;
    public Transform? TrajectoryEndTransform;
    public TrajectoryState CurrentTrajectoryState = TrajectoryState.Disabled;

    /// <summary>What counts as a raised landing.</summary>
    public LayerMask CastLayerMask = LayerMask.Everything;

    /// <summary>
    /// With the default values the test sphere spans heights 1.5 to 2.5 above the predicted spot.
    /// </summary>
    public float CastRadius = 0.5f;

    /// <summary>The height of a raised landing.</summary>
    public float TrampolineColliderHeight = 2;

    public int TotalPointCount = 100;
    /// <summary>
    /// Taken out of TotalPointCount, with the fall getting what is left; at equal counts the glide
    /// fills the whole line and only the marker shows where the fall ends.
    /// </summary>
    public int GlidePointCount = 100;

    /// <summary>
    /// One slot is enough, as only whether something was hit matters.
    /// </summary>
    private readonly Collider[] _results = new Collider[1];
    private Vector3[] _points = [];

    public void Disable()
    {
        LineRenderer.Enabled = false;
        CurrentTrajectoryState = TrajectoryState.Disabled;
        if (TrajectoryEndTransform != null)
            TrajectoryEndTransform.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Predicts the fall from <paramref name="p"/> at <paramref name="v"/> under <paramref name="g"/> and writes <paramref name="partialPointCount"/>
    /// points, from the landing back towards the start. False when the path never comes down to the ground.
    /// </summary>
    public bool SetPointsToData(Vector3 p, Vector3 v, Vector3 g, int partialPointCount)
    {
        var a = g.Y / 2;
        // Height over time is a * t * t + v.Y * t + p.Y, and d is its discriminant; below zero,
        // the path has no moment at y = 0.
        var d = v.Y * v.Y - 4 * a * p.Y;
        if (d < 0)
            return Hide();

        // From height 15, rising at 10 under gravity -10: a = -5, d = 400, t1 = -1 and t2 = 3.
        // Under downward gravity a start above the ground makes t1 negative, so t2 is the landing.
        var t1 = (MathF.Sqrt(d) - v.Y) / (2 * a);
        var t2 = (-v.Y - MathF.Sqrt(d)) / (2 * a);
        var time = t1 > 0 ? t1 : t2;
        // With neither vertical gravity nor vertical speed, both roots are 0 / 0.
        if (float.IsNaN(time))
            return Hide();

        var landing = new Vector3(0, p.Y + v.Y * time + g.Y * time * time / 2, p.Z + v.Z * time);
        if (Physics.OverlapSphere(landing + new Vector3(0, TrampolineColliderHeight, 0), CastRadius, _results, CastLayerMask) > 0)
        {
            // Solves again for the height of the raised landing: a drop from rest at 20 under
            // gravity -10 takes about 1.9 seconds down to height 2, against 2 seconds to the
            // ground.
            var raised = v.Y * v.Y - 4 * a * (p.Y - TrampolineColliderHeight);
            var first = (MathF.Sqrt(raised) - v.Y) / (2 * a);
            time = first > 0 ? first : (-v.Y - MathF.Sqrt(raised)) / (2 * a);
        }

        var end = new Vector3(0, p.Y + v.Y * time + g.Y * time * time / 2, p.Z + v.Z * time);
        if (TrajectoryEndTransform != null)
        {
            TrajectoryEndTransform.Position = end;
            if (!TrajectoryEndTransform.SceneObject.IsActive)
                TrajectoryEndTransform.SceneObject.SetActive(true);
        }

        if (partialPointCount <= 0)
            return true;

        for (var k = 0; k < partialPointCount; k++)
        {
            // Dividing by one less than the count puts the last sample right at the landing: five
            // points over 2 seconds fall at 0, 0.5, 1, 1.5 and 2. A lone point stays at the start.
            var s = partialPointCount > 1 ? k * time / (partialPointCount - 1) : 0;
            _points[partialPointCount - 1 - k] = p + v * s + g * (s * s / 2);
        }

        return true;
    }

    public void SetToFallingCurve()
    {
        var player = MainController.PlayerController;
        if (player == null || player.PlayerRigidbody == null)
            return;

        FitLine();
        var body = player.PlayerRigidbody;
        if (SetPointsToData(body.Position, body.Velocity, Gravity(player), TotalPointCount))
            Show();
    }

    public void SetToGlideCurve()
    {
        var player = MainController.PlayerController;
        if (player == null)
            return;

        FitLine();
        var (tg, h, lg, c, start) = (player.GlidingTime, player.GlidingHeight, player.GlidingLength, player.CurrentGlidingTime, player.GlidingStartPosition);
        // The cap keeps the array index in the loop from going negative.
        var count = Math.Min(GlidePointCount, TotalPointCount);
        for (var i = 0; i < count; i++)
        {
            var time = count > 1 ? c + i * (tg - c) / (count - 1) : c;
            // The glide reads its curve by its fraction, and so does the preview.
            var u = time / tg;
            _points[TotalPointCount - 1 - i] = start + new Vector3(0, h * player.GlidingCurve.Evaluate(u), lg * u);
        }

        // The fall starts at fraction 1, where the glide samples end, so the two stretches of the
        // line meet.
        var end = start + new Vector3(0, h * player.GlidingCurve.Evaluate(1), lg);
        if (SetPointsToData(end, player.GetStopGlideVelocity(1), Gravity(player), TotalPointCount - count))
            Show();
    }

    public override void Setup()
    {
        base.Setup();
        Disable();
        var player = MainController.PlayerController;
        if (player == null)
            return;

        player.OnPlayerGlideStart.Wire(this, static view => view.CurrentTrajectoryState = TrajectoryState.Glide);
        player.OnPlayerGlideStop.Wire(this, static view => view.CurrentTrajectoryState = TrajectoryState.Falling);
    }

    public override void Stop()
    {
        base.Stop();
        Disable();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        Disable();
    }

    public override void CustomUpdate()
    {
    }

    protected override void WhenCreated()
    {
        MainController.OnGameplayStateChanged.AddListener(OnGameplayStateChanged);
        _points = new Vector3[TotalPointCount];
        Disable();
    }

    protected override void FixedUpdate()
    {
        if (CurrentTrajectoryState == TrajectoryState.Glide)
            SetToGlideCurve();
        else if (CurrentTrajectoryState == TrajectoryState.Falling)
            SetToFallingCurve();
    }

    private void OnGameplayStateChanged(RampHopperMainController.GameplayStateType state)
    {
        if (state == RampHopperMainController.GameplayStateType.FreeFalling)
            CurrentTrajectoryState = TrajectoryState.Falling;
        else
            Disable();
    }

    private static Vector3 Gravity(RampHopperPlayerController player) => new Vector3(0, player.FreeFallingGravity, 0) + Physics.Gravity;

    /// <summary>
    /// Unlike Disable, this leaves the state alone, so the next physics step tries the prediction
    /// again.
    /// </summary>
    private bool Hide()
    {
        LineRenderer.Enabled = false;
        if (TrajectoryEndTransform != null)
            TrajectoryEndTransform.SceneObject.SetActive(false);
        return false;
    }

    private void FitLine()
    {
        // Lets TotalPointCount change while running; Show needs the array and the line to be
        // equally long.
        if (_points.Length != TotalPointCount)
            _points = new Vector3[TotalPointCount];
        if (LineRenderer.PositionCount != TotalPointCount)
            LineRenderer.PositionCount = TotalPointCount;
    }

    private void Show()
    {
        for (var i = 0; i < _points.Length; i++)
            LineRenderer.SetPosition(i, _points[i]);
        LineRenderer.Enabled = true;
    }
}
