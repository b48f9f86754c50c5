using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// Five bombs, each built by hand and each bringing one thing more: two open wires of which one is to cut, the lesson; four wires
/// and two colours to cut; a flap held by two screws, fetched by the screwdriver; a flap locked by a handle that the gripper turns,
/// with three colours; and two flaps, one screwed and one locked. Every wire, screw and handle lies in the arm's reach, one apart
/// from the next by more than the tools' width. From the fourth bomb a wire to cut hangs close beside one to leave, near enough that
/// the cutter closed between them cuts both, so the arm has to stop on the wire and the aiming ring show its colour: 7 cm either way
/// of the wire's middle on the fourth bomb, 5 cm on the fifth, where the wires to cut hang between two others.
/// </summary>
public static class WireCutterBotLevels
{
    /// <summary>The bomb point: the robot's origin when it has arrived.</summary>
    public static readonly Vector3 BombPoint = Vector3.Zero;

    private static readonly Vector3 OverviewAt = new(3.2f, 3.4f, -4.2f);

    public static IEnumerable<LevelDataBaseSO> All(WireCutterBotTemplates parts)
    {
        yield return Level("WireCutterBot 1", parts, ["Red"], static (parts, face) =>
        [
            parts.Wire(face, "Red", new(-0.25f, 1.45f), 0.5f, exposed: true, listed: true),
            parts.Wire(face, "Blue", new(0.3f, 1.45f), 0.5f, exposed: true, listed: false),
        ]);

        yield return Level("WireCutterBot 2", parts, ["Yellow", "Red"], static (parts, face) =>
        [
            parts.Wire(face, "Red", new(-0.48f, 1.5f), 0.5f, exposed: true, listed: true),
            parts.Wire(face, "Blue", new(-0.16f, 1.4f), 0.5f, exposed: true, listed: false),
            parts.Wire(face, "Yellow", new(0.16f, 1.55f), 0.5f, exposed: true, listed: true),
            parts.Wire(face, "Green", new(0.48f, 1.45f), 0.5f, exposed: true, listed: false),
        ]);

        yield return Level("WireCutterBot 3", parts, ["Green", "Blue"], static (parts, face) =>
        {
            var behind = new[]
            {
                parts.Wire(face, "Blue", new(0.2f, 1.4f), 0.45f, exposed: false, listed: true),
                parts.Wire(face, "Yellow", new(0.48f, 1.4f), 0.45f, exposed: false, listed: false),
            };
            var flap = parts.Flap(face, new(0.34f, 0.82f), new(0.62f, 0.74f), Colors.Teal.Darker(0.25f), behind);
            var screws = new[] { parts.Screw(face, new(0.1f, 1.48f)), parts.Screw(face, new(0.58f, 1.48f)) };
            face.Add(new WireCutterBotBombScrewPanelController { _screwList = [.. screws] }).OnAllUnscrewed.Wire(flap, static flap => flap.Rotate());
            return
            [
                parts.Wire(face, "Green", new(-0.5f, 1.5f), 0.5f, exposed: true, listed: true),
                parts.Wire(face, "Red", new(-0.2f, 1.5f), 0.5f, exposed: true, listed: false),
                .. behind,
            ];
        });

        yield return Level("WireCutterBot 4", parts, ["Purple", "Red", "Blue"], static (parts, face) =>
        {
            var behind = new[]
            {
                parts.Wire(face, "Purple", new(0.05f, 1.45f), 0.5f, exposed: false, listed: true),
                parts.Wire(face, "Green", new(0.24f, 1.5f), 0.5f, exposed: false, listed: false),
                parts.Wire(face, "Blue", new(0.43f, 1.45f), 0.5f, exposed: false, listed: true),
            };
            var flap = parts.Flap(face, new(0.24f, 0.82f), new(0.86f, 0.8f), Colors.Orange.Darker(0.35f), behind);
            var pole = parts.Pole(face, new(-0.52f, 0.92f));
            pole.OnRotated.Wire(flap, static flap => flap.Rotate());
            return
            [
                parts.Wire(face, "Red", new(-0.52f, 1.58f), 0.4f, exposed: true, listed: true),
                .. behind,
            ];
        });

        yield return Level("WireCutterBot 5", parts, ["Blue", "Red"], static (parts, face) =>
        {
            var left = new[]
            {
                parts.Wire(face, "Yellow", new(-0.55f, 1.38f), 0.42f, exposed: false, listed: false),
                parts.Wire(face, "Red", new(-0.38f, 1.38f), 0.42f, exposed: false, listed: true),
                parts.Wire(face, "Green", new(-0.21f, 1.38f), 0.42f, exposed: false, listed: false),
            };
            var right = new[]
            {
                parts.Wire(face, "Green", new(0.35f, 1.38f), 0.42f, exposed: false, listed: false),
                parts.Wire(face, "Blue", new(0.52f, 1.38f), 0.42f, exposed: false, listed: true),
            };
            var screwed = parts.Flap(face, new(-0.38f, 0.84f), new(0.56f, 0.66f), Colors.Teal.Darker(0.25f), left);
            var locked = parts.Flap(face, new(0.38f, 0.84f), new(0.56f, 0.66f), Colors.Orange.Darker(0.35f), right);
            var screws = new[] { parts.Screw(face, new(-0.6f, 1.44f)), parts.Screw(face, new(-0.38f, 1.46f)) };
            face.Add(new WireCutterBotBombScrewPanelController { _screwList = [.. screws] }).OnAllUnscrewed.Wire(screwed, static flap => flap.Rotate());
            var pole = parts.Pole(face, new(0.38f, 1.62f));
            pole.OnRotated.Wire(locked, static flap => flap.Rotate());
            return
            [
                .. left,
                .. right,
                parts.Wire(face, "Purple", new(0, 1.6f), 0.3f, exposed: true, listed: false),
            ];
        });
    }

