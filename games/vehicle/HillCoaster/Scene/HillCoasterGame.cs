namespace ZizGames.Vehicle.HillCoaster;

/// <summary>A bike ride down a hill of slabs high above a meadow: steer with the stick, fly the crests and cliffs, keep off the rocks.</summary>
public sealed class HillCoasterGame : Game
{
    /// <summary>The meadow under every hill.</summary>
    public const float MeadowHeight = -60;

    /// <summary>How far behind the rider the camera hangs, along its slant.</summary>
    private const float CameraDistance = 15;

    /// <summary>
    /// Degrees that the view looks down the hill. Steep enough that the rider stands in front of no more than a bike's length of
    /// the track behind him, where a boulder would hide.
    /// </summary>
    private const float CameraSlant = 40;

    /// <summary>
    /// Units above the rider, across the slant, that the camera aims at: it puts him in the lower half of the picture, over the
    /// stick, and gives the upper half to the track ahead.
    /// </summary>
    private const float AimAbove = 2.5f;

    /// <summary>Pixels (of 1920 up the screen) below its middle where the landing words appear, and how far they rise as they fade.</summary>
    private const float WordsBelowMiddle = -560, WordsRise = 60;

    public override string Goal => "Steer the bike down the hill. Stay on the track!";

    public override Gesture Gesture => Gesture.Joystick;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Autumn, Palettes.Sunset, Palettes.Mint, Palettes.Blossom, Palettes.Dusk);
        Physics.IgnoreLayers(HillCoasterTemplates.PlayerLayer, HillCoasterTemplates.RiderLayer);
        Backdrops.Meadow(scene.Theme, height: MeadowHeight);
        Atmosphere.SetFog(60, 230);

        var world = scene.World;
        var templates = new HillCoasterTemplates(scene.Theme);
        var course = Course(scene.Theme, templates);
        var levels = new List<LevelDataBaseSO>();
        for (var hill = 0; hill < HillCoasterLevels.Count; hill++)
        {
            var index = hill;
            levels.Add(new LevelDataTemplateSO
            {
                Name = $"HillCoaster {hill + 1}",
                BuildTemplate = () => course.Build($"Hill {index + 1}", HillCoasterLevels.Pieces(index), MeadowHeight),
            });
        }

        scene.Levels(levels);
        // The camera looks down the hill at a slant, so the stick is read across the ground where the rider is, as the player sees
        // it: a push along the track on the screen rides along the track.
        var (followed, pivot, offset) = CameraRig(scene);
        var joystick = scene.ViewedJoystick(followed.Transform, range: 190);
        var follow = followed.Add(new FollowTargetTransformController { CameraTransform = followed.Transform, CameraFollowLerpSpeed = 10 });
        // The view turns with the track, so that the way ahead stands up the screen through every bend.
        var way = world.Child("Track Heading");
        var view = followed.Add(new HeadingFollow { Target = way.Transform, Lag = 0.45f, MaxDegreesPerSecond = 120 });
        var wind = offset.Child("Wind").At(0, 1.5f, -CameraDistance + 7).Turned(yaw: 180).AddEffect(Effects.Spray.Tinted(Color.White with { A = 0.6f }), plays: false);

        var main = world.Child("HillCoaster").Add(new HillCoasterMainController
        {
            PlayerTemplate = templates.Rider.SceneObject,
            FollowTargetController = follow,
            FallingEffectParticles = wind,
            Joystick = joystick,
            CameraRotationTransform = pivot.Transform,
            CameraPositionTransform = offset.Transform,
            NormalCameraData = new() { RotationEuler = new(CameraSlant, 0, 0) },
            InvertedCameraData = new() { RotationEuler = new(CameraSlant, 180, 0) },
            PlatformTopMaterialList = TopMaterials(scene.Theme),
        });
        var bump = world.Child("Camera Bump").Add(new HillCoasterCameraController
        {
            MainController = main,
            CameraPositionTransform = offset.Transform,
            BumpRange = new(0, 2.5f),
            FallingDistance = -2.5f,
            DistanceChangeSpeed = 12,
        });

        way.Add(new HillCoasterTrackHeading { MainController = main }).OnNewTrack.Wire(view, static view => view.Face());
        var fall = world.Child("Fall View").Add(new HillCoasterFallView
        {
            MainController = main,
            FollowedTransform = followed.Transform,
            Camera = scene.Camera,
            GroundMask = LayerMask.Of(HillCoasterTemplates.GroundLayer),
        });

        Jolts(scene, templates.Rider);
        var (progress, words) = Hud(scene, main);
        scene.ShowInMenu(Showcase(world, templates, TopMaterials(scene.Theme)[0]));
        scene.List(joystick, main, bump, follow, fall, progress, words);
    }

    private static HillCoasterCourse Course(Theme theme, HillCoasterTemplates templates)
    {
        var earth = theme.Dye(new Material { Glossiness = 0.05f }, static palette => Maths.Lerp(palette.Ground, Colors.Bark, 0.55f));
        var stone = theme.Dye(new Material { Glossiness = 0.05f }, static palette => Maths.Lerp(palette.Scenery, Colors.Steel, 0.6f).Darker(0.2f));
        var path = theme.Dye(new Material { Glossiness = 0 }, static palette => palette.Ground.Lighter(0.45f));
        var pillar = theme.Dye(new Material { Glossiness = 0.05f }, static palette => palette.Scenery.Darker(0.3f));
        var bush = theme.Dye(new Material { Glossiness = 0.05f }, static palette => palette.Foliage);
        var kerb = theme.Dye(new Material { Glossiness = 0 }, static palette => palette.Ground.Lighter(0.8f));
        return new HillCoasterCourse(templates, [earth, stone], TopMaterials(theme)[0], path, kerb, pillar, bush);
    }

    /// <summary>Grass of the palette's ground, a lighter and a darker one, in turn by level.</summary>
    private static List<Material> TopMaterials(Theme theme) =>
    [
        theme.Dye(new Material { Glossiness = 0.05f }, static palette => palette.Ground),
        theme.Dye(new Material { Glossiness = 0.05f }, static palette => palette.Ground.Lighter(0.15f)),
        theme.Dye(new Material { Glossiness = 0.05f }, static palette => palette.Ground.Darker(0.12f)),
    ];

    /// <summary>The follower moves the rig to the rider; the pivot slants the view down the hill; the offset bumps and drops back.</summary>
    private static (SceneObject Followed, SceneObject Pivot, SceneObject Offset) CameraRig(StandardScene scene)
    {
        var followed = scene.World.Child("Camera Follow");
        var pivot = followed.Child("Camera Pivot");
        var offset = pivot.Child("Camera Offset");
        var rig = scene.Rig(offset: new(0, 0, -CameraDistance), lookAt: new(0, AimAbove, 0), fieldOfView: 64);
        rig.SetParent(offset.Transform, keepWorldPose: false);
        return (followed, pivot, offset);
    }

    /// <summary>A crash shakes the camera and the hand.</summary>
    private static void Jolts(StandardScene scene, HillCoasterPlayerController rider)
    {
        var crash = new ShakePresetDataSO { ShakeData = new() { Duration = 0.45f, AmplitudeScale = 0.35f, FrequencyBase = 6 } };
        var shaker = scene.Camera.SceneObject.Add(new ShakeManager { TransformToShake = scene.Camera.Transform, UseID = false, ShakeDataSO = crash });
        rider.OnRagdollingStart.Wire(shaker, static shaker => shaker.Shake());
        rider.OnGroundedWithFallHeight.Wire(static () => VibrationManager.Instance.Vibrate(HapticType.LightImpact));
    }

    /// <summary>The way down as a bar under the level badge, and the words that praise a landing.</summary>
    private static (HillCoasterProgressView, HillCoasterPlayerFloatingTextController) Hud(StandardScene scene, HillCoasterMainController main)
    {
        var way = scene.Hud.Child("Way");
        way.GetOrAdd<UIRect>().Stretch();
        var canvas = way.Add(new Canvas());
        var track = way.Panel("Track", Ui.Ink with { A = 0.45f }, Alignment.Top, new(0, -230), new(620, 40), Image.Round);
        var fill = track.SceneObject.Panel("Fill", scene.Palette.Accent, Alignment.Center, Vector2.Zero, new(620, 40), Image.Round);
        fill.UIRect.Stretch();
        var badge = track.SceneObject.Panel("Number Badge", Ui.Ink, Alignment.Left, new(-10, 0), new(84, 84), Image.Round);
        var number = badge.SceneObject.Number("Number", 56, Alignment.Center, new(0, 3), width: 84);
        track.SceneObject.Icon("Flag", Icons.Flag, Color.White, Alignment.Right, new(20, 0), 80);
        var slider = track.SceneObject.Add(new Slider { FillRect = fill.UIRect });
        var progress = way.Add(new HillCoasterProgressView { MainController = main, Canvas = canvas, Slider = slider, LevelNumberText = number });

        // Everything above the rider is the way ahead, up to the hill's far end under the bar, and beside him the track is as wide
        // as the screen; only below him is nothing that he has still to ride. The words praise a landing there, over the stick, and
        // rise no further than a bump of the camera drops him.
        var shout = scene.Hud.Child("Landing Words");
        shout.GetOrAdd<UIRect>().Place(Alignment.Center, new(0, WordsBelowMiddle), new(700, 160));
        var words = shout.Add(new HillCoasterPlayerFloatingTextController
        {
            MainController = main,
            FloatingTextRootTransform = shout.Get<UIRect>()!,
            FloatingTextTemplate = FloatingWords.Template(size: 110, color: Colors.Yellow, rise: WordsRise),
            MinHeightForText = 3,
        });
        return (progress, words);
    }

    /// <summary>The rider on its bike on a ledge of the hill, while the menu is up.</summary>
    private static SceneObject Showcase(SceneObject world, HillCoasterTemplates templates, Material grass)
    {
        var showcase = world.Child("Showcase").At(0, 1.2f, 2);
        var rider = showcase.Child("Rider").Turned(yaw: 35);
        rider.Child("Frame").Shows(Vehicles.Bicycle(Color.White), templates.BikePaints[0]);
        var figure = rider.Child("Seat").At(0, Vehicles.BicycleSaddle.Y - Figure.HipHeight, Vehicles.BicycleSaddle.Z - 0.04f).Figure(Colors.Teal, skin: Colors.Sand);
        figure.Animator.SetBool("IsRiding", true);
        showcase.Child("Ledge").At(0, -1.3f, 3).Shows(Shapes.RoundedBox(HillCoasterCourse.Width, 2.6f, 16, 0.3f), grass);
        return showcase;
    }
}
