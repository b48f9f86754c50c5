using KitPalette = ZizKit.Theming.Palette;

namespace ZizGames.Runner.DrumLegion;

/// <summary>
/// Builds a level's template: its march as the music on the root, the road with its three lanes and banners, the warrior, the
/// generator that places formations on the march's drum, a barricade to start where the level has one, the colour theme's trigger,
/// and the finish where the march ends.
/// </summary>
public sealed class DrumLegionTrack(DrumLegionTemplates templates, DrumLegionLooks looks)
{
    /// <summary>Lanes' x, and how far out the warrior may go.</summary>
    public static readonly int[] Lanes = [-2, 0, 2];

    public const float SideLimit = 2.3f;

    /// <summary>Seconds from the level's start to the music's: the run-up.</summary>
    public const float RunUpSeconds = 3.5f;

    /// <summary>Where the music's first beat meets the warrior.</summary>
    public const float StartPos = DrumLegionTemplates.RunSpeed * RunUpSeconds;

    /// <summary>Where the starting barricade stands: in the run-up, reached after two seconds and a quarter, in time to see it and step aside.</summary>
    public const float GateZ = DrumLegionTemplates.RunSpeed * 2.25f;

    /// <summary>How far past the last beat the finish stands.</summary>
    public const float FinishAfter = 6;

    private const float RoadWidth = 6.4f;

    public SceneObject Build(int index, DrumLegionLevels.Level level) => Template.Of($"DrumLegion Level {index + 1}", root =>
    {
        var song = DrumLegionLevels.Song(index, level);
        var music = root.Add(new AudioSource { Clip = song.Song, Volume = 0.8f });
        root.Add(new GameTimeMusic { Source = music });
        root.Add(new FollowsSoundSetting());

        var warrior = templates.Warrior(root, SideLimit);
        root.Add(new DrumLegion_LevelData
        {
            Player = warrior.Transform,
            PlayerController = warrior,
            LvlMusic = music,
            OffsetPlayTime = RunUpSeconds,
        });

        var length = StartPos + DrumLegionTemplates.RunSpeed * song.Seconds;
        var end = MathF.Min(length, StartPos + DrumLegionTemplates.RunSpeed * LastNote(song)) + FinishAfter;
        Road(root, end);
        var formations = new List<SceneObject>();
        foreach (var kind in level.Kinds)
            formations.Add(templates.Formations[kind]);

        root.Child("Formations").Add(new DrumLegion_EnemyPosGenerator
        {
            IsManualSpawn = level.OnBeats,
            Formations = [.. formations],
            Obstacles = [templates.Obstacle],
            SpawnEnemyNote = level.Marks,
            SkipRythimUnits = level.Skip,
            StartPos = StartPos,
            ObstacleRythm = level.ObstacleEvery,
            RandomSetObstacles = level.Chance > 0,
            RandomChancesPercent = level.Chance,
            LinePositions = Lanes,
            MusicBPM = (int)level.Tempo,
            PlayerSpeed = DrumLegionTemplates.RunSpeed,
            LvlLength = end - FinishAfter - DrumLegionTemplates.RunSpeed * song.BeatSeconds * 2,
            DistancePerSecond = DrumLegionTemplates.RunSpeed,
            NoteInfoList = DrumLegionLevels.Notes(song),
        });

        if (level.Gate)
            root.Child(templates.Obstacle).At(Lanes[1], 0, GateZ);

        var finish = root.Child("Finish").At(0, 0, end).Tagged("Finish");
        finish.Add(new BoxCollider { Size = new(30, 20, 1), Center = new(0, 8, 0), IsTrigger = true });
        finish.Add(new Marked { Is = Marked.Kind.Goal });
        finish.Child("Line").Shows(Things.FinishLine(RoadWidth + 0.4f, looks.Trim, height: 3.6f));

        looks.Theme(root, level.First, level.Second, [end * 0.33f, end * 0.66f]);
    });

    /// <summary>The last drum hit of the song, in seconds: formations stand no later.</summary>
    private static float LastNote(Score song)
    {
        var last = 0f;
        foreach (var at in song.Hits(Drum.Kick))
            last = MathF.Max(last, at);
        foreach (var at in song.Hits(Drum.Snare))
            last = MathF.Max(last, at);
        return last + song.BeatSeconds;
    }

    private void Road(SceneObject root, float end)
    {
        var road = root.Child("Road").At(0, -0.25f, end / 2 - 10);
        road.Shows(Shapes.RoundedBox(RoadWidth, 0.5f, end + 40, 0.1f), looks.Road);
        road.Add(new BoxCollider { Size = new(60, 0.5f, end + 200) });
        for (var side = -1; side <= 1; side += 2)
        {
            root.Child("Edge").At(side * (RoadWidth / 2 + 0.9f), -0.3f, end / 2 - 10).Shows(Shapes.Box(1.8f, 0.5f, end + 40), looks.Verge);
            root.Child("Line").At(side * 1, 0.01f, end / 2 - 10).Shows(Shapes.Box(0.07f, 0.02f, end + 40), looks.LaneLine);
        }

        for (var z = 0f; z < end + 20; z += 12)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var banner = root.Child("Banner").At(side * (RoadWidth / 2 + 1.2f), 0, z);
                banner.Child("Pole").At(0, 1.6f, 0).Shows(Shapes.Cylinder(0.07f, 3.2f, sides: 8), Colors.Wood);
                banner.Child("Cloth").At(-side * 0.35f, 2.5f, 0).Shows(Shapes.Box(0.7f, 1.3f, 0.05f), looks.Banner);
            }
        }
    }
}
