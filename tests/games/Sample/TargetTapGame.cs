/*
 * Builds a small complete game in code: camera, sky, levels, state machine, screens and the rules
 * that count taps. Compose makes the panels first, because the states take them as
 * ObjectToActivate, and then the logic and gameplay managers, because the button handlers receive
 * those as arguments. Panel, Text and TextButton are its layout helpers, each hanging a new object
 * under a parent. Panels and the target start inactive, and the states and the rules bring them
 * up.
 */
namespace ZizGames.Sample;

/// <summary>A game that is only a target to tap, on the standard buttons: the fixture of the tools that play games.</summary>
public sealed class TargetTapGame : Game
{
    public const int LevelCount = 3;

    public override string Title => "Target Tap";

    public override string Goal => "Tap the target before the time runs out";

    public override Gesture Gesture => Gesture.Tap;

    public override void Compose()
    {
        new SceneObject("Camera").Tagged(Camera.MainTag).At(0, 0, -10).Add<Camera>();
        Atmosphere.Sky = Atmosphere.GradientSky(Colors.Blue, Colors.Cream);
        var game = new SceneObject("Game");
        var levels = new LevelDataManager();
        // The entries carry no settings of their own here; what sets one level apart is its index,
        // which TargetRules adds to the quota of hits.
        for (var i = 0; i < LevelCount; i++)
            levels.LevelData.Add(new LevelDataTemplateSO());
        game.Add(new LevelManager { LevelDataManager = levels });

        var canvas = new SceneObject("Canvas").With(new Canvas());
        var menu = Panel(canvas, "Menu");
        var hud = Panel(canvas, "Hud");
        var paused = Panel(canvas, "Paused");
        var won = Panel(canvas, "Won");
        var lost = Panel(canvas, "Lost");

        // The menu must stay first, since states[0] becomes the initial state.
        State[] states =
        [
            game.Add(new GameStateMenu { ObjectToActivate = menu }), game.Add<GameStateSetup>(), game.Add(new GameStateGameplay { ObjectToActivate = hud }),
            game.Add(new GameStatePaused { ObjectToActivate = paused }), game.Add(new GameStateLevelWon { ObjectToActivate = won }),
            game.Add(new GameStateGameOver { ObjectToActivate = lost }), game.Add<GameStatePostOver>(),
        ];
        var logic = game.Add(new GameLogic { States = [.. states], InitialState = states[0] });
        var gameplay = game.Add<GameplayManager>();
        game.Add<EscapeKey>();

        // The target hangs on the canvas and not on the hud, so its visibility is in the hands of
        // TargetRules, which shows it in Setup and hides it in Unsetup.
        var target = TextButton(canvas, "Target", "", Alignment.Center, Vector2.Zero, Colors.Red).Inactive().Get<Button>()!;
        var clock = Text(hud, "Clock", Alignment.Top, new(0, -120));
        var rules = new SceneObject("Rules").Add(new TargetRules { Target = target, Clock = clock });
        // The rules travel as an argument, so the static lambda captures nothing.
        target.OnClick.Wire(rules, static rules => rules.Hit());
        gameplay.GameplayBehaviourList.Add(rules);

        Text(menu, "Title", Alignment.Center, new(0, 400)).Text = Title;
        TextButton(menu, ButtonNames.Play, "Play", Alignment.Center, new(0, -300), Colors.Green).Get<Button>()!.OnPress.Wire(gameplay, static g => g.GoToSetup());
        TextButton(menu, ButtonNames.Back, "<", Alignment.TopLeft, new(120, -120), Colors.Purple).Get<Button>()!.OnClick.Wire(static () => Arcade.RequestLeave());
        TextButton(hud, ButtonNames.Pause, "II", Alignment.TopRight, new(-120, -120), Colors.Purple).Get<Button>()!.OnClick.Wire(logic, static l => l.ChangeState<GameStatePaused>());
        TextButton(paused, ButtonNames.Resume, "Resume", Alignment.Center, new(0, 200), Colors.Green).Get<Button>()!.OnClick.Wire(logic, static l => l.ChangeState<GameStateGameplay>());
        TextButton(paused, ButtonNames.Restart, "Restart", Alignment.Center, new(0, 0), Colors.Orange).Get<Button>()!.OnClick.Wire(gameplay, static g => g.DoResetLevelKeepScore());
        TextButton(paused, ButtonNames.Home, "Home", Alignment.Center, new(0, -200), Colors.Blue).Get<Button>()!.OnClick.Wire(gameplay, static g => g.GoToMenu());
        // Next and Retry both lead to GameStatePostOver, so what follows a decided level is
        // settled there and not in the buttons.
        TextButton(won, ButtonNames.Next, "Next", Alignment.Center, new(0, -300), Colors.Green).Get<Button>()!.OnClick.Wire(logic, static l => l.ChangeState<GameStatePostOver>());
        TextButton(lost, ButtonNames.Retry, "Retry", Alignment.Center, new(0, -200), Colors.Orange).Get<Button>()!.OnClick.Wire(logic, static l => l.ChangeState<GameStatePostOver>());
        TextButton(lost, ButtonNames.Home, "Home", Alignment.Center, new(0, -400), Colors.Blue).Get<Button>()!.OnClick.Wire(gameplay, static g => g.GoToMenu());
    }

    private static SceneObject Panel(SceneObject canvas, string name)
    {
        var panel = canvas.Child(name).Inactive();
        UIRect.Of(panel).Stretch();
        return panel;
    }

    private static Label Text(SceneObject parent, string name, Alignment anchor, Vector2 offset)
    {
        var text = parent.Child(name);
        UIRect.Of(text).Place(anchor, offset, new(800, 160));
        return text.Add(new Label { FontSize = 96 });
    }

    private static SceneObject TextButton(SceneObject parent, string name, string text, Alignment anchor, Vector2 offset, Color color)
    {
        var button = parent.Child(name);
        // A name over 8 characters or a caption over 2 gets a width of 440, anything else a square
        // of 180: "Play" is wide, while "II" under a short name and the uncaptioned target are
        // square.
        UIRect.Of(button).Place(anchor, offset, new(name.Length > 8 || text.Length > 2 ? 440 : 180, 180));
        button.Add(new Image { Color = color, CornerRadius = 60 });
        button.Add<Button>();
        // Without a caption no label object is made, which leaves the target a plain rounded
        // shape.
        if (text.Length > 0)
            Text(button, "Label", Alignment.Center, Vector2.Zero).Text = text;
        return button;
    }
}
