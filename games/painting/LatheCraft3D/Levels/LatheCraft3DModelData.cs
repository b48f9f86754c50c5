namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// Chooses the target profile of each level: a curve over the piece's length, 0 at the first ring and 1 at the last, whose value times
/// the cylinder's radius is the radius to carve to. It is a presampled curve for the level, or one made from the level index as seed.
/// </summary>
public sealed class LatheCraft3DModelData : DataAsset
{
    /// <summary>Off: the selection leaves <see cref="Curve"/> as it is.</summary>
    public bool UseCurve;

    /// <summary>The current target, overwritten by each level's selection.</summary>
    public Curve Curve = new();

    /// <summary>Takes the presampled curves round and round by level index.</summary>
    public bool LoopPresampledCurves;

    /// <summary>On a new level inside the presampled range, takes that level's presampled curve; off, keeps <see cref="Curve"/>.</summary>
    public bool RandomizeCurve = true;

    public List<CurveGenerationParameters> CurveGenerationParametersList = [];

    /// <summary>A seeded curve of level index i has ceil((i + 1) / <see cref="LevelsForMiddlePointCountIncrease"/>) middle keys, within these.</summary>
    public int MinMiddlePointCount = 1;

    public int MaxMiddlePointCount = 5;

    public int LevelsForMiddlePointCountIncrease = 5;

    public Curve TutorialCurve = new();

    /// <summary>How many curves <see cref="GeneratePresampledCurves"/> makes.</summary>
    public int PresampledCurveCount = 100;

    /// <summary>Made in advance, indexed by level index.</summary>
    public AnimationCurveList PresampledCurvesList = [];

    /// <param name="isNewLevel">False when the curve has just been restored for a replay, which then keeps it where it may.</param>
    /// <param name="customLevelIndexList">Maps a level index to the presampled curve it plays; empty for none.</param>
    public void Initialize(bool isNewLevel, int levelIndex, bool isPlayingTutorial, List<int> customLevelIndexList)
    {
        if (isPlayingTutorial)
        {
            Curve = TutorialCurve;
            return;
        }

        if (!UseCurve)
            return;

        if (LoopPresampledCurves)
        {
            GenerateCurve(levelIndex);
            return;
        }

        if (customLevelIndexList.Count > 0 && levelIndex < customLevelIndexList.Count)
            levelIndex = customLevelIndexList[levelIndex];

        if (levelIndex >= PresampledCurvesList.Count || (RandomizeCurve && isNewLevel))
            GenerateCurve(levelIndex);
    }

    /// <summary>
    /// The presampled curve of the level, or past them a curve seeded by the level index, which leaves the game's random sequence
    /// where it was: the same level always has the same target.
    /// </summary>
    public void GenerateCurve(int levelIndex)
    {
        if (LoopPresampledCurves)
        {
            if (PresampledCurvesList.Count > 0)
                Curve = PresampledCurvesList[(levelIndex % PresampledCurvesList.Count + PresampledCurvesList.Count) % PresampledCurvesList.Count];
            return;
        }

        if (levelIndex < PresampledCurvesList.Count)
        {
            Curve = PresampledCurvesList[levelIndex];
            return;
        }

        if (CurveGenerationParametersList.Count == 0)
            return;

        var saved = Random.State;
        Random.Seed(levelIndex);
        var generator = CurveGenerationParametersList[Random.Range(0, CurveGenerationParametersList.Count)];
        var middle = Math.Clamp((int)MathF.Ceiling((levelIndex + 1) / (float)LevelsForMiddlePointCountIncrease), MinMiddlePointCount, MaxMiddlePointCount);
        Curve = generator.GenerateCurve(middle, middle);
        Random.State = saved;
    }

    /// <summary>A curve from a randomly chosen generator, with that generator's own key counts.</summary>
    public void GenerateCurve()
    {
        if (CurveGenerationParametersList.Count > 0)
            Curve = CurveGenerationParametersList[Random.Range(0, CurveGenerationParametersList.Count)].GenerateCurve();
    }

    /// <summary>Refills the presampled list from one generator, its middle-key count rising evenly from its minimum to its maximum.</summary>
    public void GeneratePresampledCurves()
    {
        PresampledCurvesList.Clear();
        if (CurveGenerationParametersList.Count == 0)
            return;

        var generator = CurveGenerationParametersList[Random.Range(0, CurveGenerationParametersList.Count)];
        // At least one curve to a count, even when there are more counts than curves or the counts are reversed.
        var counts = Math.Max(generator.MaxMiddlePointCount - generator.MinMiddlePointCount + 1, 1);
        var step = Math.Max(PresampledCurveCount / counts, 1);
        for (var i = 0; i < PresampledCurveCount; i++)
        {
            var middle = generator.MinMiddlePointCount + i / step;
            Log.Info(FormattableString.Invariant($"Min [{i}] = {middle}"));
            PresampledCurvesList.Add(generator.GenerateCurve(middle, middle));
        }
    }
}
