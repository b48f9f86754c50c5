namespace ZizGames.Runner.HueHopper;

/// <summary>A runner on a long square beam over the clouds: tap to roll the beam a quarter turn, so that the blocks in the way swing aside.</summary>
public sealed class HueHopperGame : Game
{
    public override string Goal => "Tap to roll the beam. Turn the blocks out of your way!";

    public override Gesture Gesture => Gesture.Tap;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Frost, Palettes.Candy, Palettes.Lemon, Palettes.Day, Palettes.Dusk);
        scene.Levels(HueHopperLevels.All());
        Backdrops.SkyTowers(scene.Theme);

        var world = scene.World;
        var templates = new HueHopperTemplates(scene.Palette);
        var finish = world.Child("Finish").At(0, 0, 100);
        finish.Child("Line").At(0, -0.5f, 0).Shows(Things.FinishLine(3.2f, scene.Palette.Trim, height: 3.2f));
        finish.Add(new Marked { Is = Marked.Kind.Goal });
        finish.Add(new Body { IsKinematic = true, UseGravity = false });
        finish.Add(new BoxCollider { Center = new(0, 1, 0), Size = new(3, 4, 0.6f), IsTrigger = true });
        var effect = finish.Add(new WinLoseGameEffect());
        finish.Add(new TriggerEnterEvent { UseLayerMaskFilter = true, LayerMaskFilter = LayerMask.Of("Player") }).OnVolumeEnterEvent.Wire(effect, static e => e.WinGame());

        var level = world.Child("Beam").Add(new HueHopperLevelController
        {
            _levelCubeTemplate = templates.Beam,
            _obstacleCube = templates.Block,
            _currencyPickupTemplate = templates.Coin,
            // Two coins, four and eight units before each block, on its face: they swing away with the block, so a player who wants
            // them takes them first and rolls after, and past the nearer one there is still a third of a second to roll in at the
            // fifth beam's pace and a quarter at the last's.
            _currencySpread = 4,
            _currencyDistanceBeforeObstacle = 8,
            _rotationSpeed = 600,
        });
        // The coins taken on the way count into the won panel's sum with the win's own.
        templates.Coin.Require<CurrencyPickupController>().OnPickedUpAmount.Wire(scene.WinCoins, static (coins, amount) => coins.PaidByGame(amount));
        level.SceneObject.Add(new Body { IsKinematic = true, UseGravity = false });

        var follow = scene.FollowRig(offset: new(0, 5.2f, -6.5f), lookAt: new(0, 0.4f, 9), lerpSpeed: 12);

        var wind = world.Child("Wind").AddEffect(Effects.Trail.Tinted(Color.White), new(0, 2, 6), plays: false);
        var main = world.Child("HueHopper").Add(new HueHopperMainController
        {
            _cameraFollowController = follow,
            _playerTemplate = templates.Runner,
            _levelController = level,
            _gameOverHeight = -3,
            _windParticleSystem = wind,
            HitReason = "HueHopper_lost_hit",
            FellReason = "HueHopper_lost_fell",
        });
        var setter = world.Child("Course").Add(new HueHopperCourseSetter { Level = level, Runner = templates.Runner, Finish = finish.Transform });

        scene.ProgressBar();
        scene.CoinFlights();
        scene.Hud.Add(new HueHopperProgress { Main = main, Finish = finish.Transform });

        scene.ShowInMenu(templates.Showcase(world));
        scene.List(setter, level, main, follow);
    }
}
