namespace ZizGames.Runner.PaperSpool;

/// <summary>
/// Builds the track: from the level's text, chunk after chunk, or at random ahead of the roll from a stream of the level's own,
/// seeded with its number, so that the game's other random draws are untouched. Obstacles come with coins over and beside them.
/// Distances are along the track from 0.
/// </summary>
public sealed class PaperSpoolObstacleController : GameplayBehaviourBaseUpdateable
{
    /// <summary>The finish line, moved to the track's end at set-up.</summary>
    public Transform FinishLineTransform = null!;

    /// <summary>Shown where the built track ends.</summary>
    public Transform TrackEndTransform = null!;

    public PaperSpoolMainController MainController = null!;

    public int TrackLengthInitial = 10;
    public int TrackLengthIncreasePerLevel = 1;
    public int TrackLengthMax = 20;

    /// <summary>Turns a distance along the track into a position for floors, the finish line and coins.</summary>
    public Vector3 CellOffset = new(0, 0, 1);

    public SceneObject FloorTemplate = null!;

    /// <summary>Floor variants; entry 0 is never placed.</summary>
    public List<SceneObject> FloorTemplateList = [];

    public float InitialObstacleGenerationDistance = 50;
    public float MinimumObstacleGenerationDistanceForMore = 30;
    public float DistanceToGenerateContentBeforeTrackEnd = 10;
    public float InitialObstacleDistance = 15;

    /// <summary>Floor pieces between two contents, both ends included.</summary>
    public Vector2Int MinMaxContentSpacing = new(1, 2);

    public float FloorTemplateLength = 5;
    public float ObstacleLength = 1;

    /// <summary>The environment variant replaces it.</summary>
    public List<SceneObject> ObstacleTemplateList = [];

    public float BouncerVsObstacleChance = 0.5f;
    public SceneObject BouncerTemplate = null!;
    public float BouncerLength = 8;

    /// <summary>Coins in each row beside an obstacle, the upper end excluded.</summary>
    public Vector2Int CoinAmountRangeBeforeObstacle = new(2, 4);

    public float CoinSpacingBeforeObstacle = 3;
    public float CoinSpacingBetweenCoins = 1;
    public SceneObject CoinTemplate = null!;
    public float CoinY = 1;
    public float CoinObstacleCurveLength = 4.5f;
    public Curve CoinObstacleCurve = Curve.EaseInOut();

    /// <summary>The arc's height at curve values 0 and 1.</summary>
    public Vector2 CoinObstacleYRange = new(1, 3);

    public int CoinObstacleCount = 6;

    public int TrackLengthFinal;

    /// <summary>How far the track is built.</summary>
    public float CurrentObstacleGenerationDistance;

    public List<SceneObject> GameplayObjectInstances = [];

    /// <summary>Kept from level to level, so that the first content after the scene loads is a bouncer.</summary>
    public bool IsLastContentObstacle = true;

    public bool UseRandomGeneration;

    /// <summary>The track's own random stream between frames.</summary>
    public ulong _randomState;

    public override void Setup()
    {
        base.Setup();
        if (GameplayManager.Instance.DidCallSetupFromMenu)
            return;

        Log.Info("Obstacle - call from Setup");
        CustomSetup();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        foreach (var instance in GameplayObjectInstances)
        {
            if (instance != null)
                Destroy(instance);
        }

        GameplayObjectInstances.Clear();
        TrackEndTransform.Position = Vector3.Zero;
        TrackEndTransform.SceneObject.SetActive(true);
    }

    public override void CustomUpdate()
    {
        if (!UseRandomGeneration || CurrentObstacleGenerationDistance >= TrackLengthFinal || MainController.CharacterInstance == null)
            return;

        var global = Random.State;
        Random.State = _randomState;
        var z = MainController.CharacterInstance.RollTransform.Position.Z;
        while (CurrentObstacleGenerationDistance <= z + MinimumObstacleGenerationDistanceForMore)
        {
            if (GenerationStep())
                break;
        }

        _randomState = Random.State;
        Random.State = global;
    }

    public void OnMenuEntered(bool shouldSetupGameplayInMenu)
    {
        if (shouldSetupGameplayInMenu)
            CustomSetup();
    }

    public void CustomSetup()
    {
        if (LevelManager.Instance.CurrentLevelData is not LevelDataSerializable_PaperSpool level)
        {
            Log.Error("PaperSpool's track needs a PaperSpool level.");
            return;
        }

        UseRandomGeneration = level.UseRandom;
        if (level.UseRandom)
            BuildRandom();
        else
            BuildFromText(level);
    }

    /// <summary>Places <paramref name="length"/> of floor from <paramref name="start"/>: plain at both ends, variants between.</summary>
    public void GenerateFloor(float start, float length)
    {
        var pieces = (int)MathF.Round(length / FloorTemplateLength, MidpointRounding.ToEven);
        for (var i = 0; i < pieces; i++)
        {
            var template = i == 0 || i == pieces - 1 ? FloorTemplate : FloorTemplateList[Random.Range(1, FloorTemplateList.Count)];
            GameplayObjectInstances.Add(Instantiate(template, (FloorTemplateLength * i + start) * CellOffset, Quaternion.Identity));
        }
    }

    /// <summary>A bouncer, or an obstacle unless the last content was one; none near the track's end.</summary>
    public void GenerateContent()
    {
        if (CurrentObstacleGenerationDistance + DistanceToGenerateContentBeforeTrackEnd >= TrackLengthFinal)
            return;

        if (Random.Value < BouncerVsObstacleChance || IsLastContentObstacle)
        {
            GenerateBouncer(CurrentObstacleGenerationDistance);
            IsLastContentObstacle = false;
            CurrentObstacleGenerationDistance += BouncerLength;
            return;
        }

        GenerateObstacle(CurrentObstacleGenerationDistance);
        IsLastContentObstacle = true;
        CurrentObstacleGenerationDistance += ObstacleLength;
    }

