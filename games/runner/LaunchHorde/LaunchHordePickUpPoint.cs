namespace ZizGames.Runner.LaunchHorde;

/// <summary>A group of units waiting beside the track, which join the crowd when its leader runs through.</summary>
public sealed class LaunchHordePickUpPoint : Component, ITriggerEnter
{
    public List<LaunchHordeUnit> _units = [];

    public LaunchHordeUnit UnitTemplate = null!;

    /// <summary>The range of each of a unit's two offsets across the ground from the point.</summary>
    public Vector2 SpawnDistMinMax;

    public int NrOfSpawns;

    /// <summary>Said where the units joined.</summary>
    public readonly EventVector3 OnJoined = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Waypoint" || !other.TryGetInParents(out LaunchHordeCrowdControll? leader))
            return;

        foreach (var unit in _units)
        {
            if (unit == null || unit.IsDead)
                continue;

            unit.Target = other.Transform;
            unit.OnPickup();
            leader.Join(unit);
        }

        OnJoined.Raise(Transform.Position);
        Destroy(SceneObject);
    }

    protected override void Start()
    {
        _units = [];
        StartRoutine(SpawnCRT());
    }

    private IEnumerator<Wait> SpawnCRT()
    {
        for (var i = 0; i < NrOfSpawns; i++)
        {
            var offset = new Vector3(Random.Range(SpawnDistMinMax.X, SpawnDistMinMax.Y), 0.5f, Random.Range(SpawnDistMinMax.X, SpawnDistMinMax.Y));
            var unit = Instantiate(UnitTemplate, Transform.Position + offset, Quaternion.Identity, Transform.Parent);
            _units.Add(unit);
            unit.Target = Transform;
            unit.CanMove = false;
            unit.AnimatorController.PlayIdle();
        }

        yield return Wait.Frame;
    }
}
