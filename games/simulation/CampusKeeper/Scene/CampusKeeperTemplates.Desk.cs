/*
 * Builds the template of the security desk and wires its parts into the
 * CampusKeeperRepositionCamera on its root. The picture is live: a camera under the root renders
 * into Feed, and the monitor's face shows that same texture. The signs, static and arrow are
 * stacked in front of the face by small steps in depth, nearer the player as Z falls. The parts
 * are made first because the mission component takes references to them, and its sounds are hooked
 * up last.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.CampusKeeper;

public sealed partial class CampusKeeperTemplates
{
    /// <summary>How much larger than the kit's the desk's monitor is, so that its picture reads from the chair.</summary>
    private const float MonitorScale = 1.7f;

    /// <summary>
    /// The security desk: a large monitor showing one camera's picture, with a sign at its corner (a tick or a cross), static over a
    /// broken camera's picture and an arrow that points the way to turn it; four numbered buttons before it and a little stick.
    /// </summary>
    public SceneObject SecurityDesk() => Template.Of("Security Desk", root =>
    {
        // Switched off before the parts go on, so that the template itself is neither drawn nor
        // run.
        root.Inactive();
        Office.Desk(root).Turned(yaw: 180).Scaled(1.1f, 1, 1);
        Office.Keyboard(root).At(-0.45f, Office.DeskHeight, -0.1f).Turned(yaw: 10);
        Office.Monitor(root).At(0, Office.DeskHeight, 0.12f).Turned(yaw: 180).Scaled(MonitorScale);
        // The middle of the screen, about 0.57 over the desk top at this scale. The picture, signs
        // and arrow are all placed from it, so they follow a change of MonitorScale.
        var screenY = Office.DeskHeight + 0.335f * MonitorScale;
        var face = root.Child("Picture").At(0, screenY, 0.1f);
        // Unlit, so the room's light does not tint the picture. The quad is about 0.88 by 0.49,
        // close to a wide screen's shape.
        face.Shows(Mesh.Quad(), new Material(Shader.Unlit, Color.White) { MainTexture = Feed }).CastingNoShadow().Scaled(0.52f * MonitorScale, 0.29f * MonitorScale, 1);
        face.Add(new Marked { Is = Marked.Kind.Goal });

        // At 0.61 to the side the sign clears the picture, whose edge is at 0.44.
        var ok = root.Child("Camera OK").At(0.36f * MonitorScale, screenY + 0.1f * MonitorScale, 0.09f);
        ok.Shows(Model.Of("CampusKeeper ok", static m => m
            .Add(Cylinder(0.06f, 0.005f, sides: 20), Colors.Green, Vector3.Zero, new(90, 0, 0))
            .Add(RoundedBox(0.018f, 0.04f, 0.004f, 0.006f), Color.White, new(-0.015f, -0.005f, -0.004f), new(0, 0, 40))
            .Add(RoundedBox(0.018f, 0.07f, 0.004f, 0.006f), Color.White, new(0.012f, 0.01f, -0.004f), new(0, 0, -35))), Materials.Glowing(Color.White)).CastingNoShadow();
        // Shares the tick's place exactly, so the two are meant to be shown one at a time; the
        // tick starts on and the cross off.
        var bad = root.Child("Camera BAD").At(0.36f * MonitorScale, screenY + 0.1f * MonitorScale, 0.09f).Inactive();
        bad.Shows(Model.Of("CampusKeeper bad", static m => m
            .Add(Cylinder(0.06f, 0.005f, sides: 20), Colors.Red, Vector3.Zero, new(90, 0, 0))
            .Add(RoundedBox(0.016f, 0.08f, 0.004f, 0.006f), Color.White, new(0, 0, -0.004f), new(0, 0, 45))
            .Add(RoundedBox(0.016f, 0.08f, 0.004f, 0.006f), Color.White, new(0, 0, -0.004f), new(0, 0, -45))), Materials.Glowing(Color.White)).CastingNoShadow();
        // A child of the cross, so the static comes and goes with it. The offset undoes the sign's
        // own, which brings it back to the middle of the screen, and the depth of 0.095 falls
        // between the picture at 0.1 and the signs at 0.09.
        var noise = bad.Child("Camera Noise").At(-0.36f * MonitorScale, -0.1f * MonitorScale, 0.005f);
        noise.Child("Look").Shows(Mesh.Quad(), Materials.Veil(Color.White with { A = 0.22f })).CastingNoShadow().Scaled(0.3f * MonitorScale, 0.3f * MonitorScale, 1);
        noise.Child("Look 2").Turned(roll: 30).Shows(Mesh.Quad(), Materials.Veil(Color.Hex(0x9AA0B5) with { A = 0.25f })).CastingNoShadow().Scaled(0.22f * MonitorScale, 0.22f * MonitorScale, 1);
        var pointer = root.Child("Camera Pointer").At(0, screenY, 0.085f);
        // The roll and scale are on the child, which leaves the pointer's own rotation at zero.
        pointer.Child("Arrow").Turned(roll: 90).Scaled(0.22f).Shows(Things.Arrow(Colors.Yellow), Materials.Glowing(Colors.Yellow)).CastingNoShadow();
        pointer.Inactive();

        var buttons = new List<Transform>();
        var models = new List<MeshRenderer>();
        // One material for the four caps, and the same object is handed to the mission below as
        // the second of its button materials.
        var released = Materials.Lit(Color.White);
        for (var i = 0; i < 4; i++)
        {
            // The dark seat is the button's parent, so moving the button leaves the seat where it
            // is.
            var seat = root.Child($"Button Seat {i + 1}").At(-0.3f + i * 0.2f, Office.DeskHeight + 0.02f, -0.18f);
            seat.Shows(Cylinder(0.085f, 0.03f, sides: 20), Colors.Ink);
            var button = seat.Child((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            var cap = button.Child("Cap").At(0, 0.04f, 0).Shows(Cylinder(0.07f, 0.05f, bevel: 0.015f, sides: 20), released);
            // Wider than the cap, for easier tapping, yet under the 0.2 between buttons, so
            // neighbours' boxes do not overlap.
            button.Add(new BoxCollider { Size = new(0.18f, 0.12f, 0.18f), Center = new(0, 0.05f, 0) });
            button.Child("Number").At(0, 0.067f, 0).Turned(pitch: 90).Add(new WorldLabel
            {
                Text = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                FontSize = 0.09f,
                Color = Ui.Ink,
            });
            button.Add(new Marked { Is = Marked.Kind.Target });
            buttons.Add(button.Transform);
            // Added in step with the buttons list, so one index finds both a button and its cap's
            // renderer.
            models.Add(cap.Get<MeshRenderer>()!);
        }

        var stickBase = root.Child("Stick Base").At(0.55f, Office.DeskHeight, -0.18f);
        stickBase.Shows(RoundedBox(0.16f, 0.04f, 0.16f, 0.02f), Colors.Ink);
        // The rod starts at this object's origin, so turning it tilts the stick about its foot.
        var stick = stickBase.Child("Stick").At(0, 0.03f, 0);
        stick.Shows(Model.Of("CampusKeeper stick", static m => m
            .Rod(Vector3.Zero, new(0, 0.14f, 0), 0.012f, Colors.Steel)
            .Add(Sphere(0.035f, 12), Colors.Red, new(0, 0.15f, 0))));

        // Starts off, so nothing is drawn into Feed until it is switched on.
        var security = root.Child("Security Camera").Inactive();
        security.Add(new Camera { TargetTexture = Feed, FieldOfView = 62, Priority = -10 });

        // The two points at the end set the player's view: the eye 1.62 high and 0.9 before the
        // desk's middle, looking down to 1.05.
        var mission = root.Add(new CampusKeeperRepositionCamera
        {
            SecurityCamera = security.Transform,
            AimingSpeed = 0.55f,
            AimStick = stick.Transform,
            Buttons = buttons,
            ButtonsModel = models,
            ButtonMaterials = [Materials.Glowing(Colors.Yellow), released],
            CameraOK = ok,
            CameraBAD = bad,
            CameraNoise = noise.Transform,
            CameraPointer = pointer.Transform,
            ObjectToInteract = Point(root, "Look", new(0, 1.05f, 0.05f)).Transform,
            CameraPositionHolder = Point(root, "Camera", new(0, 1.62f, -0.9f)).Transform,
        });
        mission.OnButton.Plays(Sounds.Tick);
        mission.OnAimed.Plays(Sounds.Success).Says("+1", ok, above: 0.15f);
    });
}
