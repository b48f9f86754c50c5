namespace ZizGames.Runner.BuzzFlight;

/// <summary>
/// Fly a mosquito down a summer garden: drag to slide it across, let go to flap, keep out of spray, glass and bug zappers, land on
/// sleepers to drink their blood, and reach the finish with some blood left.
/// </summary>
public sealed class BuzzFlightGame : Game
{
    /// <summary>How far the mosquito flies before the first row.</summary>
    private const float RunUp = 6;

    /// <summary>How far past the last row the finish lies.</summary>
    private const float FinishAfter = 6;

    private Palette _palette = null!;
    private BuzzFlightTemplates _templates = null!;

    public override string Goal => "Drag to fly sideways. Drink from sleepers, dodge spray, glass and zappers!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>The first level of each round of ten is the tutorial, which nothing harms.</summary>
    public override bool CanLose(int level) => level % 10 != 1;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Sunset, Palettes.Mint, Palettes.Dusk);
        Backdrops.Meadow(scene.Theme, height: -0.05f).Clearing(8);
        _palette = scene.Palette;
        _templates = new BuzzFlightTemplates(_palette);
        scene.Levels(BuzzFlightLevels.All(Course));

        scene.Camera.Transform.Position = new(0, BuzzFlightTemplates.FlightHeight + 3.4f, -6.5f);
        scene.Camera.Transform.EulerAngles = new(22, 0, 0);
        var hint = scene.Hud.Hint("BuzzFlight_swipe", Alignment.Center, new(0, 300), size: 72);
        Hud(scene);
        var core = scene.World.Child("BuzzFlight").Add(new BuzzFlight_Core { Camera = scene.Camera.Transform, Tutorial = Tutorial(hint) });
        scene.ShowInMenu(scene.World.Child("Menu Mosquito").At(0, 0.6f, 0).Mosquito(_palette.Player).SceneObject);
        scene.List(core);
    }

    /// <summary>The progress bar, and under it the blood bar with a drop before it and the amount across it.</summary>
    private static void Hud(StandardScene scene)
    {
        var progress = scene.ProgressBar();
        var blood = scene.Hud.Gauge("Blood", Colors.Red, Alignment.Top, new(30, -300), new(500, 44));
        scene.Hud.Panel("Drop", Colors.Red, Alignment.Top, new(-250, -300), new(56, 56), Image.Round)
            .SceneObject.Add(new UIOutline { Width = 5, EffectColor = Ui.Ink });
        var amount = blood.SceneObject.RichText("Amount", 40, Alignment.Center, new(0, 2), Color.White, 200);
        scene.Hud.Add(new BuzzFlightHud { Blood = blood, BloodText = amount, Progress = progress.SceneObject });
    }

    /// <summary>A short straight course that stops to teach the swipe, then slides the mosquito across to win.</summary>
    private SceneObject Tutorial(SceneObject hint) => Template.Of("BuzzFlight Tutorial", level =>
    {
        Ground(level, 60);
        var player = _templates.Mosquito(level);
        level.Add(new BuzzFlight_Tutorial { Tutorial1 = hint, Player = player });
    });

    private SceneObject Course(int index) => Template.Of($"BuzzFlight Level {index + 1}", level =>
    {
        var lanes = BuzzFlightLevels.Lanes(index);
        var things = level.Child("Things");
        var rows = 0;
        for (var lane = 0; lane < lanes.Length; lane++)
        {
            var cells = lanes[lane];
            rows = Math.Max(rows, cells.Length);
            var x = (lane - (lanes.Length - 1) / 2f) * BuzzFlightLevels.LaneWidth;
            for (var row = 0; row < cells.Length; row++)
            {
                var z = RunUp + row * BuzzFlightLevels.RowLength;
                switch (cells[row].Length == 0 ? '_' : cells[row][0])
                {
                    case BuzzFlightLevels.Spray:
                        _templates.Spray(things, x, z);
                        break;
                    case BuzzFlightLevels.Glass:
                        _templates.Glass(things, x, z);
                        break;
                    case BuzzFlightLevels.Zapper:
                        _templates.Zapper(things, x, z);
                        break;
                    case BuzzFlightLevels.Victim:
                        _templates.Victim(things, x, z);
                        break;
                }
            }
        }

        var end = RunUp + rows * BuzzFlightLevels.RowLength + FinishAfter;
        Ground(level, end + 30);
        var width = lanes.Length * BuzzFlightLevels.LaneWidth;
        level.Child("Finish Line").At(0, 0, end).Shows(Things.FinishLine(width + 0.6f, _palette.Trim, height: 4));
        var finish = level.Child("Finish").At(0, 0, end).Tagged("Finish");
        finish.Add(new BoxCollider { Size = new(width + 30, 40, 1), Center = new(0, 10, 0), IsTrigger = true });
        finish.Add(new Marked { Is = Marked.Kind.Goal });
        _templates.Mosquito(level, BuzzFlightTemplates.SpeedOn(index));
    });

    private void Ground(SceneObject level, float length)
    {
        var width = 3 * BuzzFlightLevels.LaneWidth + 1;
        level.Child("Lawn").At(0, -0.15f, length / 2 - 10).Shows(Shapes.RoundedBox(width, 0.3f, length + 20, 0.1f), _palette.Ground);
        for (var lane = 1; lane < 3; lane++)
        {
            var x = (lane - 1.5f) * BuzzFlightLevels.LaneWidth;
            level.Child("Line").At(x, 0.02f, length / 2 - 10).Shows(Shapes.Box(0.06f, 0.02f, length + 20), _palette.Ground.Lighter(0.2f));
        }
    }
}
