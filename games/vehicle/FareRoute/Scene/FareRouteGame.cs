using ZizGames.Vehicle.FareRoute.Calls;

namespace ZizGames.Vehicle.FareRoute;

/// <summary>Drive a taxi round town: take a fare from the phone, swipe at each turn, and drop the passenger before the time or the gas runs out.</summary>
public sealed class FareRouteGame : Game
{
    public override string Goal => "Pick a fare, then swipe left or right at each turn!";

    public override Gesture Gesture => Gesture.Swipe;

    /// <summary>The overview that the menu shows: up the avenue from behind the taxi rank, and over the town.</summary>
    private static readonly Vector3 OverviewOffset = new(-5, 9, -13);
    private static readonly Vector3 OverviewLook = new(0, 0, 11);

    /// <summary>The menu's taxi waits up the street from the rank, in the middle of the overview and above the hinting hand.</summary>
    private static readonly Vector3 ShowcaseAhead = new(0, 0, 8);

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Sunset, Palettes.Mint, Palettes.Dusk, Palettes.Candy,
            Palettes.Autumn, Palettes.Lagoon, Palettes.Violet, Palettes.Lemon, Palettes.Frost);
        scene.Levels(FareRouteLevels.All(FareRouteTemplates.ClientLooks()));
        Backdrops.City(scene.Theme).Clearing(Vector2.Zero, FareRouteCity.Size + new Vector2(6, 6));
        Atmosphere.SetFog(70, 240);

        var world = scene.World;
        var map = FareRouteCity.Build(world, scene.Theme);
        var dashboard = FareRouteDashboard.Build(scene.Hud);
        var templates = new FareRouteTemplates(scene.Palette, dashboard);

        var line = world.Child("Route").Add(new LineRenderer
        {
            Width = 1.1f,
            Facing = StripFacing.Up,
            HasRoundEnds = true,
            Color = Colors.Teal,
        });
        line.SharedMaterial = Materials.Glowing(Color.White);

        var swipes = world.Child("Swipes").Add(new SwipeGestureRecognizer { MinTouchMagnitudeScreenPercent = 0.05f });
        var choices = FareRouteScreens.CallPanel(scene.Hud, map);
        var prompts = FareRouteScreens.Prompts(scene.Hud);

        var (startPosition, startRotation) = FareRouteCity.Lane((1, 0), (1, 1));
        var start = world.Child("Taxi Rank").At(startPosition).Turned(startRotation);
        scene.View(startPosition + startRotation * OverviewOffset, startPosition + startRotation * OverviewLook, fieldOfView: 55);
        var main = world.Child("FareRoute").Add(new FareRouteMainController
        {
            IntroCamera = scene.Camera,
            SwipeGestureRecognizer = swipes,
            CarTemplate = templates.Taxi,
            NavigationLine = line,
            StartingPosition = start.Transform,
            PersonTemplate = templates.Person,
            ArrowTemplate = templates.Marker,
            PassengerChoiceController = choices,
            PassangerWalkSpeed = 2.6f,
            TaximeterTimeMultiplier = 1,
            GameOverReasonText = scene.LostReason,
        });

        var traffic = world.Child("Traffic").Add(new LevelCrowd
        {
            Template = templates.TrafficCar,
            Places = TrafficPlaces(world),
            CountPerLevel = FareRouteLevels.TrafficPerLevel,
        });

        var moments = world.Child("Moments").Add(new FareRouteMoments { Main = main, Traffic = traffic, Overview = scene.Camera });
        var ringtone = moments.SceneObject.Add(new FareRoutePlayRandomAudioEffect { Clips = [Sounds.Note(7), Sounds.Note(9), Sounds.Note(12)], VolumeScale = 0.7f });
        Wire(moments, ringtone);
        var showcase = FareRouteTemplates.Showcase(world).At(startPosition + startRotation * ShowcaseAhead).Turned(startRotation);
        scene.ShowInMenu(showcase);
        scene.List(main, traffic, prompts);
    }

    /// <summary>How far over the taxi its passenger's greeting shows, in units, so that the words leave the taxi in sight.</summary>
    private const float BoardedWordsAbove = 5;

    private static void Wire(FareRouteMoments moments, FareRoutePlayRandomAudioEffect ringtone)
    {
        moments.OnRinging.Plays(Sounds.Beep).Wire(ringtone, static ringtone => ringtone.Play());
        moments.OnTurnAsked.Plays(Sounds.Tick);
        moments.OnTurned.Plays(Sounds.Whoosh, 0.7f).Plays(Sounds.Pop);
        moments.OnBoarded.Plays(Sounds.Success).Bursts(Effects.Sparkles).Says("Hop in!", above: BoardedWordsAbove);
        moments.OnPaid.Plays(Sounds.Coin).Plays(Sounds.Purchase, 0.6f).Bursts(Effects.Confetti);
        moments.OnStranded.Plays(Sounds.Skid).Bursts(Effects.Smoke);
        moments.OnPulledOver.Plays(Sounds.Horn, 0.6f).Bursts(Effects.Puff);
    }

    /// <summary>Where the traffic starts: the right-hand lanes of streets spread over the town, the first ones far from the taxi rank.</summary>
    private static List<Transform> TrafficPlaces(SceneObject world)
    {
        ((int, int) From, (int, int) To)[] streets =
        [
            ((0, 3), (1, 3)), ((3, 1), (3, 2)), ((2, 4), (1, 4)), ((0, 1), (0, 2)),
            ((3, 3), (2, 3)), ((2, 0), (3, 0)), ((1, 2), (0, 2)), ((2, 2), (2, 3)),
            ((3, 4), (3, 3)), ((0, 0), (0, 1)), ((2, 1), (1, 1)), ((1, 3), (1, 4)),
        ];
        var places = new List<Transform>();
        var parent = world.Child("Traffic Places");
        foreach (var (from, to) in streets)
        {
            var (position, rotation) = FareRouteCity.Lane(from, to);
            places.Add(parent.Child("Place").At(position).Turned(rotation).Transform);
        }

        return places;
    }
}
