namespace ZizGames.Painting.TimberSplit;

/// <summary>
/// Five forest tracks, built by hand. Each is a chain of Bézier segments from the origin along +z, with stops a number of units
/// along it and the tree at its end. They bring in one thing at a time: a log, then two, a crate, pumpkins beside the way that a
/// good swing takes too, and a cut zone that gets narrower and quicker.
/// </summary>
public static class TimberSplitLevels
{
    public const string Log = "Log";
    public const string Crate = "Crate";

    /// <summary>A log with a pumpkin beside it, on the lumberjack's left.</summary>
    public const string LogAndPumpkin = "LogAndPumpkin";

    public const string CrateAndPumpkin = "CrateAndPumpkin";

    /// <summary>Width of the dirt track.</summary>
    public const float TrackWidth = 2.4f;

    /// <summary>Sideways distance of a pumpkin from the middle of the track.</summary>
    private const float PumpkinSide = -1.05f;

    private const float TreeSpacing = 3.1f;

    private static readonly Level[] All5 =
    [
        // 1: one log, then a slow, wide cut zone.
        new([new(0, 0, 0), new(0, 0, 8), new(0, 0, 16), new(0, 0, 24)], [new(9, Log)], Size: new(0.85f, 1.05f), Center: new(0.95f, 1.05f), Speed: 0.6f),

        // 2: two logs on a gentle bend.
        new([new(0, 0, 0), new(0, 0, 11), new(2.5f, 0, 17), new(2.5f, 0, 30)], [new(8, Log), new(18, Log)], Size: new(0.6f, 0.95f), Center: new(0.85f, 1.15f), Speed: 1),

        // 3: a crate between the logs.
        new([new(0, 0, 0), new(0, 0, 10), new(-3, 0, 15), new(-3, 0, 24), new(-3, 0, 30), new(0, 0, 33), new(0, 0, 37)],
            [new(8, Log), new(16, Crate), new(25, Log)], Size: new(0.5f, 0.85f), Center: new(0.8f, 1.2f), Speed: 1.2f),

        // 4: pumpkins beside the logs, a quicker zone.
        new([new(0, 0, 0), new(0, 0, 9), new(3, 0, 14), new(3, 0, 22), new(3, 0, 29), new(-1, 0, 32), new(-1, 0, 42)],
            [new(8, LogAndPumpkin), new(16, Crate), new(24, LogAndPumpkin), new(32, Log)], Size: new(0.45f, 0.8f), Center: new(0.75f, 1.25f), Speed: 1.5f),

        // 5: a long winding walk and a narrow, quick zone.
        new([new(0, 0, 0), new(0, 0, 10), new(-3.5f, 0, 14), new(-3.5f, 0, 22), new(-3.5f, 0, 30), new(3, 0, 33), new(3, 0, 41), new(3, 0, 47), new(0, 0, 50), new(0, 0, 55)],
            [new(8, Crate), new(15, LogAndPumpkin), new(23, Log), new(31, CrateAndPumpkin), new(39, Log)], Size: new(0.38f, 0.65f), Center: new(0.75f, 1.25f), Speed: 1.9f),
    ];

    public static IEnumerable<LevelDataBaseSO> All(TimberSplitTemplates templates, IReadOnlyList<Palette> palettes)
    {
        for (var level = 0; level < All5.Length; level++)
        {
            var data = new LevelDataTemplateSO { Name = $"TimberSplit {level + 1}" };
            data.LevelData.Template = Build(All5[level], level + 1, templates, palettes[level % palettes.Count]);
            yield return data;
        }
    }

    private static SceneObject Build(Level level, int number, TimberSplitTemplates templates, Palette palette) => Template.Of($"TimberSplit Level {number}", root =>
    {
        root.Add(new TimberSplitLevelData { SkyboxMaterial = Atmosphere.GradientSky(palette.Sky, palette.Horizon), FogColor = palette.Horizon });

        var track = Track(root, level.Points);
        var stops = root.Child("Stops");
        foreach (var stop in level.Stops)
            Place(stops, templates, stop, track);

        var end = track.GetPositionForwardNormalForT(1, out _, out var forward);
        root.Child(templates.Tree(level.Size, level.Center, level.Speed).SceneObject).Transform
            .SetPose(end, Quaternion.LookRotation(-(forward with { Y = 0 }), Vector3.Up));
        LineWithTrees(root.Child("Forest"), templates, track, number);
    });

