/*
 * Builds the whole scene in code and wires its parts to each other. Compose makes the templates
 * first, since the lanes, wind, platforms and main controller all take theirs from them, then lays
 * the track, camera and controllers, and ends by handing the level's behaviours to the scene. The
 * wind controller is the most shared part: the main controller passes it on to the wind triggers,
 * and the leaves read it too. The private helpers build the points display, the leaves and the
 * runner shown in the menu.
 */
namespace ZizGames.Runner.GaleDash;

/// <summary>
/// A runner on a causeway in a storm: drag to steer where the finger points, through side winds and head winds, slings and flying
/// barrels, and ride the tornadoes from platform to platform to the finish.
/// </summary>
public sealed class GaleDashGame : Game
{
    private const float LeafHeight = 6;

    public override string Goal => "Drag to steer through the storm. Ride the tornadoes to the finish!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Mint, Palettes.Dusk, Palettes.Lemon, Palettes.Sunset);
        scene.Levels(GaleDashLevels.All());
        Backdrops.Meadow(scene.Theme, height: -8).Clearing(14);
        // The limp bones sit inside the runner's own capsule, so the two layers must not collide,
        // or the figure would push against its own body.
        Physics.IgnoreLayers(GaleDashTemplates.LimpLayer, GaleDashTemplates.PlayerLayer);

        var world = scene.World;
        var templates = new GaleDashTemplates(scene.Palette, world.Child("Sounds"));
        var finish = world.Child("Finish Line").At(0, 0, 300);
        finish.Shows(Things.FinishLine(10, scene.Palette.Trim, height: 4));
        // Wider than the 10.4 deck and reaching from y -1 to 11, so a runner still in the air from
        // a tornado's throw crosses it too.
        finish.Add(new BoxCollider { Size = new(14, 12, 1), Center = new(0, 5, 0), IsTrigger = true });
        finish.Add(new GaleDashGameWon());
        var start = world.Child("Player Start").At(0, 0, -6);

        // The children are 1 unit long in Z, so the Z scale is the deck's length in units.
        // GaleDashCauseway relies on this when it sets the scale: with a platform at Z 108 and a
        // start at -20 it scales to 128 and centres the deck on 44.
        var deck = world.Child("Causeway").Scaled(1, 1, 200);
        deck.Child("Top").At(0, -0.5f, 0).Shows(Shapes.Box(10.4f, 1, 1), Materials.Patterned(Color.Hex(0xC9CED6), Patterns.Lanes(0.3f), 5, 50));
        deck.Child("Wall").At(0, -3, 0).Shows(Shapes.Box(9, 4.2f, 1), scene.Palette.Scenery);
        // Kept outside the scaled deck, because the causeway builder writes the real length into
        // the collider's size and a parent's scale would multiply it again. Its top lies at y 0,
        // level with the deck's.
        var ground = world.Child("Ground").Add(new BoxCollider { Size = new(10.4f, 1, 200), Center = new(0, -0.5f, 0) });

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        // Pairs each letter of the level texts with what it lays; a new letter needs an entry
        // here. FinishAfter comes to 2 * 30 + 18.5 - 4 = 74.5 units. A wind's vector is direction
        // times strength, and its lanes are indexes from which the wind controller takes 4.5 to
        // get X: 4 leaves at -0.5, 8 at 3.5.
        var lanes = scene.Lanes(finish.Transform, GaleDashLevels.RowLength, GaleDashLevels.LaneWidth, GaleDashLevels.FinishAfter,
            (GaleDashLevels.Drop, templates.Drop),
            (GaleDashLevels.Crate, templates.Crate),
            (GaleDashLevels.WindRight, templates.Wind("Wind Right", new(3, 0, 0))),
            (GaleDashLevels.WindLeft, templates.Wind("Wind Left", new(-3, 0, 0))),
            (GaleDashLevels.HeadWind, templates.Wind("Head Wind", new(0, 0, -3))),
            (GaleDashLevels.FlyingWind, templates.Wind("Tornado Wind", new(0, 0, -2), flying: true, lanes: [4, 1, 7, 5, 2, 8, 3, 6])),
            (GaleDashLevels.FlyingSideWind, templates.Wind("Tornado Side Wind", new(2.2f, 0, 0), flying: true, lanes: [5, 2, 7, 4, 8, 1, 6, 3])),
            (GaleDashLevels.Calm, templates.CalmZone),
            (GaleDashLevels.Sling, templates.Sling),
            (GaleDashLevels.Platform, templates.FirstPlatform));
        (lanes.SideObjectTemplate, lanes.SideObjectSpacing, lanes.SideX) = (templates.Windmill, 34, 8.5f);
        var causeway = world.Child("Causeway Builder").Add(new GaleDashCauseway { Deck = deck.Transform, Ground = ground });

