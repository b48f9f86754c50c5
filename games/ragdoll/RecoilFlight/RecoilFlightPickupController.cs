namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>Lines the corridor between the floor and the ceiling with pickups, each kind along its whole length.</summary>
public sealed class RecoilFlightPickupController : GameplayBehaviourBase
{
    /// <summary>Set up before this.</summary>
    public RecoilFlightRandomizePerlinOneDirectionalTerrainBehaviour BottomTerrain = null!;

    /// <summary>Set up before this; its points give the depths.</summary>
    public RecoilFlightRandomizePerlinOneDirectionalTerrainBehaviour TopTerrain = null!;

    /// <summary>Placed in list order.</summary>
    public List<PickupData> DataList = [];

    public bool CanGenerate = true;

    /// <summary>Free length at the start of the strip.</summary>
    public float DistanceFromStart = 5;

    /// <summary>Free length at the end of the strip.</summary>
    public float DistanceFromEnd = 5;

    public List<SceneObject> InstanceList = [];

    public override void Setup() => GeneratePickups();

    public override void Unsetup(bool isQuittingGameplay) => DestroyPickups();

    public static bool IsTerrainOk(RecoilFlightRandomizePerlinOneDirectionalTerrainBehaviour? terrain) =>
        terrain != null && terrain.Terrain != null && terrain.Terrain.Points.Length > 0;

    public void GeneratePickups()
    {
        if (!CanGenerate || !IsTerrainOk(TopTerrain) || !IsTerrainOk(BottomTerrain))
            return;

        var ceiling = TopTerrain.Terrain;
        var points = ceiling.Points;
        var (z0, z1, n) = (points[0].Z, points[^1].Z, points.Length);
        foreach (var data in DataList)
        {
            for (var z = z0 + DistanceFromStart; z < z1 - DistanceFromEnd; z += data.ZOffsetRange.Random())
            {
                var i = (int)MathF.Floor(Maths.InverseLerp(z0, z1, z) * n);
                var position = Anchor(data.CurrentAnchoringType, i) + Vector3.Up * data.YRange.Random();
                InstanceList.Add(Instantiate(data.Template, position, Quaternion.Identity, Transform));
            }
        }
    }

    /// <summary>Scenes are only ever torn down in play, so the pickups go at the end of the frame.</summary>
    public void DestroyPickups() => InstanceList.DestroyObjects();

    /// <summary>
    /// Point <paramref name="index"/> of the ceiling, of the floor, or between them, in world space. The floor's points are read at the
    /// same index, its last one where it has fewer.
    /// </summary>
    private Vector3 Anchor(PickupData.AnchoringType anchoring, int index)
    {
        var ceiling = TopTerrain.Terrain;
        var floor = BottomTerrain.Terrain;
        var top = ceiling.Transform.TransformPoint(ceiling.Points[Math.Min(index, ceiling.Points.Length - 1)]);
        var bottom = floor.Transform.TransformPoint(floor.Points[Math.Min(index, floor.Points.Length - 1)]);
        return anchoring switch
        {
            PickupData.AnchoringType.Top => top,
            PickupData.AnchoringType.Bottom => bottom,
            _ => (top + bottom) / 2,
        };
    }

    /// <summary>One kind of pickup and how it is spread.</summary>
    public sealed class PickupData
    {
        /// <summary>What a pickup hangs on. Stored as a number.</summary>
        public enum AnchoringType
        {
            Top = 0,
            Bottom = 1,
            Center = 2,
        }

        public AnchoringType CurrentAnchoringType = AnchoringType.Center;
        public SceneObject Template = null!;

        /// <summary>Random height above the anchor.</summary>
        public Vector2 YRange = new(-1, 1);

        /// <summary>Random spacing along the course.</summary>
        public Vector2 ZOffsetRange = new(2, 2);
    }
}