    private static LevelDataTemplateSO Level(string name, WireCutterBotTemplates parts, List<string> toCut,
        Func<WireCutterBotTemplates, SceneObject, WireCutterBotWireController[]> wires)
    {
        var template = Template.Of(name, root =>
        {
            var overview = root.Child("Overview").At(OverviewAt);
            overview.Transform.Rotation = Quaternion.LookRotation(new Vector3(0, 1, 1.2f) - OverviewAt, Vector3.Up);
            root.Add(new WireCutterBotLevelData
            {
                bombPositionReferenceTransform = root.Child("Bomb Point").At(BombPoint).Transform,
                _cameraSourceReferenceTransform = overview.Transform,
            });
            var bomb = root.Child("Bomb");
            Case(bomb);
            var face = bomb.Child("Face").At(0, 0, WireCutterBotTemplates.FaceZ);
            bomb.Add(new WireCutterBotBombController { _idsToCutList = toCut, _wireList = [.. wires(parts, face)] });
            bomb.Add<WireCutterBotBombBase>();
        });
        return new LevelDataTemplateSO { Name = name, LevelData = new() { Template = template } };
    }

    /// <summary>The bomb's case on its stand, with its armed lamps, its face at the working plane.</summary>
    private static void Case(SceneObject bomb)
    {
        var z = WireCutterBotTemplates.FaceZ;
        bomb.Child("Case").Shows(Model.Of("WireCutterBot case", m =>
        {
            m.Add(RoundedBox(1.7f, 1.24f, 0.5f, 0.06f), Color.Hex(0x4B5A3C), new(0, 1.2f, z + 0.3f));
            m.Add(Box(1.55f, 1.1f, 0.02f), Color.Hex(0x2E3427), new(0, 1.2f, z + 0.05f));
            m.Add(RoundedBox(1.9f, 0.1f, 0.8f, 0.03f), Colors.Wood, new(0, 0.53f, z + 0.3f));
            m.Pair(RoundedBox(0.08f, 0.5f, 0.08f, 0.02f), Colors.Wood.Darker(0.2f), new(0.85f, 0.25f, z + 0.3f));
            m.Add(RoundedBox(0.44f, 0.16f, 0.06f, 0.03f), Colors.Ink, new(0, 1.92f, z + 0.1f));
            m.Add(Cylinder(0.05f, 0.05f, sides: 12), Colors.Steel, new(0.62f, 1.87f, z + 0.1f));
            m.Rod(new(-0.62f, 1.82f, z + 0.2f), new(-0.62f, 2.05f, z + 0.2f), 0.015f, Colors.Steel);
        }));
        for (var led = 0; led < 4; led++)
        {
            bomb.Child("Armed Lamp").At(-0.15f + led * 0.1f, 1.92f, z + 0.065f).Shows(Sphere(0.03f, 8), Materials.Glowing(Colors.Red))
                .Add(new Pulse { Amount = 0.35f, Period = 0.5f + led * 0.15f });
        }

        bomb.Child("Lamp").At(0.62f, 1.87f, z + 0.07f).Shows(Sphere(0.04f, 10), Materials.Glowing(Colors.Red)).Add(new Pulse { Amount = 0.3f, Period = 0.8f });
    }
}
