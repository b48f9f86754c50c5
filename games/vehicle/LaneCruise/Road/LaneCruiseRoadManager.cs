namespace ZizGames.Vehicle.LaneCruise;

/// <summary>
/// Builds the road piece by piece ahead of the player: a few pieces at the level's set-up, one more for every piece passed,
/// switches old pieces off behind, lays the start and finish lines, shifts with the world, and decides the level by the
/// player's place once the last counted piece is passed.
/// </summary>
public sealed class LaneCruiseRoadManager : GameplayBehaviourBaseUpdateable
{
    public SceneObject StartingRoadSegmentEntity = null!;
    public Transform MyTransform = null!;

    /// <summary>World units; a lane is this over the AI manager's track count.</summary>
    public float RoadWidth = 15;

    public LaneCruiseRoadSegment RoadSegmentTemplate = null!;
    public int InitialSegmentCount = 4;

    /// <summary>Pieces the player must pass to finish.</summary>
    public int MaxGeneratedSegmentCount = 10;

    /// <summary>Z of the first piece's start.</summary>
    public float InitialSegmentPreLength = -100;

    /// <summary>Z of the first piece's end.</summary>
    public float InitialSegmentStraightLength = 500;

    /// <summary>
    /// Arc length of every later piece, and the divisor that turns world distances into piece parameter units throughout the race.
    /// </summary>
    public float SegmentLength = 500;

    /// <summary>Length of the first piece's end handles.</summary>
    public float TangentLength = 100;

    public float SegmentPassThresholdT = 0.95f;

    /// <summary>Degrees either way that the road's heading may not reach.</summary>
    public float LimitAngle = 75;

    public float StraightSegmentChance = 1;

    /// <summary>Degrees.</summary>
    public List<float> TurnAngles = [30];

    public bool CanUpdate;
    public LaneCruiseRoadSegment? CurrentSegment;
    public float CurrentLength;

    /// <summary>Heading of the road's end from +z, degrees, positive to the left.</summary>
    public float CurrentAngle;

    public int CurrentPassedSegmentCount;
    public int GeneratedSegmentCount;
    public List<LaneCruiseRoadSegment> GeneratedSegmentsList = [];

    /// <summary>World units from the leading AI car to the start line.</summary>
    public float TUnitOffsetFromFirstCarToStartObject = 3;

    public Transform StartObjectTransform = null!;
    public Transform EndObjectTransform = null!;
    public int FinishLineExtraStraightSegmentCount;

    /// <summary>The worst place, counted from 0, that still wins.</summary>
    public int FirstPlacesForWin = 9;

    /// <summary>The text key of why a race finished too far back was lost, for the lost panel; none when empty.</summary>
    public string LostReason = "";

    public List<LaneCruiseCarBase> CarBaseByOrderList = [];

    public static LaneCruiseRoadManager Instance => Scene.Single<LaneCruiseRoadManager>()!;

    public void GenerateEnvSetup()
    {
        (CurrentAngle, CurrentLength, CurrentPassedSegmentCount, GeneratedSegmentCount) = (0, 0, 0, 1);
        var first = NewSegment();
        var points = first.CatmullRomSegmentPoints;
        points[0].Position = new(0, 0, InitialSegmentPreLength);
        points[1].Position = new(0, 0, InitialSegmentPreLength + TangentLength);
        points[2].Position = new(0, 0, InitialSegmentStraightLength - TangentLength);
        points[3].Position = new(0, 0, InitialSegmentStraightLength);
        first.CreateAllMeshes();
        first.GenerateLanes(0, false);
        CurrentSegment = first;
        GeneratedSegmentsList.Add(first);
        CurrentLength = first.MyTotalLength;

        for (var i = 0; i < InitialSegmentCount - 1; i++)
            GenerateNextSegment(false, false);

        StartingRoadSegmentEntity.SetActive(true);
        CarBaseByOrderList.Clear();
    }

    public void GenerateNextSegment(bool forceStraight, bool isFirstOfTheLastSegments)
    {
        var n = GeneratedSegmentsList.Count;
        if (InitialSegmentCount < n && n < MaxGeneratedSegmentCount)
            GeneratedSegmentsList[n - InitialSegmentCount - 1].SceneObject.SetActive(false);

        GeneratedSegmentCount++;
        var piece = NewSegment();
        var last = GeneratedSegmentsList[^1].CatmullRomSegmentPoints;
        var s = last[3].Position;
        var g = s - last[2].Position;
        var d = g.Normalized;
        var l = SegmentLength;
        var points = piece.CatmullRomSegmentPoints;
        if (forceStraight || Random.Value < StraightSegmentChance)
        {
            SetPoints(points, s, s + g, s + d * l - g, s + d * l);
        }
        else
        {
            var a = (Random.Value < 0.5f ? -1 : 1) * TurnAngles[Random.Range(0, TurnAngles.Count)];
            if (!(-LimitAngle < CurrentAngle + a && CurrentAngle + a < LimitAngle))
                a = -a;
            CurrentAngle += a;

            var halfTurn = Quaternion.AngleAxis(a / 2, Vector3.Down);
            var c = halfTurn * d;
            var chord = a == 0 ? l : 2 * (l * 360 / (MathF.Abs(a) * 6.2831855f)) * MathF.Sin(MathF.Abs(a) * (MathF.PI / 180) * 0.5f);
            var e = s + c * chord;
            var f = halfTurn * c;
            piece.MyCurvatureAngle = a;
            SetPoints(points, s, s + g, e - f * (l / 3), e);
        }

        piece.PreviousLength = CurrentLength;
        piece.CreateAllMeshes();
        piece.GenerateLanes(n, isFirstOfTheLastSegments);
        CurrentLength += piece.MyTotalLength;
        GeneratedSegmentsList.Add(piece);
    }