    private static BezierSegment3DMeshGenerator Track(SceneObject root, Vector3[] points)
    {
        var track = root.Child("Track");
        var dirt = Materials.Patterned(Color.Hex(0xC99A66), Patterns.Noise(0.18f));
        var ribbon = track.Add(new MeshRenderer { SharedMaterial = dirt, CastsShadows = false });
        var generator = track.Add(new BezierSegment3DMeshGenerator { MeshFilter = ribbon, Width = TrackWidth, PointCount = 40, Material = dirt });
        for (var first = 0; first + 3 < points.Length; first += 3)
        {
            var segment = track.Child($"Segment {first / 3 + 1}").Add<BezierSegment>();
            segment.SegmentPoints = new Transform[4];
            for (var k = 0; k < 4; k++)
                segment.SegmentPoints[k] = segment.SceneObject.Child($"Point {k}").At(points[first + k] + new Vector3(0, 0.02f, 0)).Transform;
            generator.BezierSegmentList.Add(segment);
        }

        // The ribbon's texture runs in world units and the material scales it by the length again: one tile per track width.
        generator.CalculateLength();
        generator.UVPerUnit = 1 / (TrackWidth * MathF.Max(generator.TotalLength, 1));
        generator.GenerateMesh();
        return generator;
    }

    private static void Place(SceneObject stops, TimberSplitTemplates templates, Stop stop, BezierSegment3DMeshGenerator track)
    {
        var at = track.GetPositionForwardNormalForT(stop.Distance / track.TotalLength, out _, out var forward);
        at.Y = 0;
        var facing = Quaternion.LookRotation(forward with { Y = 0 }, Vector3.Up);
        var station = stops.Child($"Stop at {stop.Distance}").At(at).Turned(facing);
        station.Child("Block").Shows(TimberSplitTemplates.Block, Materials.Plain);
        var thing = stop.Kind is Crate or CrateAndPumpkin ? templates.Crate : templates.Log;
        station.Child(thing).At(0, TimberSplitTemplates.BlockHeight, 0).Turned(yaw: stop.Distance * 37);
        if (stop.Kind is LogAndPumpkin or CrateAndPumpkin)
            station.Child(templates.Pumpkin).At(PumpkinSide, 0, -0.35f).Turned(yaw: 20);
    }

    private static void LineWithTrees(SceneObject forest, TimberSplitTemplates templates, BezierSegment3DMeshGenerator track, int level)
    {
        var count = Maths.CeilToInt(track.TotalLength / TreeSpacing) + 4;
        for (var i = 0; i < count; i++)
        {
            var along = Math.Min(i * TreeSpacing, track.TotalLength);
            var at = track.GetPositionForwardNormalForT(along / track.TotalLength, out _, out var forward);
            var right = Vector3.Cross(Vector3.Up, forward with { Y = 0 }).Normalized;
            var beyond = Math.Max(0, i * TreeSpacing - track.TotalLength);
            at += (forward with { Y = 0 }).Normalized * beyond;
            for (var side = -1; side <= 1; side += 2)
            {
                var seed = (uint)(level * 1000 + i * 2 + (side + 1) / 2);
                var spot = at + right * side * (3.4f + 1.6f * (Jitter(seed) * 0.5f + 0.5f)) + Vector3.UnitZ * Jitter(seed + 77) * 0.8f;
                spot.Y = 0;
                var tree = forest.Child(templates.ForestTree(isPine: Jitter(seed + 5) > -0.2f));
                tree.At(spot).Turned(yaw: Jitter(seed + 9) * 180).Scaled(1.1f + 0.45f * Jitter(seed + 13));
                if (Jitter(seed + 21) > 0.3f)
                    forest.Child(templates.Bush).At(at + right * side * 2.2f).Scaled(0.55f + 0.2f * Jitter(seed + 3));
            }
        }
    }

    /// <summary>A number in -1..1 that is the same for the same index on every run, and leaves the game's random sequence alone.</summary>
    private static float Jitter(uint index)
    {
        var hash = index * 2654435761u;
        hash ^= hash >> 15;
        hash *= 2246822519u;
        hash ^= hash >> 13;
        return hash / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>A thing to cut, <see cref="Distance"/> units along the track.</summary>
    private sealed record Stop(float Distance, string Kind);

    /// <summary>The track's control points (three to a segment, plus the first), its stops in walking order, and the tree's cut zone.</summary>
    private sealed record Level(Vector3[] Points, Stop[] Stops, Vector2 Size, Vector2 Center, float Speed);
}
