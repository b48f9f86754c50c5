/*
 * Builds the playable scene and wires its parts together. Compose hands over the levels, makes the
 * table, then creates the wave before the JarSwitchMainController that needs it, and hooks sounds
 * and words to the controller's events. GoalCard builds the HUD picture, whose JarSwitchMainView
 * reads the same current level. Controller, framing, wave and view are listed with the scene last,
 * when all four exist.
 */
namespace ZizGames.Puzzle.JarSwitch;

/// <summary>Jars, cans and pots on a kitchen table have had their paint mixed up: swap it back to match the picture.</summary>
public sealed class JarSwitchGame : Game
{
    /// <summary>
    /// JarSwitchLevels.Build puts the level's containers on this layer and PaintMask admits no
    /// other, so a container left off it cannot be tapped.
    /// </summary>
    public const string ContainerLayer = "Containers";

    public override string Goal => "Tap two jars to swap their colours. Match the picture!";

    public override Gesture Gesture => Gesture.Tap;

    /// <summary>Jars only ever swap; nothing is lost by a wrong one.</summary>
    public override bool CanLose(int level) => false;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Blossom, Palettes.Mint, Palettes.Lemon, Palettes.Violet, Palettes.Candy);
        scene.Levels(JarSwitchLevels.All());
        scene.View(position: new(0, 10.4f, -7.4f), target: new(0, 0.4f, 1.1f), fieldOfView: 52);
        // Moved aside so that the shelf of books stands off the right edge rather than under the coin pill.
        Backdrops.Room(scene.Theme, wallDistance: 7).At(3, 0, 0);

        var world = scene.World;
        // The slab is 0.3 thick and centred 0.15 below TableTop, so its top lies at 1, where the
        // containers stand. The legs reach from 0 to 0.9 whatever TableTop is, so the two must
        // change together.
        world.Child("Table").Shows(Model.Of("JarSwitchTable", static m => m
            .Add(Shapes.RoundedBox(7.4f, 0.3f, 5.2f, 0.14f), Colors.Wood, new(0, JarSwitchLevels.TableTop - 0.15f, 0))
            .Add(Shapes.RoundedBox(7.1f, 0.06f, 4.9f, 0.03f), Colors.Cream, new(0, JarSwitchLevels.TableTop + 0.01f, 0))
            .Pair(Shapes.Cylinder(0.16f, 0.9f, sides: 8), Colors.Bark, new(3.3f, 0.45f, 2.2f))
            .Pair(Shapes.Cylinder(0.16f, 0.9f, sides: 8), Colors.Bark, new(3.3f, 0.45f, -2.2f))));

        // The controller starts this in Stop, over the containers it listed at set-up. The height
        // curve ends at 0 and the turn is a whole 360 degrees, so a jar lands as it stood.
        var wave = world.Child("Wave").Add(new DirectionalWaveAnimationController
        {
            AnimationPreDelay = 0.1f,
            AnimationDuration = 0.7f,
            AnimationPositionOffset = new(0, 0.9f, 0),
            AnimationCurvePosition = Curve.Smooth((0, 0), (0.45f, 1), (1, 0)),
            PositionBasedOffset = new(0.12f, 0, 0.12f),
            AnimationCurveRotation = Curve.EaseInOut(),
            AnimationCurveRotationAmplitude = 360,
            AnimationCurveRotationDirection = Vector3.Up,
        });

        var main = world.Child("JarSwitch").Add(new JarSwitchMainController
        {
            PaintMask = LayerMask.Of(ContainerLayer),
            DirectionalWaveAnimationController = wave,
            JarSwitchPSTemplate = JarSwitchTemplates.Paint,
            DealsEveryContainerWrong = true,
        });
        main.OnSelect.Plays(Sounds.Pop);
        // Raised by Deselect alone, for a tap on the held container or on none; a finished swap
        // drops the selection without it.
        main.OnDeselect.Plays(Sounds.Tick);
        // Below the jars, in the gap that the won panel leaves between its coins and its button, so that the last swap's praise
        // covers none of the panel's texts.
        main.OnBothSwappedCorrect.Plays(Sounds.Sparkle).Wire(static () => FloatingWords.SayOnScreen(Texts.Get("JarSwitch_perfect"), new(0, -0.19f), Colors.Yellow));
        // Also heard when a swap puts just one of the two right, since the other event needs both.
        main.OnBothSwappedIncorrect.Plays(Sounds.Whoosh);

        // These three stay off ContainerLayer and outside the controller's list, so they are
        // neither dealt nor tapped.
        var showcase = world.Child("Showcase");
        JarSwitchTemplates.Container(showcase, JarKind.Jar, Colors.Red, new(-1.4f, JarSwitchLevels.TableTop, 0));
        JarSwitchTemplates.Container(showcase, JarKind.Can, Colors.Yellow, new(0, JarSwitchLevels.TableTop, 0));
        JarSwitchTemplates.Container(showcase, JarKind.Pot, Colors.Blue, new(1.4f, JarSwitchLevels.TableTop, 0));
        scene.ShowInMenu(showcase);

        // AddPaintEffect reads the rate at set-up, so a new value shows from the next level set
        // up.
        scene.Tune<JarSwitchMainController>(nameof(JarSwitchMainController.EmissionRatePerSurface), 0f, 400f, 100f);
        var view = GoalCard(scene);
        // Subject is a function because TemplateInstance is null until the controller's Setup and
        // is replaced with each level.
        var framing = world.Child("Framing").Add(new CameraFraming { Camera = scene.Camera, Subject = () => main.TemplateInstance, Margin = 0.07f, Offset = new(0, -0.1f), MinimumSize = new(4.2f, 1, 3) });
        scene.List(main, framing, wave, view);
    }

    /// <summary>
    /// Card and hint both hang under the holder that carries the canvas, so the view hides them
    /// together by disabling it. The grid icon gives way to the level's picture in Setup.
    /// </summary>
    private static JarSwitchMainView GoalCard(StandardScene scene)
    {
        var holder = scene.Hud.Child("Goal");
        holder.GetOrAdd<UIRect>().Stretch();
        var canvas = holder.Add(new Canvas());
        var card = holder.Panel("Card", Colors.Cream, Alignment.Top, new(0, -390), new(380, 430), 48);
        card.SceneObject.Add(new UIShadow { Offset = new(0, -12), EffectColor = Ui.Ink with { A = 0.3f } });
        card.SceneObject.Text("Title", "UI_goal", 54, Alignment.Top, new(0, -48), Colors.Orange, width: 340);
        var picture = card.SceneObject.Icon("Picture", Icons.Grid, Color.White, Alignment.Bottom, new(0, 180), 320);
        var check = card.SceneObject.Icon("Check", Icons.Check, Colors.Green, Alignment.TopRight, new(-30, -30), 120);
        check.SceneObject.Add(new PopIn { FromScale = 0.2f });
        holder.Text("Hint", "JarSwitch_swap", 56, Alignment.Top, new(0, -660), Color.White, 980);
        return holder.Add(new JarSwitchMainView { Canvas = canvas, LevelImage = picture, CheckmarkImage = check });
    }
}
