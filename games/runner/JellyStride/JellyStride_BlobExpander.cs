namespace ZizGames.Runner.JellyStride;

/// <summary>
/// The arms, legs and heads stuck on a blob's surface, laid out over baked points of a sphere that spread further apart as the
/// blob grows. Parts come and go in pairs; the oldest pair goes first.
/// </summary>
public sealed class JellyStride_BlobExpander : Component
{
    /// <summary>The golden angle in radians, as the layouts were baked with it.</summary>
    private const float GoldenAngle = 2.3999631f;

    /// <summary>How much further apart the parts sit for each part the blob holds.</summary>
    private const float SpreadPerPart = 0.011f;

    /// <summary>Layouts that <see cref="BakeData"/> makes: for 1 to this many parts.</summary>
    public const int BakedLayouts = 200;

    public bool IsBoss;
    public SceneObject Arm = null!, Leg = null!, Hed = null!;

    /// <summary>Where the parts go; the player turns it with the rolling ball.</summary>
    public Transform ObjectToFill = null!;

    /// <summary>Always as many as <see cref="PartList"/> holds.</summary>
    public int NumOfParts;

    /// <summary>Entry k is the layout of k + 1 parts. Only read while playing, so clones share it.</summary>
    [SharedByClones]
    public List<JellyStrideBakedData> CrowdOrbData = [];

    /// <summary>Oldest first.</summary>
    public List<Transform> PartList = [];

    /// <summary>Points spread evenly over the unit sphere along a golden-angle spiral, from the bottom up; none for a count below 1.</summary>
    public static Vector3[] GetPointsOnSphere(int nPoints)
    {
        if (nPoints <= 0)
            return [];

        var points = new Vector3[nPoints];
        var offset = 2f / nPoints;
        for (var i = 0; i < nPoints; i++)
        {
            var y = i * offset - 1 + offset / 2;
            var r = MathF.Sqrt(1 - y * y);
            var phi = i * GoldenAngle;
            points[i] = new Vector3(MathF.Cos(phi) * r, y, MathF.Sin(phi) * r);
        }

        return points;
    }

    /// <summary>Bakes the layouts for 1 to <see cref="BakedLayouts"/> parts, each part facing out from the middle.</summary>
    public void BakeData()
    {
        CrowdOrbData.Clear();
        for (var count = 1; count <= BakedLayouts; count++)
        {
            var points = GetPointsOnSphere(count);
            var rotations = new Quaternion[count];
            for (var i = 0; i < count; i++)
                rotations[i] = Quaternion.LookRotation(points[i], Vector3.Up);
            CrowdOrbData.Add(new JellyStrideBakedData { BodyPositionData = points, BodyRotationData = rotations });
        }
    }

    /// <summary>One more pair of parts: two heads one time in four, else a leg and an arm. A blob whose layouts are all used grows no more.</summary>
    public void AddBody()
    {
        if (NumOfParts + 2 > CrowdOrbData.Count)
            return;

        NumOfParts += 2;
        if (Random.Range(0, 4) == 2)
        {
            Create(Hed);
            Create(Hed);
        }
        else
        {
            Create(Leg);
            Create(Arm);
        }

        Lay(Spread(NumOfParts));
    }

    /// <summary>Takes the oldest pair of parts away.</summary>
    public void RemoveBody()
    {
        if (PartList.Count < 2)
            return;

        NumOfParts -= 2;
        Destroy(PartList[0].SceneObject);
        Destroy(PartList[1].SceneObject);
        PartList.RemoveRange(0, 2);
        Lay(Spread(NumOfParts));
    }

    /// <summary>Spreads the parts as far apart as the owner's size asks, without changing how many there are.</summary>
    public void MakeItBIG()
    {
        var size = IsBoss ? Boss().HP : JellyStride_Core.Instance!.Player.BodyNr;
        Lay(Spread(2 * size));
    }

    protected override void Start()
    {
        if (!IsBoss)
            return;

        NumOfParts = Math.Min(2 * Boss().HP, CrowdOrbData.Count - CrowdOrbData.Count % 2);
        var headed = Random.Range(0, 4) == 3;
        if (NumOfParts > 1)
        {
            for (var pair = 0; pair < NumOfParts / 2; pair++)
            {
                Create(headed ? Hed : Leg);
                Create(Arm);
            }
        }

        Lay(Spread(NumOfParts));
    }

    private static float Spread(int parts) => 1 + SpreadPerPart * parts;

    private JellyStride_Boss Boss() => GetInParents<JellyStride_Boss>()!;

    private void Create(SceneObject template) => PartList.Add(Instantiate(template, ObjectToFill).Transform);

    /// <summary>Puts every part at its place in the layout for <see cref="NumOfParts"/> parts, that far out.</summary>
    private void Lay(float spread)
    {
        if (NumOfParts < 1 || NumOfParts > CrowdOrbData.Count)
            return;

        var layout = CrowdOrbData[NumOfParts - 1];
        for (var j = 0; j < PartList.Count && j < layout.BodyPositionData.Length; j++)
        {
            PartList[j].LocalPosition = layout.BodyPositionData[j] * spread;
            PartList[j].LocalRotation = layout.BodyRotationData[j];
        }
    }
}
