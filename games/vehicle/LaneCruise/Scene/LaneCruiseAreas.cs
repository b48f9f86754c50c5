using static ZizKit.Pictures.Shape2D;

namespace ZizGames.Vehicle.LaneCruise;

/// <summary>
/// The areas the race passes through, two levels each: their road surface, ground and the rows of things that line the road,
/// from kerbside posts out to hills on the horizon.
/// </summary>
public static class LaneCruiseAreas
{
    public const int LevelsPerArea = 2;

    /// <summary>World units between the two things of a kerbside row.</summary>
    private const float RowSpacing = 12;

    /// <summary>A clump's footprint in radii of one of its things.</summary>
    private const float ClumpRadius = 2.1f;

    /// <summary>The random gap between clumps in the near rows, wide enough that there are about as many trees as when they stood alone.</summary>
    private static readonly (float, float) ClumpGap = (7, 19);

    public static List<ColorDataBaseSO> All(Theme theme)
    {
        var ground = theme.Dye(new Material { Glossiness = 0 }, static palette => palette.Ground);
        return
        [
            Area(theme, ground, "Meadow", Colors.Lime, Colors.Asphalt, Color.White, ClumpGap,
                Row("Posts", Things.TrafficCone, Materials.Plain, 0.6f),
                Kinds(Clump("Trees", Nature.Tree(Colors.Green), Materials.Plain, 1.6f, new(0.9f, 1.4f)),
                    Clump("Pines", Nature.Tree(Colors.Green.Darker(0.2f), isPine: true), Materials.Plain, 1.4f, new(1, 1.6f)), Clump("Bushes", Nature.Bush, theme.Foliage, 1.2f)),
                Kinds(Roadside("House", Buildings.House(Colors.Cream, Colors.Red), Materials.Plain, 3, null, alongRoad: true), Roadside("Big Tree", Nature.Tree(Colors.Lime), 2.2f, new(1.6f, 2.4f)))),
            Area(theme, ground, "Desert", Colors.Sand, Colors.Asphalt.Lighter(0.1f), Colors.Yellow, ClumpGap,
                Row("Rocks", Nature.Rock, theme.Scenery, 0.9f, new(0.5f, 1)),
                Kinds(Clump("Cacti", Nature.Cactus, theme.Foliage, 1.1f, new(0.9f, 1.5f)), Clump("Boulders", Nature.Rock, theme.Scenery, 1.5f, new(1.2f, 2))),
                Kinds(Roadside("Mesa", Nature.Mesa, theme.Scenery, 5, new(0.8f, 1.4f)))),
            Area(theme, ground, "Coast", Colors.Teal, Colors.Asphalt.Darker(0.1f), Color.White, ClumpGap,
                Row("Lamps", Buildings.StreetLamp, Materials.Plain, 0.6f),
                Kinds(Clump("Palms", Nature.Palm, Materials.Plain, 1.4f, new(0.9f, 1.3f)), Clump("Bushes", Nature.Bush, theme.Foliage, 1.2f)),
                Kinds(Roadside("Hut", Buildings.House(Colors.Sand, Colors.Teal), Materials.Plain, 3, null, alongRoad: true), Roadside("Palm", Nature.Palm, Materials.Plain, 2, new(1.4f, 1.8f)))),
            Area(theme, ground, "City", Colors.Steel, Colors.Ink.Lighter(0.2f), Colors.Yellow, (3, 12),
                Row("Lamps", Buildings.StreetLamp, Materials.Plain, 0.6f),
                Kinds(Roadside("Block", Buildings.Block(3), theme.Scenery, 3.6f, null, alongRoad: true), Clump("Trees", Nature.Tree(Colors.Green), Materials.Plain, 1.6f)),
                Kinds(Roadside("Tower", Buildings.Block(7), theme.Scenery, 3.6f, null, alongRoad: true))),
            Area(theme, ground, "Snow", Color.White, Colors.Asphalt.Lighter(0.2f), Color.White, ClumpGap,
                Row("Posts", Things.TrafficCone, Materials.Plain, 0.6f),
                Kinds(Clump("Pines", Nature.Tree(Colors.Teal.Darker(0.35f), isPine: true), Materials.Plain, 1.4f, new(1, 1.8f)), Clump("Rocks", Nature.Rock, theme.Scenery, 1.3f, new(1, 1.6f))),
                Kinds(Roadside("Big Pine", Nature.Tree(Colors.Teal.Darker(0.45f), isPine: true), 2.2f, new(1.8f, 2.6f)))),
        ];
    }