    public void GenerateTemplate(SceneObject template, float dist) =>
        GameplayObjectInstances.Add(Instantiate(template, new Vector3(0, 0, dist), Quaternion.Identity));

    public void GenerateBouncer(float dist) => GenerateTemplate(BouncerTemplate, dist);

    public void GenerateObstacle(float dist) => GenerateObstacle(dist, Random.Range(0, ObstacleTemplateList.Count));

    public void GenerateObstacle(float dist, int index)
    {
        GenerateTemplate(ObstacleTemplateList[index], dist);
        var middle = dist + ObstacleLength * 0.5f;
        GenerateCoinsAboveObstacle(middle);
        GenerateCoinsAroundObstacle(middle, isAfter: true);
        GenerateCoinsAroundObstacle(middle, isAfter: false);
    }

    /// <summary>An arc of coins over the obstacle, along the curve; a single coin stands over the middle.</summary>
    public void GenerateCoinsAboveObstacle(float dist)
    {
        var count = CoinObstacleCount;
        var length = CoinObstacleCurveLength;
        for (var i = 0; i < count; i++)
        {
            var t = count > 1 ? i / (float)(count - 1) : 0.5f;
            var height = Maths.Lerp(CoinObstacleYRange.X, CoinObstacleYRange.Y, CoinObstacleCurve.Evaluate(t));
            Coin((dist - length / 2 + t * length) * CellOffset + Vector3.UnitY * height);
        }
    }

    /// <summary>A row of coins running away from the obstacle; it stops at the track's start or end.</summary>
    public void GenerateCoinsAroundObstacle(float dist, bool isAfter)
    {
        var sign = isAfter ? 1 : -1;
        var p = (dist + sign * CoinSpacingBeforeObstacle) * CellOffset + Vector3.UnitY * CoinY;
        var count = Random.Range(CoinAmountRangeBeforeObstacle.X, CoinAmountRangeBeforeObstacle.Y);
        for (var i = 0; i < count; i++)
        {
            if (p.Z <= 0 || p.Z >= TrackLengthFinal)
                return;

            Coin(p);
            p += sign * CoinSpacingBetweenCoins * CellOffset;
        }
    }

    protected override void WhenCreated() => GameplayManager.Instance.OnMenuEntered.AddListener(OnMenuEntered);

    private void BuildFromText(LevelDataSerializable_PaperSpool level)
    {
        TrackLengthFinal = 0;
        CurrentObstacleGenerationDistance = 0;
        level.ConvertStringsToData();
        foreach (var chunk in level.ChunkDataList)
        {
            var d = CurrentObstacleGenerationDistance;
            switch (chunk.Type)
            {
                case PaperSpoolLevelDataType.Bouncer:
                    GenerateBouncer(d);
                    CurrentObstacleGenerationDistance += BouncerLength;
                    break;
                case PaperSpoolLevelDataType.Obstacle:
                    GenerateObstacle(d, chunk.Index);
                    CurrentObstacleGenerationDistance += ObstacleLength;
                    break;
                default:
                    if (chunk.Index == 0)
                        GenerateFloor(d, FloorTemplateLength);
                    else
                        GenerateTemplate(FloorTemplateList[chunk.Index], d);
                    CurrentObstacleGenerationDistance += FloorTemplateLength;
                    break;
            }
        }

        var end = CurrentObstacleGenerationDistance;
        TrackLengthFinal = (int)MathF.Round(end, MidpointRounding.ToEven);
        FinishLineTransform.Position = TrackLengthFinal * CellOffset;
        TrackEndTransform.Position = new Vector3(0, 0, end);
        TrackEndTransform.SceneObject.SetActive(true);
    }

    private void BuildRandom()
    {
        var global = Random.State;
        var index = LevelManager.Instance.CurrentLevelIndex;
        Random.Seed(index);
        TrackLengthFinal = Math.Min(TrackLengthInitial + TrackLengthIncreasePerLevel * index, TrackLengthMax);
        FinishLineTransform.Position = TrackLengthFinal * CellOffset;
        GenerateFloor(0, InitialObstacleDistance);
        CurrentObstacleGenerationDistance = InitialObstacleDistance;
        GenerateContent();
        TrackEndTransform.SceneObject.SetActive(false);
        while (InitialObstacleGenerationDistance > CurrentObstacleGenerationDistance)
        {
            if (GenerationStep(logWhenFull: true))
                break;
        }

        _randomState = Random.State;
        Random.State = global;
    }

    /// <summary>A run of floor and one content after it. Returns whether the track is now whole, with its end piece shown.</summary>
    private bool GenerationStep(bool logWhenFull = false)
    {
        var pieces = Random.Range(MinMaxContentSpacing.X, MinMaxContentSpacing.Y + 1);
        GenerateFloor(CurrentObstacleGenerationDistance, FloorTemplateLength * pieces);
        CurrentObstacleGenerationDistance += FloorTemplateLength * pieces;
        if (CurrentObstacleGenerationDistance >= TrackLengthFinal)
        {
            if (logWhenFull)
                Log.Error("Generated full track in setup");
            TrackEndTransform.Position = new Vector3(0, 0, CurrentObstacleGenerationDistance);
            TrackEndTransform.SceneObject.SetActive(true);
            return true;
        }

        GenerateContent();
        return false;
    }

    private void Coin(Vector3 at) => GameplayObjectInstances.Add(Instantiate(CoinTemplate, at, Quaternion.Identity));
}
