/*
 * Builds the wall drilling chore: a wall with its target, a drill with two exchangeable bits, a
 * plug with its screw, and the picture to hang. WallDrill lays out the objects and joins three
 * components, CampusKeeperDrillingWall, CampusKeeperSetScrew and CampusKeeperPutPano, the latter
 * two of which hold a reference to the first. Drill assembles the tool and returns the pieces that
 * the drilling component needs. DrillShake and PictureSwing make the animations, which find the
 * objects they move by child name, so "Look" and "Pano" must match the names given here.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.CampusKeeper;

public sealed partial class CampusKeeperTemplates
{
    /// <summary>Where on the wall, from the chore's origin, the pencil cross for the picture is drawn.</summary>
    public static readonly Vector3 PictureSpot = new(-0.05f, 1.55f, 0);

    /// <summary>Half the width and height of the part of the wall that takes the drill, about the cross.</summary>
    public static readonly Vector2 DrillArea = new(0.45f, 0.35f);

    /// <summary>
    /// A stretch of the side wall, facing -x, with a pencil cross where the picture goes; a drill, a wall plug with its screw and the
    /// picture wait on a stool. The drill's origin is its bit's tip, and its chuck points along +x, into the wall.
    /// </summary>
    public SceneObject WallDrill() => Template.Of("Wall Drilling", root =>
    {
        root.Inactive();
        // Only the look of the wall, 3.2 high and 4 long, with its room-side face at x = -0.01. It
        // has no collider; what can be hit is the smaller "Wall" object in front of it.
        var panel = root.Child("Wall Panel").At(0.02f, 1.6f, 0);
        panel.Shows(Box(0.06f, 3.2f, 4), new Material(Plaster) { Emission = Plaster * 0.7f, Glossiness = 0 }).CastingNoShadow();
        var wall = root.Child("Wall").At(PictureSpot.X, PictureSpot.Y, PictureSpot.Z).Tagged(CampusKeeperCore.WallTag);
        // The wall faces -x, so its width runs along z: DrillArea.X goes to the box's Z and
        // DrillArea.Y to its Y. Both are halves, hence the doubling to 0.9 by 0.7.
        wall.Add(new BoxCollider { Size = new(0.02f, DrillArea.Y * 2, DrillArea.X * 2) });
        wall.Child("Cross").At(-0.005f, 0, 0).Turned(yaw: -90).Shows(Model.Of("CampusKeeper cross", static m => m
            .Add(Box(0.12f, 0.012f, 0.002f), Colors.Ink, default, new(0, 0, 45))
            .Add(Box(0.12f, 0.012f, 0.002f), Colors.Ink, default, new(0, 0, -45)))).CastingNoShadow();
        // The outline's lines lie from 0.08 to 0.48 below the cross and 0.35 to either side. The
        // picture spans 0.025 above to 0.525 below its own origin and 0.4 to either side, so hung
        // with its origin on the cross it covers them.
        wall.Child("Frame Mark").At(-0.004f, -0.28f, 0).Turned(yaw: -90).Shows(Model.Of("CampusKeeper frame mark", static m => m
            .Add(Box(0.7f, 0.006f, 0.002f), Colors.Ink.Lighter(0.4f), new(0, 0.2f, 0))
            .Add(Box(0.7f, 0.006f, 0.002f), Colors.Ink.Lighter(0.4f), new(0, -0.2f, 0))
            .Add(Box(0.006f, 0.4f, 0.002f), Colors.Ink.Lighter(0.4f), new(0.35f, 0, 0))
            .Add(Box(0.006f, 0.4f, 0.002f), Colors.Ink.Lighter(0.4f), new(-0.35f, 0, 0)))).CastingNoShadow();
        wall.Add(new Marked { Is = Marked.Kind.Goal });

        // The hole's origin is meant for the wall's surface; disc and ring stand a few thousandths
        // out along -x so that they are not buried in it. It stays inactive until there is a hole
        // to show.
        var hole = root.Child("Hole").Inactive();
        hole.Child("Look").At(-0.004f, 0, 0).Turned(roll: 90).Shows(Cylinder(0.018f, 0.004f, sides: 12), Colors.Ink).CastingNoShadow();
        hole.Child("Ring").At(-0.003f, 0, 0).Turned(roll: 90).Shows(Torus(0.03f, 0.006f, 16), Materials.Glowing(Colors.Yellow)).CastingNoShadow();

        var stool = root.Child("Stool").At(-0.65f, 0, -0.85f);
        stool.Shows(Model.Of("CampusKeeper stool", static m => m
            .Add(RoundedBox(0.7f, 0.05f, 0.5f, 0.02f), Colors.Wood, new(0, 0.9f, 0))
            .Pair(RoundedBox(0.05f, 0.9f, 0.05f, 0.02f), Colors.Steel, new(0.3f, 0.45f, 0.2f))
            .Pair(RoundedBox(0.05f, 0.9f, 0.05f, 0.02f), Colors.Steel, new(0.3f, 0.45f, -0.2f))));

        var (drill, tip, screwTip, animator) = Drill(root, new(-0.42f, 1.16f, -0.95f));
        // Looping but not playing: the dust waits for the drilling component, which gets it as
        // DrillingDust, to start it.
        var dust = root.Child("Dust").AddEffect(Effects.Shavings.Scaled(0.35f), plays: false);
        dust.Loops = true;

        var plug = root.Child("Plug").At(-0.55f, 0.95f, -0.65f);
        plug.Shows(Model.Of("CampusKeeper plug", static m => m
            .Add(Cylinder(0.022f, 0.12f, sides: 10), Colors.Yellow, new(0.06f, 0, 0), new(0, 0, 90))
            .Add(Cylinder(0.032f, 0.012f, sides: 10), Colors.Yellow.Darker(0.1f), new(0, 0, 0), new(0, 0, 90))));
        plug.Add(new Marked { Is = Marked.Kind.Target });
        // A child of the plug, so it travels along when the plug is moved. Its head starts 0.05
        // outside the plug's collar, and its 0.1 shaft therefore already reaches 0.05 inside.
        var screw = plug.Child("Screw").At(-0.05f, 0, 0);
        screw.Shows(Model.Of("CampusKeeper screw", static m => m
            .Add(Cylinder(0.009f, 0.1f, sides: 8), Colors.Steel.Lighter(0.2f), new(0.05f, 0, 0), new(0, 0, 90))
            .Add(Cylinder(0.022f, 0.012f, sides: 12), Colors.Steel, Vector3.Zero, new(0, 0, 90))
            .Add(Box(0.004f, 0.03f, 0.006f), Colors.Ink, new(-0.007f, 0, 0))));

        // Made before the drilling component, whose initializer refers to it, and switched off so
        // that the screw's stage does not run while the hole is still being drilled.
        var setScrew = root.Add(new CampusKeeperSetScrew { PlasticPart = plug.Transform, ScrewPart = screw.Transform, ScrewSize = new(0.15f, 0, 0) });
        setScrew.Enabled = false;

        // Two levels on purpose: the hook stays active and carries the animator and
        // CampusKeeperPutPano, while the "Pano" child under it can be hidden, shown and turned.
        var pano = root.Child("Picture Hook");
        var picture = pano.Child("Pano").Inactive();
        // Shifted 0.25 down so that the two strings, which meet at y = 0.27 in the model, come
        // together 0.02 above Pano's origin. Turning Pano then swings the picture about its nail
        // and not about its middle.
        picture.Child("Look").At(-0.03f, -0.25f, 0).Turned(yaw: 90).Shows(Model.Of("CampusKeeper picture", static m => m
            .Add(RoundedBox(0.8f, 0.55f, 0.04f, 0.02f), Colors.Wood.Darker(0.2f))
            .Add(Box(0.7f, 0.45f, 0.01f), Colors.Blue.Lighter(0.3f), new(0, 0, -0.02f))
            .Add(Sphere(0.08f, 12), Colors.Yellow, new(0.2f, 0.1f, -0.03f), scale: new(1, 1, 0.2f))
            .Add(Cone(0.25f, 0.22f, sides: 3), Colors.Green, new(-0.1f, -0.12f, -0.03f), new(90, 0, 0), new(1, 1, 0.1f))
            .Rod(new(-0.3f, 0.2f, 0.01f), new(0, 0.27f, 0.01f), 0.004f, Colors.Ink)
            .Rod(new(0.3f, 0.2f, 0.01f), new(0, 0.27f, 0.01f), 0.004f, Colors.Ink)));
        // Off at first, since the swing is the only state and would otherwise be spent before the
        // picture is hung.
        var swing = pano.Add(new Animator { Controller = PictureSwing() });
        swing.Enabled = false;

        var mission = root.Add(new CampusKeeperDrillingWall
        {
            PowerDrill = drill.Transform,
            DrillingTip = tip,
            ScrewingTip = screwTip,
            DrillingHole = hole,
            DrillWhenScrewPosition = Point(root, "Drill For Screw", new(-0.55f, 1.3f, -0.45f)).Transform,
            CameraPositionScrew = Point(root, "Camera Screw", new(-0.75f, 1.72f, -0.75f)).Transform,
            DrillAnimator = animator,
            DrillingDust = dust,
            DrillingSpeed = 0.12f,
            DrillRotationSpeed = 1440,
            DrillingDistance = 0.16f,
            DrillOut = new(-0.13f, 0.14f, 0.5f),
            ScrewOffset = new(0.02f, 0, 0),
            ScrewDistance = 0.07f,
            Screw = setScrew,
            ObjectToInteract = Point(root, "Look", new(0, 1.35f, -0.3f)).Transform,
            CameraPositionHolder = Point(root, "Camera", new(-1.75f, 1.75f, -1.45f)).Transform,
        });
        // The two components refer to each other, so this half of the link can only be set once
        // both exist.
        setScrew.Drillin = mission;
        pano.Add(new CampusKeeperPutPano
        {
            Drillin = mission,
            Pano = picture,
            ThisAnimator = swing,
            CameraEnd = Point(root, "Camera End", new(-2.6f, 1.5f, -0.7f)).Transform,
        }).OnHung.Plays(Sounds.Success).Says("+1", picture, above: 0.3f);
        mission.OnDrilling.Plays(Sounds.GrindLoop, 0.5f);
        setScrew.OnPlugIn.Plays(Sounds.Thud);
        setScrew.OnMissed.Plays(Sounds.Error);
    });

    /// <summary>The drill on a pivot at its bit's tip: the drilling bit spins about its pivot's z, the screwdriver bit about its own x.</summary>
    private static (SceneObject Drill, Transform Tip, Transform ScrewTip, Animator Animator) Drill(SceneObject root, Vector3 rest)
    {
        // The pivot carries the bits, while the drill's body sits under "Look". The shake moves
        // only "Look", so the bit's tip stays exactly where the pivot is put.
        var drill = root.Child("Power Drill").At(rest);
        var look = drill.Child("Look");
        var body = Tools.Drill(look).At(-0.3f, -0.26f, 0).Scaled(0.9f);

        // The kit's bit spins about its own x; ours about the pivot's, so the kit's stays hidden.
        body.Transform.Find("Bit")!.SceneObject.SetActive(false);
        // Tools.Drill must supply both a "Bit" child and a BoxCollider: the ! operators check
        // nothing at run time, and a missing one throws here.
        body.Get<BoxCollider>()!.Enabled = false;
        // The yaw of 90 lays this pivot's z along the drill's +x. The bit is modelled from z = 0
        // to 0.12, and with the pivot at x = -0.12 its end falls on the drill's origin. Change the
        // bit's length and this offset together.
        var tip = drill.Child("Drilling Tip").At(-0.12f, 0, 0).Turned(yaw: 90);
        tip.Child("Bit").Shows(Model.Of("CampusKeeper bit", static m => m
            .Add(Cylinder(0.009f, 0.12f, sides: 8), Colors.Steel.Lighter(0.2f), new(0, 0, 0.06f), new(90, 0, 0))
            .Add(Box(0.022f, 0.004f, 0.1f), Colors.Steel.Lighter(0.3f), new(0, 0, 0.06f))));
        // Starts in the same place as the drilling bit, hence inactive, or the two would show
        // through each other. This one is modelled along x and needs no yaw.
        var screwTip = drill.Child("Screwing Tip").At(-0.12f, 0, 0).Inactive();
        screwTip.Shows(Model.Of("CampusKeeper screwdriver bit", static m => m
            .Add(Cylinder(0.008f, 0.12f, sides: 6), Colors.Ink, new(0.06f, 0, 0), new(0, 0, 90))
            .Add(Box(0.02f, 0.004f, 0.016f), Colors.Ink, new(0.115f, 0, 0))));
        var animator = drill.Add(new Animator { Controller = DrillShake() });
        drill.Add(new Marked { Is = Marked.Kind.Player });
        return (drill, tip.Transform, screwTip.Transform, animator);
    }

    /// <summary>
    /// Sine on y and cosine on z carry the body round a small ellipse, a full turn as t goes from 0
    /// to 1, so the loop closes without a jump. "Still" holds the shift at zero.
    /// </summary>
    private static AnimatorController DrillShake() => new AnimatorController()
        .State("Still", AnimationClip.Looping(1).Shifts("Look", static _ => Vector3.Zero))
        .State("Shake", AnimationClip.Looping(0.08f).Shifts("Look", static t => new(0, 0.003f * MathF.Sin(t * MathF.Tau), 0.002f * MathF.Cos(t * MathF.Tau))))
        .Switch("Still", "Shake", When.True(CampusKeeperDrillingWall.DrillingParameter));

    /// <summary>
    /// A swing that dies away: the sine starts it from rest position at 0, and the exponential
    /// shrinks each beat. The first and widest one reaches about 9.8 of the nominal 14, near t =
    /// 0.15.
    /// </summary>
    private static AnimatorController PictureSwing() => new AnimatorController()
        .State("Swing", AnimationClip.Once(2.5f).Turns("Pano", static t => new(14 * MathF.Exp(-t * 2.2f) * MathF.Sin(t * 9), 0, 0)));
}