    private static ColorDataSO_LaneCruise Area(
        Theme theme, Material ground, string area, Color land, Color asphalt, Color paint, (float, float) nearGap, params LaneCruise_LaneData[] lanes)
    {
        // The pool tells templates apart by name.
        for (var lane = 0; lane < lanes.Length; lane++)
        {
            foreach (var template in lanes[lane].LaneDataGroupList[0].TemplateList)
                template.SceneObject.Name = $"{area} {lane} {template.SceneObject.Name}";
        }

        return Look(theme, ground, area, land, asphalt, paint, nearGap, lanes);
    }

    private static ColorDataSO_LaneCruise Look(
        Theme theme, Material ground, string area, Color land, Color asphalt, Color paint, (float, float) nearGap, LaneCruise_LaneData[] lanes) => new()
        {
            Name = area,
            EnvironmentSprite = Picture.Sprite(160, 100, p => p.Fill(Colors.Glass).Fill(Box(0, -0.55f, 2, 0.9f), land)
                    .Fill(Polygon((-0.55f, -1), (-0.08f, -0.1f), (0.08f, -0.1f), (0.55f, -1)), asphalt).Fill(Box(0, -0.62f, 0.05f, 0.22f), paint)
                    .Fill(Circle(0.62f, 0.5f, 0.2f), Colors.Yellow),
            $"Area {area}"),
            SkyMaterial = theme.Sky,
            GroundMaterial = ground,
            RoadMaterialList = [LaneCruiseTemplates.RoadMaterial(asphalt, paint)],
            LaneDataManagerSO = new LaneCruise_LaneDataManagerSO { LaneDataList = [.. lanes] },
            LaneDataList =
        [
            // A row's footprint reaches along the road; the filler puts things a footprint out from their lane, so a row is drawn back in.
            Track(0, -2.2f, gap: (10, 18), spread: (-RowSpacing / 2, -RowSpacing / 2)), Track(0, 2.2f, gap: (10, 18), spread: (-RowSpacing / 2, -RowSpacing / 2)),
            Track(1, -7, nearGap, spread: (0, 6)), Track(1, 7, nearGap, spread: (0, 6)),
            Track(2, -26, gap: (8, 30), spread: (0, 14)), Track(2, 26, gap: (8, 30), spread: (0, 14)),
        ],
        };

    private static LaneCruiseLaneTrackData Track(int lane, float offset, (float, float) gap, (float, float) spread = default) => new()
    {
        LaneIndex = lane,
        LaneOffset = offset,
        SpaceBetweenObjectsRange = new(gap.Item1, gap.Item2),
        LaneOffsetRangeInSign = new(spread.Item1, spread.Item2),
    };

    /// <summary>
    /// Two of a kind <see cref="RowSpacing"/> apart along the road, as one object with one mesh: half the objects to place for the same
    /// posts, and the footprint spans both.
    /// </summary>
    private static LaneCruise_LaneData Row(string name, Mesh mesh, Material material, float radius, Vector2? scale = null)
    {
        var row = Model.Of((nameof(Row), mesh), m => m.Add(mesh, Color.White, new(0, 0, -RowSpacing / 2)).Add(mesh, Color.White, new(0, 0, RowSpacing / 2), new(0, 150, 0)));
        return Kinds(Roadside(name, row, material, RowSpacing / 2 + radius, scale, alongRoad: true));
    }

    /// <summary>Three of a kind standing together, as one object with one mesh; its footprint is about twice the radius of one.</summary>
    private static SceneObject Clump(string name, Mesh mesh, Material material, float radius, Vector2? scale = null)
    {
        var clump = Model.Of((nameof(Clump), mesh, radius), m => m
            .Add(mesh, Color.White, new Vector3(-0.95f, 0, -0.45f) * radius)
            .Add(mesh, Colors.Shade(0.9f), new Vector3(1, 0, -0.3f) * radius, new(0, 120, 0), new(0.8f, 0.8f, 0.8f))
            .Add(mesh, Color.White, new Vector3(0.1f, 0, 0.95f) * radius, new(0, 240, 0), new(1.1f, 1.1f, 1.1f)));
        return Roadside(name, clump, material, ClumpRadius * radius, scale);
    }

    private static LaneCruise_LaneData Kinds(params SceneObject[] things) =>
        new() { LaneDataGroupList = [new LaneCruise_LaneDataGroupSO { TemplateList = [.. Array.ConvertAll(things, static thing => thing.Transform)] }] };

    private static SceneObject Roadside(string name, Mesh mesh, float radius, Vector2? scale = null) => Roadside(name, mesh, Materials.Plain, radius, scale);

    private static SceneObject Roadside(string name, Mesh mesh, Material material, float radius, Vector2? scale = null, bool alongRoad = false) =>
        LaneCruiseTemplates.Roadside(name, mesh, material, radius, scale, alongRoad);
}
