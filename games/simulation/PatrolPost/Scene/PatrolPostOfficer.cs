/*
 * Builds the officer's rig from code: Build hangs the held things under one Hands object, wires
 * the caller's screen widgets into the laptop and rig controllers, and returns the rig controller.
 * HandsController supplies the animator's states, whose clips move things by child name, so the
 * names in Build, Things and the clips must agree. From Idle, a true flag raises one thing, which
 * stays up until that flag is false. Changing from one thing to another therefore passes through
 * Idle, and a raise under way reaches its held state before it can end.
 * PatrolPostTemplates.Roadside then parents the rig to the police car and sets SirensRenderer,
 * which Build leaves unset.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The officer's eyes and hands: a camera, and below it the speed gun with its laser, the laptop with its number keys, the licence
/// and the breathalyser, each raised into view by the hands' animator while its flag is on. The readings show on the screen.
/// </summary>
public static class PatrolPostOfficer
{
    /// <summary>
    /// The trailing space is part of the name: Build appends a number counted from 1, giving
    /// "Laptop Key 1" to "Laptop Key 3".
    /// </summary>
    public const string KeyName = "Laptop Key ";
    public const string EnterName = "Laptop Enter";
    /// <summary>
    /// One number key is built per colour, and the laptop controller gets this same array, so key
    /// order and colour order match.
    /// </summary>
    public static readonly Color[] KeyColors = [Colors.Red, Colors.Green, Colors.Blue];

    /// <summary>How far each held thing rises from below the view.</summary>
    private static readonly Vector3 Raise = new(0, 0.5f, 0);

    /// <summary>
    /// Shared by all the raising clips, the gun's included.
    /// </summary>
    private const float RaiseSeconds = 0.7f;

    /// <summary>
    /// The caller owns these widgets; Build only passes them on to the two controllers.
    /// </summary>
    public sealed record Readouts(RichLabel Speed, Image LicensePhoto, RichLabel LicenseName, RichLabel LicenseAge, RichLabel Alcohol, LaptopScreens Screens, AudioSource Siren);

    /// <summary>The laptop's three screens, shown on the overlay above its keys.</summary>
    public sealed record LaptopScreens(CanvasGroup Search, CanvasGroup Result, CanvasGroup Fail, RichLabel Field, RichLabel Plate, Image Driver, RichLabel Status, RichLabel ResultPlate);

    /// <summary>
    /// The laptop controller is added before the rig controller because the rig controller takes a
    /// reference to it.
    /// </summary>
    public static PatrolPostPlayerRigController Build(SceneObject holder, Readouts readouts)
    {
        var rig = holder.Child("Officer");
        rig.Child("Eye").At(0, 0.95f, 0);
        // Hands shares the Eye's starting point, so each offset below reads as a distance from the
        // eye. The gun rests at y -0.75 and, raised by 0.5, comes up to -0.25.
        var hands = rig.Child("Hands").At(0, 0.95f, 0);
        var gun = hands.Child("Gun").At(0.22f, -0.75f, 0.55f);
        gun.Child("Look").Shows(Model.Of("PatrolPost speed gun", static m => m
            .Add(RoundedBox(0.09f, 0.1f, 0.22f, 0.03f), Colors.Ink, Vector3.Zero)
            .Add(RoundedBox(0.06f, 0.14f, 0.06f, 0.02f), Colors.Ink.Lighter(0.1f), new(0, -0.1f, -0.06f))
            .Add(Cylinder(0.035f, 0.03f, sides: 16), Colors.Red, new(0, 0, 0.11f), new(90, 0, 0))));
        var laser = gun.Child("Laser").At(0, 0, 0.12f);
        // The beam is 30 long and centred 15 ahead, so it starts at the laser's own origin instead
        // of reaching back through the gun.
        laser.Child("Beam").At(0, 0, 15).Shows(Box(0.012f, 0.012f, 30), Materials.Glowing(Colors.Red)).CastingNoShadow();
        laser.Inactive();

        var laptop = hands.Child("Laptop").At(0, -0.85f, 0.78f).Turned(pitch: -40);
        laptop.Child("Look").At(0, -0.03f, 0).Shows(RoundedBox(0.5f, 0.04f, 0.2f, 0.02f), Colors.Steel.Darker(0.3f));
        var keys = new List<FareRouteWorldButton>();
        // Keys are 0.095 wide and 0.11 apart, at x -0.18, -0.07 and 0.04. The last ends at 0.0875,
        // just short of the enter key's left edge at 0.105; a fourth colour would overlap it.
        for (var i = 0; i < KeyColors.Length; i++)
            keys.Add(Key(laptop, KeyName + (i + 1), new(-0.18f + i * 0.11f, 0, 0), KeyColors[i], $"{i + 1}"));
        var enter = Key(laptop, EnterName, new(0.165f, 0, 0), Colors.Ink.Lighter(0.2f), "OK", 0.12f);

        var licence = hands.Child("Licence").At(-0.16f, -0.8f, 0.5f).Turned(pitch: -10);
        licence.Child("Card").Shows(RoundedBox(0.24f, 0.15f, 0.005f, 0.015f), Colors.Cream);
        // The card's near face is at z -0.0025, so the band and photo, 0.003 thick and centred at
        // -0.004, lie on its surface towards the eye.
        licence.Child("Band").At(0, 0.055f, -0.004f).Shows(Box(0.23f, 0.035f, 0.003f), Colors.Blue);
        licence.Child("Photo").At(-0.07f, -0.015f, -0.004f).Shows(Box(0.06f, 0.07f, 0.003f), Colors.Teal);
        var breath = hands.Child("Breathalyser").At(0.16f, -0.8f, 0.5f);
        breath.Child("Look").Shows(Model.Of("PatrolPost breathalyser", static m => m
            .Add(RoundedBox(0.08f, 0.2f, 0.04f, 0.02f), Colors.Yellow, Vector3.Zero)
            .Add(Box(0.05f, 0.05f, 0.01f), Colors.Ink, new(0, 0.04f, -0.021f))
            .Add(Cylinder(0.012f, 0.08f, sides: 10), Color.White, new(0, 0.12f, 0))));

        var animator = hands.Add(new Animator { Controller = HandsController() });
        // The stop sign, gun hands and other hands get no shape here; they are plain objects that
        // fill the rig controller's fields.
        var stopSign = hands.Child("Stop Sign").Inactive();
        var gunHands = hands.Child("Gun Hands");
        var other = hands.Child("Other Hands").Inactive();

        var screens = readouts.Screens;
        var computer = laptop.Add(new PatrolPostLaptopController
        {
            KbButtons = [.. keys],
            EnterButton = enter,
            ButtonColors = KeyColors,
            SearchScreenGroup = screens.Search,
            ResultScreenGroup = screens.Result,
            FailScreenGroup = screens.Fail,
            SearchFieldText = screens.Field,
            LicensePlateText = screens.Plate,
            DriverImage = screens.Driver,
            ResultStatus = screens.Status,
            ResultLicensePlateText = screens.ResultPlate,
        });
        return rig.Add(new PatrolPostPlayerRigController
        {
            Animator = animator,
            Laser = laser,
            SirensGradient = new Gradient(Colors.Red, Colors.Blue, Colors.Red),
            SirensPeriod = 0.6f,
            SirensAudio = readouts.Siren,
            SpeedMeterHandsRig = gun,
            StopSignHandsRig = stopSign,
            GunHandsRig = gunHands,
            FareRouteHandsRig = other,
            AlchotestHandsRig = breath,
            SpeedText = readouts.Speed,
            LicenseImage = readouts.LicensePhoto,
            LicenseName = readouts.LicenseName,
            LicenseAge = readouts.LicenseAge,
            AlchoText = readouts.Alcohol,
            Laptop = computer,
        });
    }

    /// <summary>A number key: a chunky cap that dips while pressed, with its digit on it.</summary>
    private static FareRouteWorldButton Key(SceneObject laptop, string name, Vector3 at, Color color, string label, float width = 0.095f)
    {
        var key = laptop.Child(name).At(at);
        key.Shows(RoundedBox(width, 0.035f, 0.1f, 0.015f), color);
        // The collider is taller than the 0.035 cap and takes in the label too.
        key.Add(new BoxCollider { Size = new(width, 0.06f, 0.1f) });
        // The cap's top is at 0.0175, so the label at 0.021, laid flat, clears it.
        key.Child("Label").At(0, 0.021f, 0).Turned(pitch: 90).Add(new WorldLabel { Text = label, FontSize = 0.055f, Color = Color.White });
        // Pressed, the cap's top drops to 0.0025, still above the laptop's surface at -0.01.
        return key.Add(new FareRouteWorldButton { DownLocalOffset = new(0, -0.015f, 0), MoveSpeed = 0.2f });
    }

    /// <summary>The hands at rest below the view, and each thing raised while its flag is on; the gun's raise calls back at its end.</summary>
    private static AnimatorController HandsController() => new AnimatorController()
        .State("Idle", Held())
        .State("Raise Gun", AnimationClip.Once(RaiseSeconds).Shifts("Gun", static t => Raise * Ease(t)).At<PatrolPostPlayerRigController>(1, static rig => rig.ReportAnimationDone()), then: "Aim")
        .State("Aim", Held("Gun"))
        .State("Laptop", Raising("Laptop", 1.15f), then: "Laptop Held")
        .State("Laptop Held", Held("Laptop", 1.15f))
        .State("Licence", Raising("Licence"), then: "Licence Held")
        .State("Licence Held", Held("Licence"))
        .State("Breath", Raising("Breathalyser"), then: "Breath Held")
        .State("Breath Held", Held("Breathalyser"))
        .Transition("Idle", "Raise Gun", When.True("IsMeasuringSpeed"))
        .Transition("Idle", "Laptop", When.True("IsCheckingLaptop"))
        .Transition("Idle", "Licence", When.True("IsCheckingLicense"))
        .Transition("Idle", "Breath", When.True("IsAlchoTest"))
        .Transition("Aim", "Idle", When.False("IsMeasuringSpeed"))
        .Transition("Laptop Held", "Idle", When.False("IsCheckingLaptop"))
        .Transition("Licence Held", "Idle", When.False("IsCheckingLicense"))
        .Transition("Breath Held", "Idle", When.False("IsAlchoTest"))
        .StartsIn("Idle");

    /// <summary>
    /// Names of the children of Hands that Held poses; a thing left out of this list would not be
    /// held up by it.
    /// </summary>
    private static readonly string[] Things = ["Gun", "Laptop", "Licence", "Breathalyser"];

    /// <summary>
    /// Ends at exactly Raise * scale, so the matching Held must take the same scale or the thing
    /// jumps when the states change. The laptop's 1.15 lifts it 0.575.
    /// </summary>
    private static AnimationClip Raising(string thing, float scale = 1) => AnimationClip.Once(RaiseSeconds).Shifts(thing, t => Raise * scale * Ease(t));

    /// <summary>Every thing at rest but <paramref name="raised"/>, which is up.</summary>
    private static AnimationClip Held(string raised = "", float scale = 1)
    {
        // The clip's length doesn't affect the pose, since each shift is constant.
        var clip = AnimationClip.Looping(1);
        // Things that are down get an explicit zero shift, which is how Idle puts back whatever
        // was raised.
        foreach (var thing in Things)
            clip = clip.Shifts(thing, thing == raised ? _ => Raise * scale : static _ => Vector3.Zero);
        return clip;
    }

    /// <summary>
    /// Fast at first and slowing to a stop: 0 gives 0, 0.5 gives 0.75 and 1 gives 1.
    /// </summary>
    private static float Ease(float t) => 1 - (1 - t) * (1 - t);
}
