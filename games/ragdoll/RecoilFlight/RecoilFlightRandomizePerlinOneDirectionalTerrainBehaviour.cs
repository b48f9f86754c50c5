namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>Stretches a strip of noise terrain from the start of the course to just short of the finish line, in a new shape each run.</summary>
public sealed class RecoilFlightRandomizePerlinOneDirectionalTerrainBehaviour : GameplayBehaviourBase
{
    /// <summary>Set up before this, for its finish line.</summary>
    public GenericStraightRunnerLevelController LevelController = null!;

    public PerlinOneDirectionalTerrain Terrain = null!;
    public Vector2 AmplitudeRange = new(4, 6);
    public Vector2 FrequencyRange = new(0.15f, 0.25f);

    /// <summary>Where along the noise the strip begins, drawn with the level's draws: the level and its seed alone set the shape.</summary>
    public Vector2 FrequencyOffsetRange = new(0, 0);

    /// <summary>Along z, where the strip begins.</summary>
    public float TerrainStartOffset = 5;

    public float TerrainLengthBeforeFinishLineOffset = 5;

    /// <summary>Keeps the bumps per unit alike on a short strip and a long one.</summary>
    public bool UseFrequencyScalePerLength = true;

    /// <summary>The length at which the frequency is taken as it stands.</summary>
    public float FrequencyScalePer100Units = 100;

    public override void Setup() => RandomizeTerrain();

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    public void RandomizeTerrain()
    {
        Terrain.Transform.LocalPosition = new Vector3(0, 0, TerrainStartOffset);
        var length = LevelController.FinishLineTransform.Position.Z - TerrainLengthBeforeFinishLineOffset - TerrainStartOffset;
        Terrain.Length = length;
        var scale = UseFrequencyScalePerLength ? length / FrequencyScalePer100Units : 1;

        Terrain.Frequency = scale * VectorUtilityZiz.Random(FrequencyRange);
        Terrain.FrequencyOffset = VectorUtilityZiz.Random(FrequencyOffsetRange);
        Terrain.Amplitude = VectorUtilityZiz.Random(AmplitudeRange);
        Terrain.GenerateTerrain();
    }
}
