namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>Drift a sports car round harbour tracks on stilts and shove the rivals into the sea: finish the laps first.</summary>
public sealed class SkidCircuitGame : Game
{
    /// <summary>
    /// Degrees a second: a little more than the car's way swings round in the tightest drift (some 160), so that a long bend never
    /// carries the road ahead out of the picture, and a sudden quarter turn still takes the camera half a second, so the view
    /// never whips round.
    /// </summary>
    private const float CameraTurnSpeed = 180;

    /// <summary>Where "Back on track!" shows, from the screen's middle in shares of its height: just over the car, under the HUD.</summary>
    private const float RescueWordsHeight = 0.12f;

    public override string Goal => "Push up to drive, sideways to drift. Finish first!";

    public override Gesture Gesture => Gesture.Joystick;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Lagoon, Palettes.Sunset, Palettes.Mint, Palettes.Dusk, Palettes.Autumn);
        Physics.IgnoreLayers(SkidCircuitTemplates.RailLayer, SkidCircuitTemplates.BarrelLayer);
        var templates = new SkidCircuitTemplates(scene.Theme);
        scene.Levels(SkidCircuitLevels.All(templates));
        Backdrops.Sea(scene.Theme, height: SkidCircuitTemplates.SeaLevel);
        scene.Camera.FieldOfView = 62;

        var world = scene.World;
        var input = scene.Joystick(range: 150);
        var orbit = scene.Camera.SceneObject.Add(new SkidCircuitCameraMovement
        {
            Distance = 19,
            FocusRadius = 1.5f,
            FocusCentering = 0.8f,
            MinVerticalAngle = 34,
            MaxVerticalAngle = 34,
            HeightModifier = 1,
            TurnSpeed = CameraTurnSpeed,
            Enabled = false,
        });

        var menu = MenuBackground(world, templates);
        var core = world.Child("SkidCircuit").Add(new SkidCircuitCore
        {
            PlayerTemplate = templates.Player,
            EnemyTemplate = templates.Rivals,
            MenuBackground = menu,
            Camera = orbit,
            Joystick = input.Joystick,
            LapTimeText = LapBadge(scene),
        });
        menu.Add(new SkidCircuitMenuView { Camera = orbit, Core = core });

        var referee = world.Child("Race").Add(new SkidCircuitRaceReferee { Core = core, PlaceText = PlaceBadge(scene) });
        referee.OnStarted.Wire(static () => FloatingWords.Say("Go!", SkidCircuitLevels.PlayerStart + new Vector3(0, 3, 14), Colors.Yellow));
        referee.OnStarted.Plays(Sounds.Horn, 0.6f);
        referee.OnLap.Plays(Sounds.Success).Wire(core, static (core, _) => FloatingWords.Say("Lap!", PlayerAhead(core), Colors.Yellow));
        referee.OnPlaceChanged.Plays(Sounds.Tick);

        // Said on the screen rather than over the car: the camera has only just jumped behind the car, at its height, and from there a
        // point over the car shows at the top edge, over the level badge.
        referee.OnRescued.Plays(Sounds.Whoosh).Wire(static () => FloatingWords.SayOnScreen("Back on track!", new(0, RescueWordsHeight), Colors.Yellow));

        scene.List(input, core, referee);
    }

    private static Vector3 PlayerAhead(SkidCircuitCore core) => core.Player == null ? Vector3.Zero : core.Player.Position + new Vector3(0, 3, 0);

    /// <summary>The player's car on a pier by the start line, with two rivals and the arch behind it.</summary>
    private static SceneObject MenuBackground(SceneObject world, SkidCircuitTemplates templates)
    {
        var menu = world.Child("Menu Background").At(SkidCircuitLevels.PlayerStart);
        menu.Child("Pier").At(0, -0.4f, 4).Shows(Model.Of("SkidCircuitPier", static m => m
            .Add(Shapes.RoundedBox(24, 0.8f, 30, 0.3f), Colors.Asphalt.Lighter(0.1f))
            .Add(Shapes.Box(0.5f, 0.05f, 30), Color.White, new(0, 0.42f, 0))
            .Pair(Shapes.Cylinder(1.2f, 8, sides: 12), Colors.Steel, new(9, -4.4f, 10))
            .Pair(Shapes.Cylinder(1.2f, 8, sides: 12), Colors.Steel, new(9, -4.4f, -8))));
        menu.Child("Arch").At(0, 0, 14).Shows(Things.FinishLine(14, Colors.Red, height: 4.5f));
        menu.Child("Car").Turned(yaw: 150).Shows(templates.PlayerLook);
        menu.Child("Rival").At(-5, 0, 7).Turned(yaw: -20).Shows(Vehicles.Car(SkidCircuitTemplates.RivalColor(0), CarStyle.Compact));
        menu.Child("Rival").At(5, 0, 8).Turned(yaw: 15).Shows(Vehicles.Car(SkidCircuitTemplates.RivalColor(2), CarStyle.Van));
        return menu;
    }

    private static RichLabel LapBadge(StandardScene scene)
    {
        var badge = scene.Hud.Panel("LapBadge", Ui.Ink with { A = 0.45f }, Alignment.TopLeft, new(230, -250), new(300, 100), Image.Round);
        badge.SceneObject.Icon("Flag", Icons.Flag, Color.White, Alignment.Left, new(58, 0), 70);
        var label = badge.SceneObject.Child("Laps").Add(new RichLabel { FontSize = 60, Color = Color.White, AutoSize = true, MinFontSize = 20 });
        label.UIRect.Place(Alignment.Right, new(-95, 2), new(170, 78));
        label.SceneObject.Add(new UIOutline { Width = 6, EffectColor = Ui.Ink });
        return label;
    }

    private static Label PlaceBadge(StandardScene scene)
    {
        var place = scene.Hud.Number("Place", 120, Alignment.TopRight, new(-170, -270), Colors.Yellow, width: 300);
        place.SceneObject.Add(new PopIn { FromScale = 0.6f });
        return place;
    }
}