        var follow = scene.FollowRig(offset: new(0, 7.5f, -13), lookAt: new(0, 0.5f, 8), fieldOfView: 58);
        var holder = follow.CameraTransform.SceneObject.Child("Camera Holder");
        scene.Camera.Transform.SetParent(holder.Transform, keepWorldPose: false);
        // Set after the change of parent, as it is measured from the holder. The holder itself
        // goes to the main controller as its CameraTransform.
        scene.Camera.Transform.LocalPosition = new(0, 7.5f, -13);
        var clouds = scene.Clouds(templates.Cloud, offset: new(0, 16, 70), ahead: 60, follows: follow.CameraTransform);

        // At a height of 1.3 a flying thing with a reach of 0.85 covers y 0.45 to 2.15, nearly all
        // of the runner's 2.1. Player and ChaseTornado are left unset here; flying objects wait
        // until there is a tornado.
        var wind = world.Child("Wind").Add(new GaleDashWindController
        {
            FlyingObjectTemplate = templates.FlyingObject,
            ObjectSpawnHeight = 1.3f,
            TimeUntilNextFlyingSpawn = 0.9f,
        });
        wind.OnFlyingObjectSpawned.Plays(Sounds.Whoosh);
        // Only the platforms after the first come from here, so they use the template with a
        // landing; the lanes lay the first.
        world.Child("Platforms").Add(new GaleDashMinigameController { MinigameTemplate = templates.NextPlatform, LastTornadoSpeed = 2, SpeedAdd = 1 });

        // The wind triggers fetch their controller from this one when they start, so
        // WindController has to be set here for any wind zone to work.
        var main = world.Child("GaleDash").Add(new GaleDashMainController
        {
            PlayerTemplate = templates.Player,
            FollowTargetController = follow,
            InputController = input,
            StartTransform = start.Transform,
            FloorCollider = ground,
            WindController = wind,
            CameraTransform = holder.Transform,
        });

        var counter = world.Child("Hazard Counter").Add(new GaleDashObjectCounter());
        // Kinematic and without gravity, so the counter's trigger stays where it is put instead of
        // falling.
        counter.SceneObject.Add(new Body { IsKinematic = true, UseGravity = false });
        counter.Trigger = counter.SceneObject.Add(new BoxCollider { Size = new(14, 3, 0.6f), Center = new(0, 1.5f, -1), IsTrigger = true });
        // The collector in GaleDashTemplates shows a fixed "+10"; change it together with
        // AmountPerCollectible.
        var points = world.Child("Points").Add(new GaleDashCurrencyController { AmountPerCollectible = 10, CurrencyGetPerMissedObject = 5 });
        var display = PointsDisplay(scene);
        var leaves = Leaves(world, wind, follow.CameraTransform);

