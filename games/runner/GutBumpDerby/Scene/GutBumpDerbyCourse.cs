namespace ZizGames.Runner.GutBumpDerby;

/// <summary>
/// Builds one race course as a level template: a line of grassy islands along +z, the first with the racers' marks, each with a
/// bridge for every team on to the next and a goal island at the end whose finish lies across every last bridge's far end. The
/// ground is baked for the rivals to path on.
/// </summary>
public static class GutBumpDerbyCourse
{
    public const float PlatformWidth = 12, PlatformDepth = 10, BridgeLength = 7, BridgeWidth = 1.8f;

    /// <summary>
    /// How far short of the next island a bridge's end lies. On the bridge itself, so that the shortest way to it is always over that
    /// bridge: a rival may path over any floor, but only its own bridge holds it up.
    /// </summary>
    public const float EndShort = 0.4f;

    /// <summary>From one island's middle to the next.</summary>
    public const float Pitch = PlatformDepth + BridgeLength;

    /// <summary>Where each team's bridges cross, for each number of teams: the player's near the middle.</summary>
    private static readonly float[][] BridgeX =
    [
        [0],
        [-1.6f, 1.6f],
        [0, -3.2f, 3.2f],
        [-1.5f, -4.5f, 1.5f, 4.5f],
    ];

    public static float CrossingX(int team, int teams) => BridgeX[teams - 1][team];

    /// <summary>The middle of the goal island, for a course of <paramref name="platforms"/> islands before it.</summary>
    public static float GoalZ(int platforms) => platforms * Pitch;

    public static SceneObject Build(string name, GutBumpDerbyLevels.Race race, GutBumpDerbyTemplates templates, Theme theme) => Template.Of(name, root =>
    {
        var teams = race.Rivals + 1;
        var level = root.Add(new GutBumpDerbyLevel());
        level.PlayerSpawnPoints = [.. Enumerable.Range(0, teams).Select(team =>
            root.Child($"Start {team}").At(CrossingX(team, teams), GutBumpDerbyTemplates.PivotHeight + 0.02f, -PlatformDepth / 2 + 1).Transform)];
        level.Platforms = [.. Enumerable.Range(0, race.Platforms).Select(k => Platform(root, k, race, teams, templates, theme))];
        level.Goal = Goal(root, race.Platforms, teams, theme);

        var settings = new NavMeshBakeSettings { AgentRadius = 0.3f, AgentHeight = 1.8f, CellSize = 0.2f, Layers = LayerMask.Of(GutBumpDerbyTemplates.FloorLayer) };
        root.Add(new NavMeshDataModel { NavMeshData = NavMeshData.Bake(root, settings) });
    });

    private static GutBumpDerbyPlatform Platform(SceneObject root, int index, GutBumpDerbyLevels.Race race, int teams, GutBumpDerbyTemplates templates, Theme theme)
    {
        var z = index * Pitch;
        var island = Island(root, $"Platform {index + 1}", z, theme);
        GutBumpDerbySpawner spawner = race.Ring && index % 2 == 1 ? RingSpawner(island) : GridSpawner(island, race);
        spawner.PickupTemplate = templates.Pickup;
        spawner.SpecialPickupTemplate = race.Special > 0 ? templates.Special : null;
        spawner.SpecialPickupChance = race.Special;

        var bridges = new GutBumpDerbyBridge[teams];
        for (var team = 0; team < teams; team++)
            bridges[team] = Bridge(island, team, teams, race, templates);
        Rails(island, teams, exits: true, entrance: index > 0);

        return island.Add(new GutBumpDerbyPlatform { Bridges = bridges, Spawner = spawner });
    }

    /// <summary>
    /// Unseen rails round an island's edge, open where the bridges leave and where the ones before come in, so that a racer shoved by
    /// another is never pushed over the edge; walking to the edge still stops it there.
    /// </summary>
    private static void Rails(SceneObject island, int teams, bool exits, bool entrance)
    {
        var rails = island.Child("Rails").OnLayer(GutBumpDerbyTemplates.EdgeLayer);
        var (halfWidth, halfDepth) = (PlatformWidth / 2, PlatformDepth / 2);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            rails.Add(new BoxCollider { Size = new(0.2f, 1.5f, PlatformDepth), Center = new(side * (halfWidth + 0.1f), 0.75f, 0) });

        foreach (var (edge, open) in (ReadOnlySpan<(float, bool)>)[(halfDepth, exits), (-halfDepth, entrance)])
        {
            var from = -halfWidth;
            var gaps = new List<float>();
            for (var team = 0; open && team < teams; team++)
                gaps.Add(CrossingX(team, teams));
            gaps.Sort();
            foreach (var gap in gaps)
            {
                Rail(rails, from, gap - BridgeWidth / 2, edge);
                from = gap + BridgeWidth / 2;
            }

            Rail(rails, from, halfWidth, edge);
        }
    }

    private static void Rail(SceneObject rails, float from, float to, float z)
    {
        if (to - from > 0.01f)
            rails.Add(new BoxCollider { Size = new(to - from, 1.5f, 0.2f), Center = new((from + to) / 2, 0.75f, z + MathF.Sign(z) * 0.1f) });
    }

