namespace ZizGames.Runner.PileClash;

/// <summary>
/// Steers a rival runner: towards the lowest column of the next wall once it is near, else to the nearest cube it senses, else in a slow
/// sweep about where it started; and keeps changing its pace a little.
/// </summary>
public sealed class PileClashEnemyController : Component, ITriggerEnter, ITriggerExit
{
    public PileClashEntityController EntityController = null!;
    public float InitialX;

    /// <summary>Seconds after set-up during which the target x is left alone.</summary>
    public float InitialTimeWithoutXMovement;

    /// <summary>Units a second at which the target x moves.</summary>
    public float XSpeed = 5;

    public float WantedX;
    public float InitialForwardSpeedFactor = 1;
    public Vector2 ForwardSpeedOffsetRange = new(-0.1f, 0.1f);

    /// <summary>Seconds that one change of pace takes.</summary>
    public Vector2 ForwardSpeedChangeDelayRange = new(0.5f, 1.5f);

    public float TargetForwardSpeedFactor;

    /// <summary>How far ahead a wall starts to steer the rival.</summary>
    public float WallDistance = 10;

    private List<PileClashObstacleWall> _wallList = [];

    /// <summary>When the race began: the sweep is timed from there, so that it goes the same however long the game has run.</summary>
    private float _setUpAt;
    public PileClashObstacleWall? NextWall;
    public float WanderTimeScale = 0.25f;
    public float WanderAmplitude = 3;
    public float WanderTimeOffset;

    /// <summary>Pickups inside the sensing trigger, in order of entry.</summary>
    public List<PileClashCubePickup> PickupsInTrigger = [];

    private Vector3 BodyPosition => EntityController.MainRigidbody.Position;

    public void Setup(float endPosition, int index)
    {
        EntityController.Setup(endPosition, index);
        WantedX = InitialX = EntityController.CurrentX = BodyPosition.X;
        _setUpAt = Time.Elapsed;
        StartRoutine(ForwardSpeedCRT());
        NextWall = null;
        StartRoutine(SortCRT());
    }

    public void Stop()
    {
        StopRoutine(nameof(ForwardSpeedCRT));
        EntityController.StopGameOver(false);
    }

    public bool TryGoingToPickup()
    {
        if (PickupsInTrigger.Count == 0)
            return false;

        var body = BodyPosition;
        PileClashCubePickup? best = null;
        var bestDistance = float.MaxValue;
        for (var i = PickupsInTrigger.Count - 1; i >= 0; i--)
        {
            var pickup = PickupsInTrigger[i];
            if (pickup == null)
            {
                PickupsInTrigger.RemoveAt(i);
                continue;
            }

            var distance = Vector3.Distance(pickup.MyTransform.Position, body);
            if (distance < bestDistance)
                (best, bestDistance) = (pickup, distance);
        }

        if (best == null)
            return false;

        WantedX = best.MyTransform.Position.X;
        return true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.TryGetInParents(out PileClashCubePickup? pickup))
            PickupsInTrigger.Add(pickup);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.TryGetInParents(out PileClashCubePickup? pickup))
            PickupsInTrigger.Remove(pickup);
    }

    protected override void FixedUpdate()
    {
        if (!EntityController.IsRacing)
            return;

        var dt = Time.Delta;
        if (InitialTimeWithoutXMovement > 0)
            InitialTimeWithoutXMovement -= dt;
        else
            ChooseWantedX();

        var dx = WantedX - EntityController.CurrentX;
        EntityController.MoveDeltaXLocal(MathF.Min(XSpeed * dt, MathF.Abs(dx)) * Maths.Sign(dx));
    }

    private void ChooseWantedX()
    {
        if (NextWall != null)
        {
            var wallZ = NextWall.MyTransform.Position.Z;
            if (BodyPosition.Z > wallZ)
            {
                _wallList.RemoveAt(0);
                NextWall = _wallList.Count > 0 ? _wallList[0] : null;
                return;
            }

            if (wallZ - BodyPosition.Z <= WallDistance)
            {
                WantedX = NextWall.GetXPositionOfMinimumWallHeight();
                return;
            }
        }

        if (!TryGoingToPickup())
            WantedX = InitialX + WanderAmplitude * MathF.Cos(WanderTimeScale * (Time.Elapsed - _setUpAt) + WanderTimeOffset);
    }

    private IEnumerator<Wait> SortCRT()
    {
        yield return Wait.Frame;
        _wallList = Scene.FindAll<PileClashObstacleWall>();
        _wallList.Sort(static (a, b) => a.MyTransform.Position.Z > b.MyTransform.Position.Z ? 1 : -1);
        NextWall = _wallList.Count > 0 ? _wallList[0] : null;
    }

    private IEnumerator<Wait> ForwardSpeedCRT()
    {
        while (true)
        {
            var duration = Random.Range(ForwardSpeedChangeDelayRange.X, ForwardSpeedChangeDelayRange.Y);
            var t = duration;
            var from = TargetForwardSpeedFactor;
            TargetForwardSpeedFactor = InitialForwardSpeedFactor + Random.Range(ForwardSpeedOffsetRange.X, ForwardSpeedOffsetRange.Y);
            while (t >= 0)
            {
                EntityController.CurrentForwardSpeedFactor = Maths.Lerp(from, TargetForwardSpeedFactor, 1 - t / duration);
                t -= Time.Delta;
                yield return Wait.Frame;
            }

            if (!EntityController.IsRacing)
                yield break;
        }
    }
}
