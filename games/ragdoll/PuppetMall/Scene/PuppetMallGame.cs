namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>A wooden puppet pushes a trolley down a shop aisle; drag its body past obstacles and its hands out to the goods.</summary>
public sealed class PuppetMallGame : Game
{
    /// <summary>Points for an item, and for one from a bargain shelf.</summary>
    public const int ItemPoints = 10;

    public const int BargainPoints = 25;

    public override string Goal => "Drag the puppet past the obstacles and grab goods on the way to the checkout!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Candy, Palettes.Mint, Palettes.Lemon, Palettes.Blossom, Palettes.Violet);
        Physics.IgnoreLayers(PuppetMallTemplates.ShopperLayer, PuppetMallTemplates.PuppetLayer);
        Backdrops.City(scene.Theme).Clearing(new Vector2(0, 30), new Vector2(16, 140));
        scene.View(new(0, 5.4f, -2.7f), new(0, 1, 1.2f), fieldOfView: 62);

        var templates = new PuppetMallTemplates(scene.Theme);
        Wire(templates.Shopper, Score(scene));
        scene.Levels(PuppetMallLevels.All(scene.Theme, templates));

        var core = scene.World.Child("PuppetMall").Add(new PuppetMall_Core { Camera = scene.Camera });
        scene.ShowInMenu(Showcase(scene.World, scene.Theme));
        scene.List(core);
    }

    /// <summary>The points on the HUD, with a trolley icon beside them.</summary>
    private static PuppetMallScoreUi Score(StandardScene scene)
    {
        var holder = scene.Hud.Child("Shopping");
        holder.GetOrAdd<UIRect>().Stretch();
        var canvas = holder.Add(new Canvas());
        var plate = holder.Panel("Plate", Ui.Ink with { A = 0.45f }, Alignment.Top, new(0, -250), new(380, 130), Image.Round);
        plate.SceneObject.Icon("Icon", Icons.Shop, Colors.Yellow, Alignment.Left, new(80, 0), 84);
        var label = plate.SceneObject.RichText("Score", 84, Alignment.Center, new(40, 4), Colors.Yellow, width: 240);
        label.Text = "0";
        return holder.Add(new PuppetMallScoreUi { Canvas = canvas, ScoreText = label, AnimatedTransform = plate.UIRect });
    }

    /// <summary>
    /// Each item scores, bumps the points and pops; a bargain scores more and bumps harder. A crash thuds, shakes and groans, the
    /// checkout cheers, and every new aisle starts the points afresh.
    /// </summary>
    private static void Wire(PuppetMall_PlayerCollisions shopper, PuppetMallScoreUi score)
    {
        shopper.OnItemInCart.Plays(Sounds.Coin).Wire(score, static (score, item) =>
        {
            var points = item.IsOnSale ? BargainPoints : ItemPoints;
            ScoreManager.Instance.AddToCurrentScore(points);
            score.SetScore(ScoreManager.Instance.CurrentScore, doAnimate: true, item.IsOnSale);
            FloatingWords.Say(item.IsOnSale ? "Bargain! +25" : "+10", item.Transform.Position + Vector3.Up * 0.4f, item.IsOnSale ? Colors.Yellow : null);
            VibrationManager.Instance.Vibrate(HapticType.LightImpact);
        });
        shopper.OnCrash.Plays(Sounds.Crash).Bursts(Effects.Debris).Says("Oops!")
            .Wire(static () => VibrationManager.Instance.Vibrate(HapticType.MediumImpact));
        shopper.Ragdoll.OnDiePosition.Bursts(Effects.Puff);

        var appears = shopper.SceneObject.Add(new EnableTrigger { TriggerOnFirstEnable = true });
        appears.OnEnableEvent.Wire(score, static score =>
        {
            ScoreManager.Instance.SetCurrentScore(0);
            score.SetScore(0, doAnimate: false, isOnSale: false);
            score.SetVisible(true);
        });
    }

    /// <summary>The puppet trotting behind its trolley, while the menu is up.</summary>
    private static SceneObject Showcase(SceneObject world, Theme theme)
    {
        var showcase = world.Child("Showcase").At(0.3f, 0, 2.2f).Turned(yaw: -25);
        var figure = showcase.Figure(Color.Hex(0x3D7BFF), skin: Color.Hex(0xF2C58C));
        figure.Animator.Controller = PuppetMallTemplates.Walk();
        figure.Animator.Speed = 0.75f;
        figure.Head.SceneObject.Child("Cap").At(0, 0.36f, 0).Shows(Outfits.Cap(Colors.Red));
        showcase.Child("Trolley").Shows(PuppetMallTemplates.TrolleyMesh(theme.Palette.Danger));
        return showcase;
    }
}