    private static SceneObject Island(SceneObject root, string name, float z, Theme theme)
    {
        var island = root.Child(name).At(0, 0, z);
        var top = island.Child("Top").At(0, -0.5f, 0).OnLayer(GutBumpDerbyTemplates.FloorLayer);
        top.Shows(Shapes.RoundedBox(PlatformWidth, 1, PlatformDepth, 0.25f), theme.Ground);
        top.Add(new BoxCollider { Size = new(PlatformWidth, 1, PlatformDepth) });
        island.Child("Rock").At(0, -3.25f, 0).Turned(pitch: 180).Shows(Shapes.Cone(PlatformWidth * 0.45f, 4.5f, sides: 10), theme.Scenery).Scaled(1, 1, PlatformDepth / PlatformWidth);
        return island;
    }

    private static GutBumpDerbyGridSpawner GridSpawner(SceneObject island, GutBumpDerbyLevels.Race race) => island.Child("Titbits").Add(new GutBumpDerbyGridSpawner
    {
        PerWidth = race.Columns,
        PerHeight = race.Rows,
        SpawnArea = new(-PlatformWidth / 2, -PlatformDepth / 2 + 0.6f, PlatformWidth, PlatformDepth - 1.6f),
    });

    /// <summary>Titbits in three rings round the island's middle, where the racers meet.</summary>
    private static GutBumpDerbyPointSpawner RingSpawner(SceneObject island)
    {
        var spawner = island.Child("Titbits").Add(new GutBumpDerbyPointSpawner());
        foreach (var (radius, count) in (ReadOnlySpan<(float, int)>)[(1.4f, 6), (2.8f, 12), (4.1f, 16)])
        {
            for (var i = 0; i < count; i++)
            {
                var angle = MathF.Tau * (i + 0.5f) / count;
                spawner.SpawnPoints.Add(spawner.SceneObject.Child("Point").At(radius * 1.3f * MathF.Sin(angle), 0, radius * MathF.Cos(angle)).Transform);
            }
        }

        return spawner;
    }

    private static GutBumpDerbyBridge Bridge(SceneObject island, int team, int teams, GutBumpDerbyLevels.Race race, GutBumpDerbyTemplates templates)
    {
        var x = CrossingX(team, teams);
        var start = PlatformDepth / 2;
        var bridge = island.Child($"Bridge {team}").At(x, 0, start);
        var deck = bridge.Child("Deck").At(0, -0.2f, BridgeLength / 2).OnLayer(GutBumpDerbyTemplates.FloorLayer);
        deck.Add(new BoxCollider { Size = new(BridgeWidth, 0.4f, BridgeLength) });
        var rails = bridge.Child("Rails").OnLayer(GutBumpDerbyTemplates.EdgeLayer);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            rails.Add(new BoxCollider { Size = new(0.2f, 1.5f, BridgeLength), Center = new(side * (BridgeWidth / 2 + 0.1f), 0.75f, BridgeLength / 2) });
        var looks = new SceneObject[teams];
        for (var owner = 0; owner < teams; owner++)
        {
            var look = bridge.Child($"{GutBumpDerbyTemplates.TeamNames[owner]} Look");
            look.Child("Planks").At(0, -0.2f, BridgeLength / 2).Shows(Shapes.RoundedBox(BridgeWidth, 0.4f, BridgeLength, 0.08f), GutBumpDerbyTemplates.TeamColors[owner].Lighter(0.35f));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var post = look.Child("Post").At(side * (BridgeWidth / 2 + 0.12f), 0.5f, 0.2f);
                post.Shows(Shapes.Cylinder(0.07f, 1, sides: 8), Colors.Wood);
                post.Child("Emblem").At(0, 0.65f, 0).Shows(GutBumpDerbyTemplates.Emblem(owner, 0.36f), templates.TeamMaterials[owner]);
            }

            looks[owner] = look;
        }

        return bridge.Add(new GutBumpDerbyBridge
        {
            Start = bridge.Transform,
            End = bridge.Child("End").At(0, 0, BridgeLength - EndShort).Transform,
            WallTemplate = race.Walls > 0 ? templates.Wall(race.Bites) : null,
            WallCount = race.Walls,
            TeamObjects = looks,
        });
    }

    /// <summary>The goal island: a finish arch over its near edge, and a trigger over all of it and the last stretch of every last bridge.</summary>
    private static GutBumpDerbyGoalPlatform Goal(SceneObject root, int platforms, int teams, Theme theme)
    {
        var z = GoalZ(platforms);
        var island = Island(root, "Goal Island", z, theme);
        Rails(island, teams, exits: false, entrance: true);
        island.Child("Finish").At(0, 0, -PlatformDepth / 2 - 0.4f).Shows(Things.FinishLine(PlatformWidth - 1, Colors.Ink, height: 3.6f));
        island.Child("Podium").At(0, 0.15f, 1).Shows(Shapes.Cylinder(1.3f, 0.3f, sides: 20), Colors.Yellow);
        var goal = island.Child("Goal").At(0, GutBumpDerbyTemplates.PivotHeight + 0.3f, 1);
        // From under the arch, short of the bridges' ends, to the far edge.
        var near = -PlatformDepth / 2 - 2 * EndShort - 1;
        var far = PlatformDepth / 2 - 1;
        goal.Add(new BoxCollider { Size = new(PlatformWidth, 3, far - near), Center = new(0, 0.6f, (near + far) / 2), IsTrigger = true });
        return goal.Add(new GutBumpDerbyGoalPlatform());
    }
}
