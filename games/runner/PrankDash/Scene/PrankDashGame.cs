namespace ZizGames.Runner.PrankDash;

/// <summary>
/// A prankster runs down a town street by itself with a bat: drag to swing it at the police who chase, at the tomatoes thrown from
/// windows and at the levers that open the barriers ahead; shake it free when a catcher nets it.
/// </summary>
public sealed class PrankDashGame : Game
{
    public override string Goal => "Drag to swing your bat! Bonk the police and hit each barrier's lever.";

    public override Gesture Gesture => Gesture.Drag;

    public override bool CanLose(int level) => true;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Sunset, Palettes.Blossom, Palettes.Mint, Palettes.Dusk);
        Backdrops.City(scene.Theme).Clearing(PrankDashStreet.RoadWidth + 2 * PrankDashStreet.Pavement + 4);
        foreach (var (a, b) in (ReadOnlySpan<(string, string)>)
            [
                (PrankDashTemplates.RunnerLayer, PrankDashTemplates.TargetLayer),
                (PrankDashTemplates.RunnerLayer, PrankDashTemplates.BatLayer),
                (PrankDashTemplates.RunnerLayer, PrankDashTemplates.RunnerLayer),
                (PrankDashTemplates.BatLayer, PrankDashTemplates.StreetLayer),
                (PrankDashTemplates.TargetLayer, PrankDashTemplates.TargetLayer),
                (PrankDashTemplates.TargetLayer, PrankDashTemplates.StreetLayer),
                (PrankDashTemplates.StreetLayer, PrankDashTemplates.StreetLayer),
            ])
            Physics.IgnoreLayers(a, b);

        var templates = new PrankDashTemplates(scene.Palette);
        var street = new PrankDashStreet(scene.Palette, templates);
        scene.Levels(PrankDashLevels.All(street.Build));

        var world = scene.World;
        // Out of sight until a level stands it at its goal.
        var finish = world.Child("Finish Line").At(0, 0, -100).Shows(Things.FinishLine(PrankDashStreet.RoadWidth + 0.6f, scene.Palette.Trim, height: 4));
        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        var follow = scene.FollowRig(offset: new(0, 6.6f, -5.6f), lookAt: new(0, 1, 7), fieldOfView: 62);
        var main = world.Child("PrankDash").Add(new PrankDashMainController
        {
            _playerTemplate = templates.Runner,
            _followController = follow,
            _inputController = input,
            _finishLineTransform = finish.Transform,
        });
        var progress = world.Child("Progress").Add(new PrankDashProgress { Main = main, Trail = templates.Trail(world) });
        scene.ProgressBar();

        var shown = world.Child("Menu Street");
        shown.Child("Road").At(0, 0, 20).Shows(Streets.Road(60, PrankDashStreet.RoadWidth, PrankDashStreet.Pavement, lanes: 2));
        shown.Child("Runner").At(1.2f, 0, 1.5f).Turned(yaw: -20).Figure(scene.Palette.Player).Wear(Outfits.Cap(Colors.Red));
        scene.ShowInMenu(shown);
        scene.List(input, main, progress, follow);
    }
}