    public void TestGenerateNextSegment() => GenerateNextSegment(false, false);

    public void GenerateNextSegmentFinal()
    {
        if (GeneratedSegmentCount > MaxGeneratedSegmentCount)
            return;

        if (GeneratedSegmentCount < MaxGeneratedSegmentCount)
        {
            GenerateNextSegment(false, false);
            return;
        }

        GenerateNextSegment(true, true);
        SetEndObjectTransform();
        for (var i = 0; i < FinishLineExtraStraightSegmentCount; i++)
            GenerateNextSegment(true, false);
    }

    /// <summary>The player has passed <see cref="CurrentSegment"/>; true when that ended the race.</summary>
    public bool UpdateToNextSegment()
    {
        if (CurrentPassedSegmentCount++ == 0)
        {
            StartObjectTransform.SceneObject.SetActive(false);
            StartingRoadSegmentEntity.SetActive(false);
        }

        if (CurrentPassedSegmentCount < MaxGeneratedSegmentCount)
        {
            CurrentSegment = GeneratedSegmentsList[GeneratedSegmentsList.IndexOf(CurrentSegment!) + 1];
            GenerateNextSegmentFinal();
            return false;
        }

        EvaluateGameEnd();
        return true;
    }

    public void EvaluateGameEnd()
    {
        CarBaseByOrderList.Clear();
        var player = LaneCruiseCarInputManager.Instance;
        CarBaseByOrderList.Add(player);
        CarBaseByOrderList.AddRange(LaneCruiseCarAIManager.Instance.CarAIList);
        CarBaseByOrderList.Sort(static (a, b) => a.MyCurrentOrder < b.MyCurrentOrder ? -1 : 1);
        if (player.MyCurrentOrder <= FirstPlacesForWin)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver(LostReason);
    }

    public void ShiftWorld(Vector3 offset)
    {
        foreach (var piece in GeneratedSegmentsList)
        {
            piece.MyTransform.Position += offset;
            piece.positions = CurveUtilityZiz.TransformsToPositions(piece.CatmullRomSegmentPoints);
        }
    }

    public void SetStartObjectTransform()
    {
        var cars = LaneCruiseCarAIManager.Instance.CarAIList;
        if (cars.Count == 0)
            return;

        var leader = cars[^1];
        var u = leader.CurrentTValue + TUnitOffsetFromFirstCarToStartObject / SegmentLength;
        var index = leader.CurrentSegmentIndex;
        if (u >= 1)
            (index, u) = (index + 1, u - 1);

        var piece = GeneratedSegmentsList[index];
        StartObjectTransform.SetPose(piece.GetPositionOnSegment(u), Quaternion.FromTo(Vector3.Forward, piece.GetForwardOnSegment(u)));
        StartObjectTransform.SceneObject.SetActive(true);
    }

    public void SetEndObjectTransform()
    {
        var piece = GeneratedSegmentsList[^1];
        EndObjectTransform.SetPose(piece.GetPositionOnSegment(0), Quaternion.FromTo(Vector3.Forward, piece.GetForwardOnSegment(0)));
        EndObjectTransform.SetParent(piece.Transform);
        EndObjectTransform.SceneObject.SetActive(true);
    }

    /// <summary>The unit forward of the current piece where it passes closest to <paramref name="entityPosition"/>.</summary>
    public Vector3 GetCurrentRoadForwardVector(Vector3 entityPosition) =>
        CurrentSegment!.GetForwardOnSegment(CurrentSegment.GetTPositionOnSegment(entityPosition));

    /// <summary>Looks up the current road material; the starting road keeps its own.</summary>
    public void SetStartingRoadSegmentMaterials() => ColorDataSO_LaneCruise.CurrentRoadMaterial();

    public override void CustomUpdate()
    {
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        EndObjectTransform.SetParent(MyTransform);
        foreach (var piece in GeneratedSegmentsList)
            Destroy(piece.SceneObject);
        GeneratedSegmentsList.Clear();
        CurrentSegment = null;
        SetStartingRoadSegmentMaterials();
        EndObjectTransform.SceneObject.SetActive(false);
        StartingRoadSegmentEntity.SetActive(true);
    }

    protected override void WhenEnabled() => SetStartingRoadSegmentMaterials();

    private LaneCruiseRoadSegment NewSegment()
    {
        var piece = Instantiate(RoadSegmentTemplate, Vector3.Zero, Quaternion.Identity, MyTransform);
        piece.SceneObject.Name = $"Segment {GeneratedSegmentCount}";
        return piece;
    }

    private static void SetPoints(Transform[] points, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        points[0].Position = p0;
        points[1].Position = p1;
        points[2].Position = p2;
        points[3].Position = p3;
    }
}
