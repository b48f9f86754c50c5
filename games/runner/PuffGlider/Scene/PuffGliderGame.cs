/*
 * Builds the whole scene in code: Compose makes the templates first, since the lanes and the main
 * controller are handed them, then places ground, finish line, camera and controllers. The HUD and
 * the pace get the main controller rather than a balloon, because they reach the balloon through
 * its PlayerInstance, which can be null. Layers sets which of the templates' physics layers pass
 * through each other, and Hud builds the icons and hints that PuffGliderHud switches on and off.
 */
namespace ZizGames.Runner.PuffGlider;

/// <summary>A balloon floats down an orchard: hold to suck in apples, let go to spit them at the crates stacked in its way.</summary>
public sealed class PuffGliderGame : Game
{
    /// <summary>
    /// Slots drawn, not a limit on apples held: PuffGliderHud shows a sixth as "+1" beside them.
    /// </summary>
    private const int Slots = 5;

    /// <summary>Below the balloon: the lane ahead runs up the middle of the screen to the horizon, and every part of it can hold a crate.</summary>
    private static readonly Vector2 HintPlace = new(0, 250);

    public override string Goal => "Hold to suck in apples. Let go to spit them at the crates!";

    public override Gesture Gesture => Gesture.Hold;

    public override void Compose()
    {
        Palette[] palettes = [Palettes.Day, Palettes.Blossom, Palettes.Mint, Palettes.Lemon, Palettes.Sunset];
        var scene = StandardScene.Compose(this, palettes);
        scene.Levels(PuffGliderLevels.All());
        Backdrops.Meadow(scene.Theme).Clearing(12);
        Layers();

        var world = scene.World;
        var templates = new PuffGliderTemplates(scene.Palette, world.Child("Sounds"));
        // One unit thick and centred at -0.5, so its top lies at 0, the height the crates stack up
        // from. It runs from z -50 to 650. Its layer is not in the balloon's DangerMask, so
        // touching the ground does not end the level.
        world.Child("Ground").OnLayer(PuffGliderTemplates.GroundLayer).At(0, -0.5f, 300).Add(new BoxCollider { Size = new(60, 1, 700) });
        var finish = world.Child("Finish Line").At(0, 0, 200).Shows(Things.FinishLine(5.6f, scene.Palette.Trim, height: 3.8f));
        finish.Add(new Marked { Is = Marked.Kind.Goal });
        // The same height that the balloon's y curve starts from, so bobbing begins here without a
        // jump.
        var spawn = world.Child("Player Spawn").At(0, PuffGliderTemplates.FloatHeight, 0);

        var input = world.Child("Input").Add<PuffGliderInputController>();
        // Pairs each letter of the level text with what stands in that cell. The open-air "_" has
        // no pair; a new letter in PuffGliderLevels needs one here.
        var lanes = scene.Lanes(finish.Transform, PuffGliderLevels.RowLength, PuffGliderLevels.LaneWidth, finishAfter: 12,
            (PuffGliderLevels.Apple, templates.Apple),
            (PuffGliderLevels.Stack, templates.Stack),
            (PuffGliderLevels.TallStack, templates.TallStack),
            (PuffGliderLevels.LowCrate, templates.LowCrate),
            (PuffGliderLevels.Bubble, templates.Bubble));
        (lanes.SideObjectTemplate, lanes.SideObjectSpacing, lanes.SideX) = (templates.Fence, 4, 3.6f);

        var follow = scene.FollowRig(offset: new(0, 5.8f, -7.2f), lookAt: new(0, 0.4f, 6));
        var clouds = scene.Clouds(templates.Cloud, offset: new(0, 16, 70), ahead: 60, follows: follow.CameraTransform);

        var main = world.Child("PuffGlider").Add(new PuffGliderMainController
        {
            PlayerTemplate = templates.Player,
            SpawnPositionTransform = spawn.Transform,
            FollowTargetTransformController = follow,
            InputController = input,
            LevelController = lanes,
        });

        // Replaces the template's first-level speed with that of the current level, once a balloon
        // exists.
        var pace = world.Child("Pace").Add(new PuffGliderPace { MainController = main, Speeds = PuffGliderLevels.Speeds });

        Hud(scene, main);
        scene.Tune<PuffGliderPlayerController>(nameof(PuffGliderPlayerController.MovementSpeedForward), 2f, 10f, PuffGliderLevels.Speeds[0])
            .Tune<PuffGliderPlayerController>(nameof(PuffGliderPlayerController.FiringDelayTime), 0.1f, 1f, PuffGliderTemplates.FiringDelay);
        var showcase = world.Child("Showcase").At(0, 2.2f, 3).Scaled(1.6f).Bobbing(0.12f, 2.2f, rock: 4);
        // The returned faces are not needed: Look leaves the smile active and the other two
        // inactive.
        templates.Look(showcase);
        scene.ShowInMenu(showcase);
        scene.List(input, lanes, main, pace, follow, clouds);
    }

