/*
 * Assembles the playable workshop in code when Compose runs: table, shelf, overlay, controllers,
 * phases, sounds and haptics. The main controller, the step controllers and their views refer to
 * one another, so one side is built first and the missing link is set on it afterwards. Phases
 * wraps the step controllers in a state machine for the main controller, and Table returns the
 * worktop whose material is read near the end. Changing the order of the statements in Compose can
 * hand a null or an unfilled list to a later object.
 */
namespace ZizGames.Painting.ClaySculpt;

/// <summary>
/// Model a little clay figure part by part: pick a colour, drag on the clay to push it out or beside it to pull it in, size it, and set it
/// aside; when every part is made they fly together into the figure.
/// </summary>
public sealed class ClaySculptGame : Game
{
    /// <summary>Where each new piece is modelled, below the figure's place on the table.</summary>
    public static readonly Vector3 Workspot = new(0, 0, -3.3f);

    public override string Goal => "Shape each part from clay and build the figure!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>Nothing in the game is ever lost.</summary>
    public override bool CanLose(int level) => false;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Mint, Palettes.Candy, Palettes.Lemon, Palettes.Frost, Palettes.Blossom);
        scene.Levels(ClaySculptLevels.All());
        Backdrops.Room(scene.Theme, height: -3.2f, wallDistance: 9);
        scene.View(new(0, 12.5f, -4.6f), new(0, 0, -1.05f), fieldOfView: 55);

        var world = scene.World;
        var templates = new ClaySculptTemplates();
        var table = Table(world, scene.Theme);
        var hud = new ClaySculptHud(scene);

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        var slots = world.Child("Shelf");
        slots.Child("Board").At(-2.25f, 0.0f, -0.3f).Shows(Shapes.RoundedBox(0.8f, 0.06f, 4.6f, 0.1f), Colors.Wood.Darker(0.1f));
        // The board is 4.6 deep about z -0.3, so it spans -2.6 to 2.0. The slots run from 1.85
        // down to 1.85 - 7 * 0.6 = -2.35 and stay on it. Turtle has the most parts, seven, which
        // leaves one slot spare; a ninth slot would fall at -2.95, off the board.
        var storage = new List<Transform>();
        for (var i = 0; i < 8; i++)
            storage.Add(slots.Child($"Slot {i + 1}").At(-2.25f, 0.04f, 1.85f - i * 0.6f).Transform);
        var finished = world.Child("Finished Pieces").Add(new ClaySculptFinishedPieceController
        {
            StorageTransformList = storage,
            StoreScaleValue = 0.3f,
            StoreTime = 0.7f,
        });

        // One array sets both the number of buttons and the controller's list, so button i stands
        // for colour i. Ten colours give (10 + 1) / 2 = 5 to a row. A figure's colour that is
        // absent from the array would have no button.
        var paletteView = hud.Palette(ClaySculptLevels.Colours.Length);
        var palette = world.Child("Palette").Add(new ClaySculptColorSelectionController { View = paletteView, ColorList = [.. ClaySculptLevels.Colours] });
        paletteView.Controller = palette;

        // Both calls also append a label to hud.SizeLabels, so they come before the size view that
        // takes the list.
        var modellingView = hud.Modelling();
        var resizingView = hud.Resizing();
        var modelling = world.Child("Modelling").Add(new ClaySculptModellingController { View = modellingView });
        var resizing = world.Child("Resizing").Add(new ClaySculptResizingController { View = resizingView });
        modellingView.Controller = modelling;
        resizingView.Controller = resizing;

        var preview = world.Child("Preview").At(2.35f, 0.05f, 2.6f);
        preview.Child("Plate").At(0, -0.06f, 0).Shows(Shapes.Cylinder(0.8f, 0.05f, bevel: 0.02f), Colors.Wood.Darker(0.25f));
        var mainView = hud.MainView();
        var phases = Phases(world, palette, modelling, resizing);
        // The silhouette is scaled to 1.05 across and 0.01 in height, a nearly flat shape slightly
        // wider than its source. The final curve rises to 1.05 at 0.75 and ends at 1, so the
        // motion overshoots by 5% and then settles.
        var main = world.Child("ClaySculpt").Add(new ClaySculptMainController
        {
            Phases = phases,
            MainView = mainView,
            ColorSelectionController = palette,
            InputManager = input,
            ModellingController = modelling,
            ResizingController = resizing,
            FinishedPieceController = finished,
            ObjectTemplate = templates.Piece,
            FinalTransformRoot = world.Child("Workspot").At(Workspot).Transform,
            PreviewTransform = preview.Transform,
            PreviewScale = 0.3f,
            SilhouettePreviewPosition = new(0, 0.02f, 0),
            SilhouettePreviewScale = new(1.05f, 0.01f, 1.05f),
            UseResizing = true,
            UseFinalAnimation = true,
            DelayBeforeFinalAnimation = 0.4f,
            FinalAnimationTime = 1.1f,
            FinalAnimationCurve = Curve.Smooth((0, 0), (0.75f, 1.05f), (1, 1)),
        });
        // These objects were needed to build main, so they can be given it only now.
        mainView.MainController = main;
        world.Child("Size View").Add(new ClaySculptSizeView { MainController = main, Labels = hud.SizeLabels, NearColor = Colors.Yellow });
        modelling.MainController = main;
        resizing.MainController = main;

        // The mask names both layers, since the clay and the table round it carry the tags of the
        // two haptic zones.
        var haptics = world.Child("Haptics").Add(new ClaySculptVibrationController
        {
            MainController = main,
            CastLayerMask = LayerMask.Of(ClaySculptTemplates.ClayLayer, ClaySculptTemplates.TableLayer),
            CastRadius = 0.2f,
        });
        var kneading = world.Child("Kneading").Add(new AudioSource { Clip = Sounds.GrindLoop, Loop = true, Volume = 0.25f });
        world.Child("Cues").Add(new ClaySculptCues { Main = main, Kneading = kneading });
        table.Child("Theme").Add(new SceneColorInfoMono_ClaySculpt { BackgroundMaterial = table.Get<MeshRenderer>()!.SharedMaterial });

        scene.ShowInMenu(world.Child(templates.Piece).At(Workspot + new Vector3(0, 0, 3)));
        scene.List(input, finished, phases, main, haptics);
    }

    /// <summary>One phase for each step of making a piece, in the order of the steps, each showing what it needs on screen.</summary>
    private static GameplayBehaviourBaseStateMachine Phases(SceneObject world, ClaySculptColorSelectionController palette, ClaySculptModellingController modelling,
        ClaySculptResizingController resizing)
    {
        var root = world.Child("Phases");
        var list = new List<GameplayBehaviourBaseState>();
        // The cast gives the tuples their element type; the bare nulls and the three controller
        // classes share none by themselves. The last two steps have no view.
        foreach (var (type, view) in (ReadOnlySpan<(ClaySculptMainController.GameStateType, IClaySculptPhaseView?)>)
            [(ClaySculptMainController.GameStateType.ColorSelection, palette), (ClaySculptMainController.GameStateType.Modelling, modelling),
             (ClaySculptMainController.GameStateType.Resizing, resizing), (ClaySculptMainController.GameStateType.Animating, null),
             (ClaySculptMainController.GameStateType.Finishing, null)])
            list.Add(root.Child(type.ToString()).Add(new ClaySculptPhase { ID = type.ToString(), Type = type, View = view }));

        return root.Add(new GameplayBehaviourBaseStateMachine { StateList = list });
    }

    /// <summary>The worktop: a cloth mat on a wooden table, whose collider takes the presses beside the clay.</summary>
    private static SceneObject Table(SceneObject world, Theme theme)
    {
        // Centred at y -0.1 and 0.2 thick, the worktop has its upper face at y 0, the level on
        // which the other heights are based.
        var table = world.Child("Table").At(0, -0.1f, -0.6f).OnLayer(ClaySculptTemplates.TableLayer).Tagged(ClaySculptTemplates.TableTag);
        table.Shows(Shapes.RoundedBox(7.2f, 0.2f, 11.5f, 0.15f), Colors.Wood);
        // Far wider than the visible 7.2 by 11.5 board, so a drag that strays past its edge still
        // hits the table.
        table.Add(new BoxCollider { Size = new(40, 0.2f, 40) });
        var mat = theme.Dye(new Material(Color.White), static palette => palette.Ground.Lighter(0.25f));
        table.Child("Mat").At(0.3f, 0.105f, -0.2f).Shows(Shapes.RoundedBox(5.6f, 0.01f, 9.8f, 0.3f), mat).CastingNoShadow();
        return table;
    }
}
