/*
 * Builds the blocked sink as one inactive tree: cabinet, basin, muck, water, plunger and empty
 * points for the drain, the look target and the camera. BlockedSink makes the parts first, because
 * the CampusKeeperUnclogging component takes their transforms in its initializer, and hooks sounds
 * and effects to that component's events last. The three height constants keep basin, muck, water
 * and drain in step. Ripples supplies the water as a grid, since a wave needs vertices between the
 * corners to move.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.CampusKeeper;

public sealed partial class CampusKeeperTemplates
{
    /// <summary>
    /// Heights from the chore's origin, to be kept in the order DrainHeight, WaterLevel, SinkTop.
    /// With these numbers the basin's walls are 0.26 tall, and the water stands 0.2 above the drain
    /// and 0.06 below the rim.
    /// </summary>
    private const float SinkTop = 0.92f;
    private const float WaterLevel = 0.86f;
    private const float DrainHeight = 0.66f;

    /// <summary>A blocked sink standing full of water, the plunger leaning on the cabinet beside it.</summary>
    public SceneObject BlockedSink() => Template.Of("Blocked Sink", root =>
    {
        root.Inactive();
        root.Child("Cabinet").Shows(Model.Of("CampusKeeper sink cabinet", static m => m
            .Add(RoundedBox(1.1f, SinkTop - 0.1f, 0.6f, 0.03f), Colors.Teal.Lighter(0.2f), new(0, (SinkTop - 0.1f) / 2, 0))
            .Add(Box(0.5f, 0.6f, 0.01f), Colors.Teal, new(-0.26f, 0.42f, -0.3f))
            .Add(Box(0.5f, 0.6f, 0.01f), Colors.Teal, new(0.26f, 0.42f, -0.3f))
            .Add(RoundedBox(0.04f, 0.12f, 0.03f, 0.01f), Colors.Steel, new(-0.05f, 0.5f, -0.31f))
            .Add(RoundedBox(0.04f, 0.12f, 0.03f, 0.01f), Colors.Steel, new(0.05f, 0.5f, -0.31f))));
        // The floor slab is 0.04 thick and centred 0.02 under DrainHeight, which puts its upper
        // face exactly there. The walls are centred at 0.79 and run from that face up to SinkTop.
        root.Child("Basin").Shows(Model.Of("CampusKeeper basin", static m => m
            .Add(RoundedBox(1.14f, 0.04f, 0.64f, 0.02f), Color.White, new(0, DrainHeight - 0.02f, 0))
            .Add(RoundedBox(1.14f, SinkTop - DrainHeight, 0.05f, 0.02f), Color.White, new(0, (SinkTop + DrainHeight) / 2, -0.3f))
            .Add(RoundedBox(1.14f, SinkTop - DrainHeight, 0.05f, 0.02f), Color.White, new(0, (SinkTop + DrainHeight) / 2, 0.3f))
            .Add(RoundedBox(0.05f, SinkTop - DrainHeight, 0.64f, 0.02f), Color.White, new(-0.55f, (SinkTop + DrainHeight) / 2, 0))
            .Add(RoundedBox(0.05f, SinkTop - DrainHeight, 0.64f, 0.02f), Color.White, new(0.55f, (SinkTop + DrainHeight) / 2, 0))
            .Add(Cylinder(0.05f, 0.01f, sides: 16), Colors.Ink, new(0, DrainHeight + 0.001f, 0))
            .Rod(new(0, SinkTop, 0.32f), new(0, SinkTop + 0.3f, 0.32f), 0.02f, Colors.Steel)
            .Rod(new(0, SinkTop + 0.3f, 0.32f), new(0, SinkTop + 0.28f, 0.14f), 0.02f, Colors.Steel)
            .Add(Sphere(0.035f, 10), Colors.Red, new(-0.12f, SinkTop + 0.04f, 0.3f))
            .Add(Sphere(0.035f, 10), Colors.Blue, new(0.12f, SinkTop + 0.04f, 0.3f))));
        root.Child("Muck").At(0, DrainHeight + 0.02f, 0.05f).Shows(Model.Of("CampusKeeper muck", static m => m
            .Add(Sphere(0.07f, 10), Colors.Bark, new(-0.05f, 0, 0), scale: new(1.4f, 0.4f, 1))
            .Add(Sphere(0.05f, 10), Colors.Green.Darker(0.4f), new(0.08f, 0, -0.04f), scale: new(1.2f, 0.4f, 1))));

        var water = root.Child("Water").At(0, WaterLevel, 0);
        // The walls' inner faces lie at x ±0.525 and z ±0.275, so a sheet of 1.06 by 0.56 reaches
        // 0.005 into each wall and shows no gap. Resize it together with the basin.
        water.Shows(Ripples(1.06f, 0.56f, 14), Materials.Glass(Color.Hex(0x6E9D7A) with { A = 0.7f })).CastingNoShadow();
        var hole = Point(root, "Drain", new(0, DrainHeight, 0));
        // The effect is set to play and loop, but its parent starts inactive, so the splashing is
        // held back until that object is activated through WaterSplashing.
        var splash = root.Child("Splashing").At(0, WaterLevel + 0.02f, 0).Inactive();
        splash.AddEffect(Effects.Splash.Scaled(0.2f), plays: true).Loops = true;

        var tool = root.Child("Plunger").At(0.78f, 0, -0.32f).Turned(roll: -12).Tagged(CampusKeeperCore.PlayerTag);
        tool.Shows(Model.Of("CampusKeeper plunger stick", static m => m
            .Rod(new(0, 0.1f, 0), new(0, 0.9f, 0), 0.022f, Colors.Wood)
            .Add(Sphere(0.035f, 10), Colors.Wood.Darker(0.2f), new(0, 0.9f, 0))));
        // The rubber is a child of its own, not part of the stick's model, so that the mission can
        // have its transform apart from the whole tool's.
        var cup = tool.Child("Rubber").Shows(Model.Of("CampusKeeper plunger cup", static m => m
            .Add(Dome(0.12f, 16), Colors.Red, Vector3.Zero)
            .Add(Cylinder(0.03f, 0.06f, sides: 10), Colors.Red.Darker(0.2f), new(0, 0.12f, 0))));
        tool.Add(new BoxCollider { Size = new(0.36f, 1, 0.36f), Center = new(0, 0.5f, 0) });
        tool.Add(new Marked { Is = Marked.Kind.Player });

        var mission = root.Add(new CampusKeeperUnclogging
        {
            Tool = tool.Transform,
            ToolRubber = cup.Transform,
            Hole = hole.Transform,
            WaterPlane = water.Transform,
            WaterMeshFilter = water.Get<MeshRenderer>()!,
            WaterSplashing = splash,
            MovingDistance = 18,
            NumOfMoving = 6,
            MeshWaveScale = 5,
            MeshWaveSpeed = 0.03f,
            UpBound = new(1, 1, 0.14f),
            DownBound = new(1.35f, 0.55f, 0.01f),
            ObjectToInteract = Point(root, "Look", new(0.1f, 0.8f, 0.05f)).Transform,
            CameraPositionHolder = Point(root, "Camera", new(0.1f, 1.85f, -1.05f)).Transform,
        });
        mission.OnPump.Plays(Sounds.Squish).Bursts(Effects.Splash.Scaled(0.3f), water);
        mission.OnCleared.Plays(Sounds.Gulp).Says("+1", water, above: 0.4f);
    });

    /// <summary>A flat grid <paramref name="x"/> by <paramref name="z"/> with that many cells along x, for the water's waves.</summary>
    private static Mesh Ripples(float x, float z, int cells)
    {
        // A row of n cells needs n + 1 vertices, so cells must be at least 1, or the division by
        // across - 1 below is by zero.
        var across = cells + 1;
        // Picks the count along z that keeps the cells nearly square, with at least two rows so
        // that there is a strip to fill. For 1.06 by 0.56 and 14 cells, 7.4 rounds to 7, giving 8
        // rows of 15 vertices.
        var along = Math.Max(2, (int)MathF.Round(cells * z / x) + 1);
        var vertices = new Vector3[across * along];
        for (var j = 0; j < along; j++)
        {
            // Fractions from 0 to 1, less 0.5, centre the grid on its origin. The float casts
            // matter: integer division would put all but the last vertex of a row at 0.
            for (var i = 0; i < across; i++)
                vertices[j * across + i] = new(x * (i / (float)(across - 1) - 0.5f), 0, z * (j / (float)(along - 1) - 0.5f));
        }

        var triangles = new int[(across - 1) * (along - 1) * 6];
        var t = 0;
        for (var j = 0; j < along - 1; j++)
        {
            for (var i = 0; i < across - 1; i++)
            {
                // The cell's corner with the lowest x and z; a + across is its neighbour along z.
                // The first cell of a 15-wide grid gives (0, 15, 16) and (0, 16, 1), both wound
                // the same way so that both face up.
                var a = j * across + i;
                (triangles[t], triangles[t + 1], triangles[t + 2]) = (a, a + across, a + across + 1);
                (triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (a, a + across + 1, a + 1);
                t += 6;
            }
        }

        var mesh = new Mesh(vertices, triangles);
        mesh.RecalculateNormals();
        return mesh;
    }
}