    /// <summary>Shots fly through the balloon and the apples, and past one another; bubbles float through the crates and the ground; wrecks fall through all but the ground.</summary>
    private static void Layers()
    {
        Physics.IgnoreLayers(PuffGliderTemplates.BulletLayer, PuffGliderTemplates.PlayerLayer);
        Physics.IgnoreLayers(PuffGliderTemplates.BulletLayer, PuffGliderTemplates.AmmoLayer);
        Physics.IgnoreLayers(PuffGliderTemplates.BulletLayer, PuffGliderTemplates.BulletLayer);
        Physics.IgnoreLayers(PuffGliderTemplates.BulletLayer, PuffGliderTemplates.GroundLayer);
        // Bubbles still meet shots, which they stop, and the balloon, which ignores them because
        // their obstacle is not deadly.
        Physics.IgnoreLayers(PuffGliderTemplates.BubbleLayer, PuffGliderTemplates.ObstacleLayer);
        Physics.IgnoreLayers(PuffGliderTemplates.BubbleLayer, PuffGliderTemplates.GroundLayer);
        // The ground is left out so that wrecks land on it. A new layer that wrecks should fall
        // through has to be added to this list.
        foreach (var layer in (string[])[PuffGliderTemplates.PlayerLayer, PuffGliderTemplates.AmmoLayer, PuffGliderTemplates.ObstacleLayer,
                     PuffGliderTemplates.BulletLayer, PuffGliderTemplates.BubbleLayer])
            Physics.IgnoreLayers(PuffGliderTemplates.WreckLayer, layer);
    }

    private static void Hud(StandardScene scene, PuffGliderMainController main)
    {
        scene.ProgressBar();
        var hud = scene.Hud.Child("Apples");
        hud.GetOrAdd<UIRect>().Stretch();
        var slots = hud.Panel("Slots", Ui.Ink with { A = 0.5f }, Alignment.Bottom, new(0, 100), new(Slots * 120 + 40, 130), 65);
        // Play is by holding, so a press that starts on this panel must not be caught by it.
        slots.SceneObject.Add(new CanvasGroup { BlocksPointer = false });
        var apples = new List<SceneObject>();
        for (var i = 0; i < Slots; i++)
        {
            // Centres the row on the panel: five slots give -240, -120, 0, 120 and 240. With icons
            // 96 wide the outer edges reach 288, inside the panel's half width of 320.
            var x = (i - (Slots - 1) / 2f) * 120;
            slots.SceneObject.Icon("Slot", Icons.Ring, Color.White with { A = 0.6f }, Alignment.Center, new(x, 0), 96);
            var apple = slots.SceneObject.Child("Apple");
            apple.GetOrAdd<UIRect>().Place(Alignment.Center, new(x, 0), new(96, 96));
            apple.Icon("Fruit", Icons.Disc, Colors.Red, Alignment.Center, new(0, -4), 80);
            apple.Icon("Leaf", Icons.Drop, Colors.Lime, Alignment.Center, new(14, 38), 34);
            apple.Icon("Shine", Icons.Disc, Color.White with { A = 0.7f }, Alignment.Center, new(-18, 10), 18);
            // Added left to right, because PuffGliderHud shows the apple at index i while i is
            // below the count held.
            apples.Add(apple.Inactive());
        }

        var extra = slots.SceneObject.Number("Extra", 64, Alignment.Right, new(110, 0), Colors.Yellow, 140);
        extra.SceneObject.Add(new UIOutline { Width = 6, EffectColor = Ui.Ink });
        extra.SceneObject.SetActive(false);

        // LevelHints goes by level index from 0: the first level has the hold and release hints
        // instead, the second has none, and the sides hint at index 2 belongs to the third. Levels
        // past the end of the array show no line.
        hud.Add(new PuffGliderHud
        {
            MainController = main,
            Apples = apples,
            Extra = extra,
            Slots = slots.SceneObject.Inactive(),
            HoldHint = hud.Hint("PuffGlider_hold_hint", Alignment.Bottom, HintPlace),
            ReleaseHint = hud.Hint("PuffGlider_release_hint", Alignment.Bottom, HintPlace),
            LevelHints =
            [
                null,
                null,
                hud.Hint("PuffGlider_sides_hint", Alignment.Bottom, HintPlace),
                hud.Hint("PuffGlider_wide_hint", Alignment.Bottom, HintPlace),
                hud.Hint("PuffGlider_low_hint", Alignment.Bottom, HintPlace),
                hud.Hint("PuffGlider_bubble_hint", Alignment.Bottom, HintPlace),
            ],
        });
    }
}
