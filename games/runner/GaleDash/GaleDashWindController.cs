namespace ZizGames.Runner.GaleDash;

/// <summary>The storm over the track: one wind at a time, which ramps up and down, and may send things flying out of the chase tornado.</summary>
public sealed class GaleDashWindController : Component
{
    public GaleDashPlayerController? Player;
    public bool WindBlowing;

    /// <summary>The wind's strength now, in units per second of push.</summary>
    public float ForceIntensity;

    public float MaxForceIntensity = 4;

    /// <summary>Seconds from calm to full strength and back.</summary>
    public float WindForceRampDuration = 1;

    /// <summary>A unit vector.</summary>
    public Vector3 WindDirection;

    public SceneObject FlyingObjectTemplate = null!;

    /// <summary>Lanes 0 to 9 across the track, taken in turn.</summary>
    public List<int> FlyingObjectXPosIndexList = [];

    public float ObjectSpawnHeight = 3.5f;

    /// <summary>Seconds before each flying object is made ready.</summary>
    public float TimeUntilNextFlyingSpawn = 1;

    public List<SceneObject> FlyingObjects = [];
    public GaleDashTornado? ChaseTornado;

    /// <summary>Raised as a flying object leaves the tornado.</summary>
    public readonly EventVector3 OnFlyingObjectSpawned = new();

    private Routine? _ramp;
    private Routine? _summoning;

    public void StartWind(Vector3 windForce, bool flyingObjects, bool ramp)
    {
        WindBlowing = true;
        WindDirection = windForce.Normalized;
        MaxForceIntensity = windForce.Length();
        SetWindForce(ramp, windForce.Length());
        if (flyingObjects)
            StartFlyingObjects();
        ResetLeaves();
    }

    /// <summary>The push stops at once, though the strength may still ramp down for what turns in the wind.</summary>
    public void StopWind(bool ramp)
    {
        WindBlowing = false;
        SetWindForce(ramp, 0);
        StopSummoning();
        WindDirection = Vector3.Zero;
        ResetLeaves();
    }

    public void ResetWind()
    {
        StopAllRoutines();
        (_ramp, _summoning) = (null, null);
        ForceIntensity = 0;
        WindBlowing = false;
    }

    public void StartFlyingObjects()
    {
        StopSummoning();
        _summoning = StartRoutine(SummonFlyingObjects());
    }

    public void SetWindForce(bool ramp, float finalValue)
    {
        if (_ramp != null)
            StopRoutine(_ramp);
        _ramp = null;
        if (ramp)
            _ramp = StartRoutine(RampIntensity());
        else
            ForceIntensity = finalValue;
    }

    public void DestroyFlyingObject(SceneObject flyingObject)
    {
        FlyingObjects.Remove(flyingObject);
        Destroy(flyingObject);
    }

    public IEnumerator<Wait> RampIntensity()
    {
        var rate = MaxForceIntensity * (WindBlowing ? 1 : -1) / WindForceRampDuration;
        for (var frame = 0; ; frame++)
        {
            if (frame > 0 && (WindBlowing ? MaxForceIntensity - ForceIntensity <= 0 : ForceIntensity <= 0))
            {
                ForceIntensity = WindBlowing ? MaxForceIntensity : 0;
                _ramp = null;
                yield break;
            }

            ForceIntensity += rate * Time.Delta;
            yield return Wait.Frame;
        }
    }

    /// <summary>One thing at a time leaves the chase tornado, each once it stands over the next lane of the list.</summary>
    public IEnumerator<Wait> SummonFlyingObjects()
    {
        for (var i = 0; ; i++)
        {
            if (i >= FlyingObjectXPosIndexList.Count)
                i = 0;
            yield return Wait.Seconds(TimeUntilNextFlyingSpawn);
            yield return Wait.Until(() => FlyingObjects.Count == 0);
            if (FlyingObjectXPosIndexList.Count == 0)
                yield break;

            var x = FlyingObjectXPosIndexList[i] - 4.5f;
            yield return Wait.Until(() => ChaseTornado != null && MathF.Abs(ChaseTornado.Transform.Position.X - x) <= 0.5f);
            var at = new Vector3(x, ObjectSpawnHeight, ChaseTornado!.Transform.Position.Z);
            var flying = Instantiate(FlyingObjectTemplate, at, Quaternion.Identity);
            FlyingObjects.Add(flying);
            var rules = flying.Require<GaleDashFlyingObject>();
            rules.OnObjectOutOfView.AddListener(DestroyFlyingObject);
            rules.OnHitPlayer.AddListener(ResetWind);
            rules.OnHitPlayer.AddListener(HitPlayer);
            OnFlyingObjectSpawned.Raise(at);
        }
    }

    private void HitPlayer()
    {
        if (Player != null)
            Player.OnFlyingObjectCollision();
    }

    private void StopSummoning()
    {
        if (_summoning != null)
            StopRoutine(_summoning);
        _summoning = null;
    }

    private static void ResetLeaves()
    {
        var leaves = GaleDashLeafParticleController.Instance;
        if (leaves != null)
            leaves.ResetDirection();
    }
}