        scene.ProgressBar(scene.Palette.Accent);
        scene.Hud.Add(new GaleDashProgress { From = start.Transform, Finish = finish.Transform });
        scene.Tune<GaleDashPlayerController>(nameof(GaleDashPlayerController.CurrentForwardSpeed), 4f, 14f, GaleDashTemplates.RunSpeed);
        scene.ShowInMenu(Showcase(world, templates));
        // The causeway's Setup searches the scene for the first platform, which the lanes lay, so
        // the lanes stand before it.
        scene.List(input, lanes, causeway, main, counter, points, display, leaves, follow, clouds);
    }

    /// <summary>The level's points under the progress bar, the multiplier beside them, and the rising "+N" of a bonus.</summary>
    private static GaleDashUIController PointsDisplay(StandardScene scene)
    {
        var view = scene.Hud.Child("Points View");
        view.GetOrAdd<UIRect>().Stretch();
        // A canvas of its own, so that GaleDashUIController can hide the points without touching
        // the rest of the HUD. It takes no pointer, since the game is steered by dragging across
        // the screen.
        var canvas = view.Add(new Canvas { SortOrder = 1, ReceivesPointer = false });
        var board = view.Panel("Points", Ui.Ink with { A = 0.45f }, Alignment.Top, new(0, -330), new(300, 100), Image.Round);
        board.SceneObject.Icon("Drop", Icons.Drop, Color.Hex(0x7FD3FF), Alignment.Left, new(56, 2), 80);
        var amount = board.SceneObject.RichText("Amount", 66, Alignment.Right, new(-40, 2), width: 180);
        amount.SceneObject.Add(new PopsOnChange { Label = amount });
        var multiplier = view.RichText("Multiplier", 72, Alignment.Top, new(230, -330), Colors.Yellow, width: 160);
        multiplier.SceneObject.Add(new PopsOnChange { Label = multiplier });
        var bonus = Template.Of("Bonus", static bonus =>
        {
            // The label has to sit on the template's root, where ShowExtraPonts requires it on
            // each copy.
            var label = bonus.Add(new RichLabel { FontSize = 80, Color = Color.White, AutoSize = true });
            label.UIRect.SizeDelta = new(400, 110);
            bonus.Add(new UIOutline { Width = 8, EffectColor = Ui.Ink });
        });
        return view.Add(new GaleDashUIController { MainCanvas = canvas, PointsTxt = amount, MultiplierTxt = multiplier, AddScoreTemplate = bonus });
    }

    /// <summary>Leaves that fall about the runner in calm air and stream past it the way the wind blows.</summary>
    private static GaleDashLeafParticleController Leaves(SceneObject world, GaleDashWindController wind, Transform follows)
    {
        var root = world.Child("Leaves");
        var field = root.Child("Pull").Add(new ParticleForceField { Radius = 40 });
        // The emitter is a thin wall across the stream: 1 by 4 by 18 for a side wind, 12 by 4 by 1
        // along the track. With no direction it is the full 12 by 4 by 18. A speed of 1 or less
        // also gets the stronger gravity, so calm leaves drop while blown ones stay up.
        ParticleSystem Stream(string name, Vector3 at, Vector3 towards, float speed, float perSecond) =>
            root.AddEffect(new Effect($"GaleDashLeaves{name}", new EffectLayer(ParticleLook.Flake, 1, () => new ParticleSystem
            {
                Shape = EmitterShape.Box(new(towards.X != 0 ? 1 : 12, 4, towards.Z != 0 ? 1 : 18)),
                StartSpeed = (speed * 0.7f, speed),
                StartLifetime = (1.6f, 2.6f),
                StartSize = (0.14f, 0.26f),
                StartAngle = (0, 360),
                Spin = (-300, 300),
                Turbulence = 1.5f,
                Gravity = speed > 1 ? 0.3f : 1.2f,
                FeelsForceFields = true,
                StartColors = [Color.Hex(0x8BC34A), Color.Hex(0xFFB74D), Color.Hex(0xE57373)],
                VelocityOverLife = towards * speed,
            })
            { PerSecond = perSecond }), at, plays: false);

        // Each side is named for where its leaves come from: Left stands at X -7 and blows right,
        // Front stands 22 ahead and blows back at the runner. The streams are created not playing.
        return root.Add(new GaleDashLeafParticleController
        {
            WindController = wind,
            TransformToFollow = follows,
            StrenghtModifier = 2,
            ForceField = field,
            ParticleTop = Stream("Top", new(0, LeafHeight, 8), Vector3.Zero, 0.5f, 6),
            ParticleLeft = Stream("Left", new(-7, 2, 8), Vector3.Right, 6, 14),
            ParticleRight = Stream("Right", new(7, 2, 8), Vector3.Left, 6, 14),
            ParticleFront = Stream("Front", new(0, 2, 22), Vector3.Back, 7, 14),
            ParticleBack = Stream("Back", new(0, 2, -4), Vector3.Forward, 7, 14),
        });
    }

    /// <summary>The runner standing still while the menu is up, the tornado behind it.</summary>
    private static SceneObject Showcase(SceneObject world, GaleDashTemplates templates)
    {
        var shown = world.Child("Showcase").At(0, 0, 2);
        var runner = shown.Child(templates.Player);
        // 180 would face straight back down the track towards the camera; 160 leaves the runner
        // turned slightly aside.
        runner.Transform.LocalRotation = Quaternion.Euler(0, 160, 0);
        // With its controller off and its body kinematic the runner neither runs nor falls while
        // it is on show.
        runner.Enabled = false;
        runner.MainRigidbody.IsKinematic = true;
        runner.AnimationController.Idle();
        return shown;
    }
}
