namespace ZizFramework.Utilities;

/// <summary>Looks for free ground just outside the view, for things that walk in from off screen. The camera must look down on y = 0.</summary>
public sealed class SpawnOutOfScreenController : Component, IDrawGizmos
{
    /// <summary>The main camera unless set.</summary>
    public Camera? Camera;

    public bool AlwaysDrawGizmos = true;
    public Color GizmoColor = Color.Red;
    public int SpawnAttemptPositionCount = 5;

    /// <summary>Seconds between searches, read when spawning starts.</summary>
    public float SpawnDelayTime = 0.5f;

    public bool CanSpawn = true;
    public LayerMask SpawnCheckLayerMask = LayerMask.Everything;
    public float SpawnCheckRadius = 0.4f;

    /// <summary>The gap between the ground and the sphere that must be free.</summary>
    public float SpawnCheckUpOffset = 0.1f;

    /// <summary>How far below the sphere's centre there must be something to stand on.</summary>
    public float SpawnCheckGroundedOffset = 2;

    public float SpawnCheckEdgeDistance = 0.5f;

    /// <summary>With the centre of the free sphere, which is above the ground.</summary>
    public readonly SafeEvent<Vector3> OnSpawnPositionReady = new();

    public void StartSpawning() => StartRoutine(SpawnCRT());

    public void StopSpawning() => StopRoutine(nameof(SpawnCRT));

    /// <summary>Through the screen's corners, clockwise from the bottom left.</summary>
    public List<Ray> GetScreenEdgeRays()
    {
        var camera = Camera = Camera.Or(Camera.Main)!;
        return
        [
            camera.ScreenPointToRay(Vector3.Zero),
            camera.ScreenPointToRay(new Vector3(0, Screen.Height, 0)),
            camera.ScreenPointToRay(new Vector3(Screen.Width, Screen.Height, 0)),
            camera.ScreenPointToRay(new Vector3(Screen.Width, 0, 0)),
        ];
    }

    public Vector3 GetRayPlaneYIntersection(Ray ray) => ray.PointAtY(0);

    public void OnDrawGizmos()
    {
        if (!AlwaysDrawGizmos)
            return;

        Gizmos.Color = GizmoColor;
        var rays = GetScreenEdgeRays();
        for (var i = 0; i < rays.Count; i++)
        {
            var (start, end) = GroundEdge(rays, i);
            Gizmos.DrawLine(rays[i].Origin, start);
            Gizmos.DrawLine(start, end);
        }
    }

    private IEnumerator<Wait> SpawnCRT()
    {
        var delay = SpawnDelayTime;
        while (true)
        {
            yield return Wait.Seconds(delay);
            if (CanSpawn)
                Search();
        }
    }

    private void Search()
    {
        var rays = GetScreenEdgeRays();
        for (var attempt = 0; attempt < SpawnAttemptPositionCount; attempt++)
        {
            var centre = RandomPointOutside(rays) + Vector3.Up * (SpawnCheckUpOffset + SpawnCheckRadius);
            if (!IsFreeGround(centre))
                continue;

            OnSpawnPositionReady.Invoke(centre);
            return;
        }
    }

    private Vector3 RandomPointOutside(List<Ray> rays)
    {
        var (start, end) = GroundEdge(rays, Random.Range(0, rays.Count));
        var edge = end - start;
        var outwards = new Vector3(-edge.Z, 0, edge.X).Normalized;
        return start + edge * Random.Value + outwards * SpawnCheckEdgeDistance;
    }

    private (Vector3 Start, Vector3 End) GroundEdge(List<Ray> rays, int index) =>
        (GetRayPlaneYIntersection(rays[index]), GetRayPlaneYIntersection(rays[(index + 1) % rays.Count]));

    private bool IsFreeGround(Vector3 centre) =>
        !Physics.CheckSphere(centre, SpawnCheckRadius, SpawnCheckLayerMask, TriggerMode.Ignore)
        && Physics.Raycast(new Ray(centre, Vector3.Down), out _, SpawnCheckGroundedOffset, SpawnCheckLayerMask, TriggerMode.Ignore);
}
