namespace ZizKit.Standard;

/// <summary>
/// Rings the last patches still to do once the end is near, so that a patch that looks like its surroundings is not hunted for. The
/// owner says how many points are left and where each lies in the world; a ring lies over a point left, skipping points within
/// <see cref="Apart"/> of one already ringed, up to <see cref="ShowAtMost"/> rings, while the level is played.
/// </summary>
public sealed class PatchRings : Component
{
    /// <summary>How many points are still to do.</summary>
    public Func<int> Count = null!;

    /// <summary>Where the point at that place among those left lies, in the world.</summary>
    public Func<int, Vector3> At = null!;

    /// <summary>When the rings come; without it, once no more than <see cref="ShowAtMost"/> points are left.</summary>
    public Func<bool>? IsNearEnd;

    /// <summary>Laid over a point, its y axis through the ring; copies are made as they are needed and kept for later levels.</summary>
    public SceneObject RingTemplate = null!;

    public int ShowAtMost = 16;

    /// <summary>Points closer than this to a ringed one share its ring, in units; 0 rings every point.</summary>
    public float Apart;

    /// <summary>Turns each ring to face the camera, for points on a body that turns; otherwise the rings keep the template's turn.</summary>
    public bool FacesCamera;

    private readonly List<SceneObject> _rings = [];
    private readonly List<Vector3> _spots = [];

    /// <summary>How many rings show now.</summary>
    public int Shown { get; private set; }

    /// <summary>The ring at that place among those shown, in the order of the points left.</summary>
    public Transform Ring(int index) => _rings[index].Transform;

    /// <summary>A ring that breathes, lying in its own x-z plane.</summary>
    public static SceneObject Template(float radius, Color color) => ZizEngine.Objects.Template.Of("Patch Ring", ring =>
    {
        // The pulse scales its own x and y: the ring's plane is turned onto them and back.
        var breath = ring.Child("Breath").Turned(pitch: 90);
        breath.Add(new Pulse { Amount = 0.2f, Period = 0.8f });
        breath.Child("Ring").Turned(pitch: -90).Shows(Shapes.Torus(radius, radius / 6), Materials.Glowing(color)).CastingNoShadow();
    });

    protected override void LateUpdate()
    {
        _spots.Clear();
        var gameplay = GameplayManager.Instance;
        var count = Count();
        if (gameplay != null && gameplay.IsInGameplay && (IsNearEnd?.Invoke() ?? count <= ShowAtMost))
        {
            var apartSquared = Apart * Apart;
            for (var i = 0; i < count && _spots.Count < ShowAtMost; i++)
            {
                var point = At(i);
                if (!IsNearRinged(point, apartSquared))
                    _spots.Add(point);
            }
        }

        while (_rings.Count < _spots.Count)
            _rings.Add(Instantiate(RingTemplate, Vector3.Zero, Quaternion.Identity, Transform));

        var camera = FacesCamera ? Camera.Main : null;
        for (var i = 0; i < _rings.Count; i++)
        {
            var isShown = i < _spots.Count;
            if (isShown)
            {
                var ring = _rings[i].Transform;
                ring.Position = _spots[i];
                if (camera != null)
                    ring.Rotation = Quaternion.FromTo(Vector3.Up, camera.Transform.Position - _spots[i]);
            }

            if (_rings[i].IsActive != isShown)
                _rings[i].IsActive = isShown;
        }

        Shown = _spots.Count;
    }

    private bool IsNearRinged(Vector3 point, float apartSquared)
    {
        foreach (var spot in _spots)
        {
            if (Vector3.DistanceSquared(spot, point) < apartSquared)
                return true;
        }

        return false;
    }
}
