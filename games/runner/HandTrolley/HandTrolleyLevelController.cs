using static ZizGames.Runner.HandTrolley.HandTrolleyLevelDataSerializable;

namespace ZizGames.Runner.HandTrolley;

/// <summary>
/// Builds a track from the level's record: each segment's start pole and its three rails with what they carry, the end pole, the
/// bonus platforms past the end, and the scenery along the way; and finds the rail over any point of the track.
/// </summary>
public sealed class HandTrolleyLevelController : GameplayBehaviourBase
{
    /// <summary>Pairs a kind of rail element with the template that shows it.</summary>
    public sealed class LevelElementTypeTemplate
    {
        public RailElementType ElementType;
        public SceneObject Template = null!;
    }

    /// <summary>Of the bonus platforms from the track's line.</summary>
    public Vector3 FloorOffset = new(0, -2.953f, 0);

    public HandTrolleyBonusPlatformParent BonusPlatformTemplate = null!;
    public HandTrolleyRail RailTemplate = null!;
    public List<LevelElementTypeTemplate> ElementTemplates = [];

    /// <summary>Scenery chunks beyond those that cover the track.</summary>
    public int AdditionalEndChunks = 3;

    public float CityChunkHeight;
    public float CityChunkLength;
    public List<SceneObject> CityChunkTemplates = [];

    public float TotalLevelLength;

    /// <summary>Everything spawned for the level, destroyed with it.</summary>
    public List<SceneObject> _elements = [];

    /// <summary>Each segment's left, middle and right rail; an empty slot where one does not exist.</summary>
    public List<HandTrolleyRail?[]> _rails = [];

    /// <summary>The sideways position of rail <paramref name="i"/>: left, middle, or right for any other.</summary>
    public static float GetRailXPosition(int i) => i switch
    {
        0 => -0.45f,
        1 => 0,
        _ => 0.45f,
    };

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is not HandTrolleyLevelDataSerializable data)
        {
            Log.Error("HandTrolley: the level's record is not a track; nothing is built.");
            return;
        }

        var z = 0f;
        for (var i = 0; i < data.Segments.Count; i++)
        {
            var segment = data.Segments[i];
            var pole = Spawn(segment.StartPoleTemplate, new Vector3(0, 0, z));
            // The first pole stands where the player starts.
            if (i == 0 && pole != null)
            {
                foreach (var collider in pole.GetAllInChildren<Collider>(includeInactive: true))
                    Destroy(collider);
            }

            _rails.Add(
            [
                GenerateRail(segment.Left, new Vector3(GetRailXPosition(0), 0, z), segment.Length),
                GenerateRail(segment.Middle, new Vector3(GetRailXPosition(1), 0, z), segment.Length),
                GenerateRail(segment.Right, new Vector3(GetRailXPosition(2), 0, z), segment.Length),
            ]);
            z += segment.Length;
        }

        Spawn(data.EndPoleTemplate, new Vector3(0, 0, z));
        var platforms = Spawn(BonusPlatformTemplate.SceneObject, new Vector3(0, 0, z + data.BonusPlatformEndOffset) + FloorOffset);
        platforms!.Require<HandTrolleyBonusPlatformParent>().GeneratePlatforms(data.BonusPlatformLength);
        TotalLevelLength = z;
        SpawnCity(z);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        foreach (var element in _elements)
            TakeOutOfPlay(element);

        _elements.Clear();
        _rails.Clear();
    }

    /// <summary>The rail, built and with its elements, or none where the segment leaves a gap.</summary>
    public HandTrolleyRail? GenerateRail(Rail rail, Vector3 startOffset, float length)
    {
        if (!rail.DoesExist)
            return null;

        var built = Instantiate(RailTemplate, startOffset, Quaternion.Identity, Transform);
        built.Length = length;
        built.GenerateInitialMesh();
        _elements.Add(built.SceneObject);
        foreach (var element in rail.Elements)
        {
            var template = TemplateOf(element.ElementType);
            if (template == null)
            {
                Log.Error($"HandTrolley: no template shows a rail's {element.ElementType}.");
                continue;
            }

            Spawn(template, built.Transform.Position + new Vector3(0, 0, length * element.Placement));
        }

        return built;
    }

    /// <summary>Rail <paramref name="playerRail"/> of the segment that holds <paramref name="distance"/>, or none past the end or over a gap.</summary>
    public HandTrolleyRail? GetRail(float distance, int playerRail)
    {
        var data = LevelManager.Instance.CurrentLevelData as HandTrolleyLevelDataSerializable;
        if (data == null)
            return null;

        var index = 0;
        while (index < data.Segments.Count && distance > data.Segments[index].Length)
        {
            distance -= data.Segments[index].Length;
            index++;
        }

        if (index >= data.Segments.Count || index >= _rails.Count)
            return null;

        var rail = _rails[index][Math.Clamp(playerRail, 0, 2)];
        return rail != null ? rail : null;
    }

    private SceneObject? TemplateOf(RailElementType type)
    {
        foreach (var entry in ElementTemplates)
        {
            if (entry.ElementType == type)
                return entry.Template;
        }

        return null;
    }

    private void SpawnCity(float length)
    {
        if (CityChunkLength <= 0 || CityChunkTemplates.Count == 0)
            return;

        var count = (int)MathF.Ceiling(length / CityChunkLength) + AdditionalEndChunks;
        for (var k = 0; k < count; k++)
            Spawn(CityChunkTemplates[Random.Range(0, CityChunkTemplates.Count)], new Vector3(0, CityChunkHeight, CityChunkLength * k));
    }

    private SceneObject? Spawn(SceneObject? template, Vector3 position)
    {
        if (template == null)
            return null;

        var spawned = Instantiate(template, position, Quaternion.Identity, Transform);
        _elements.Add(spawned);
        return spawned;
    }
}
