namespace ZizGames.Runner.StringDrop;

/// <summary>
/// The walker on the glass skywalk with the yoyo on its string, the coins, the crates and posts on the path below, and the finish.
/// Heights are in the world: the path at 0, the skywalk's deck at <see cref="DeckHeight"/>.
/// </summary>
public sealed class StringDropTemplates : SceneTemplates
{
    public const string PlayerLayer = "Player", ObstacleLayer = "Obstacle", YoyoLayer = "Yoyo";

    /// <summary>The skywalk's deck, over the tops of the posts.</summary>
    public const float DeckHeight = 3;

    /// <summary>A post reaches up to the hanging yoyo, under the deck; a crate stays under it.</summary>
    public const float PostHeight = 2.6f, CrateHeight = 0.9f;

    /// <summary>The yoyo's radius: it runs on the path with its centre this high.</summary>
    public const float YoyoRadius = 0.3f;

    /// <summary>Units a second: a tile of 2 in 0.4 s.</summary>
    public const float WalkSpeed = 5, SteerSpeed = 10;

    /// <summary>Drops a second: down or up in a fifth of a second.</summary>
    public const float DropSpeed = 5;

    /// <summary>The skywalk runs over the lane left of the middle, so that the walker never hides the yoyo.</summary>
    public const float WalkerX = -Lane;

    /// <summary>
    /// Where the hand holds the string out over the path, and where the yoyo hangs and runs, from the walker's feet: over the middle
    /// lane, where the hanging yoyo meets the posts.
    /// </summary>
    public static readonly Vector3 Hand = new(0.55f, 1.3f, 0.55f), Hanging = new(-WalkerX, -0.8f, 1.4f), Running = new(-WalkerX, YoyoRadius - DeckHeight, 2.4f);

    /// <summary>A lane's width at the game's five lanes: obstacles fill a little less of it.</summary>
    public const float Lane = 1.2f;

    public StringDropTemplates(Palette palette, SceneObject sounds)
        : base(palette, sounds)
    {
        Walker = MakeWalker();
        Crate = MakeCrate();
        Post = MakePost();
        End = MakeEnd();
    }

    public StringDropPlayerController Walker { get; }

    public SceneObject Crate { get; }

    public SceneObject Post { get; }

    public StringDropEndLevelObject End { get; }

    /// <summary>Three coins along the tile, across it, or on a slant from one side to the other.</summary>
    public SceneObject Coins(string name, Vector3 step) => Template.Of(name, row =>
    {
        for (var i = -1; i <= 1; i++)
        {
            var coin = row.Child($"Coin {i + 2}").At(step * i + new Vector3(0, YoyoRadius + 0.1f, 0));
            coin.Child("Face").Shows(Things.Coin).Scaled(0.8f).Spinning(180);
            coin.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
            coin.Add(new CurrencyPickupController { MyTransform = coin.Transform, DisplayCurrencyAmountTextIfSingle = false, CurrencyAmount = 1 });
        }
    });

    /// <summary>A stretch of skywalk: glass deck on steel edges, and a frame across the path at its end.</summary>
    public SceneObject Span(float length) => Template.Of("Skywalk", span =>
    {
        span.Child("Deck").At(WalkerX, DeckHeight - 0.06f, length / 2).Shows(Shapes.Box(1, 0.08f, length), Materials.Glass(Colors.Blue.Lighter(0.5f) with { A = 0.45f })).CastingNoShadow();
        foreach (var side in (float[])[-1, 1])
        {
            span.Child("Edge").At(WalkerX + side * 0.52f, DeckHeight - 0.06f, length / 2).Shows(Shapes.Box(0.08f, 0.14f, length), Colors.Steel);
            span.Child("Rail").At(WalkerX + side * 0.52f, DeckHeight + 0.55f, length / 2).Shows(Shapes.Box(0.05f, 0.05f, length), Colors.Steel);
            span.Child("Post").At(side * 4.6f, DeckHeight / 2, length).Shows(Shapes.Cylinder(0.14f, DeckHeight + 0.3f, sides: 10), Colors.Steel);
            span.Child("Baluster").At(WalkerX + side * 0.52f, DeckHeight + 0.25f, length).Shows(Shapes.Box(0.05f, 0.6f, 0.05f), Colors.Steel);
        }

        span.Child("Beam").At(0, DeckHeight - 0.16f, length).Shows(Shapes.Box(9.2f, 0.12f, 0.14f), Colors.Steel);
    });

    private StringDropPlayerController MakeWalker() => Template.Of("Walker", walker =>
    {
        walker.At(WalkerX, 0, 0).OnLayer(PlayerLayer).Add(new Marked());
        walker.Add(new Body { IsKinematic = true, UseGravity = false });
        walker.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = new(0, 0.9f, 0), IsTrigger = true });
        var figure = walker.Child("Look").Turned(yaw: 12).Figure(Palette.Player, Colors.Cream);
        figure.Wear(Outfits.Cap(Colors.Red));
        figure.Animations.ChangeState("Move");

        var hand = walker.Child("Hand").At(Hand);
        var up = walker.Child("Yoyo Up").At(Hanging);
        var down = walker.Child("Yoyo Down").At(Running);

        var yoyoRoot = walker.Child("Yoyo Body").At(Hanging).OnLayer(YoyoLayer);
        var body = yoyoRoot.Add(new Body { UseGravity = false, Mass = 0.2f });
        yoyoRoot.Add(new SphereCollider { Radius = YoyoRadius });
        // Larger than its body by a little, and in a hue that nothing else on the path has.
        var look = Toys.Yoyo(yoyoRoot, Colors.Pink).Scaled(1.3f * YoyoRadius / 0.3f);
        look.Transform.FindDescendant("Spin")!.SceneObject.Spinning(720, Vector3.UnitX);
        var sparks = yoyoRoot.AddEffect(Effects.Sparkles, new(0, -YoyoRadius, 0), plays: false);
        var yoyo = yoyoRoot.Add(new StringDropYoyo { MyRigidbody = body, GroundedSparks = sparks });
        var ring = walker.Child("Yoyo Ring").Shows(Shapes.Torus(YoyoRadius + 0.12f, 0.06f), Materials.Glowing(Colors.Pink)).CastingNoShadow();
        ring.Add(new StringDropYoyoShadow { Yoyo = yoyo, Landing = down.Transform });
        var coins = yoyoRoot.Add(new CurrencyPickupTrigger());
        coins.OnPickup.PlaysRising(Sounds.Coin, Speaker).Bursts(Effects.Glitter.Prepared()).Says("+1");

        var line = walker.Child("String").Add(new StringDropLine
        {
            LineCastMask = LayerMask.Of(ObstacleLayer),
            HandAttachPoint = hand.Transform,
            Line = Toys.YoyoString(walker, Color.White),
            Yoyo = yoyo,
        });

        return walker.Add(new StringDropPlayerController
        {
            Line = line,
            Yoyo = yoyo,
            YoyoDownPosition = down.Transform,
            YoyoUpPosition = up.Transform,
            ForwardSpeed = WalkSpeed,
            SidewaysSpeed = SteerSpeed,
            DownUpSpeed = DropSpeed,
            FlyOffForce = 2,
            FlyOffTorque = 1,
        });
    });

    /// <summary>A stack of crates with a red band: the running yoyo must go round it or be lifted over.</summary>
    private SceneObject MakeCrate() => Template.Of("Crates", crate =>
    {
        crate.OnLayer(ObstacleLayer).Add(new Marked { Is = Marked.Kind.Hazard });
        crate.Add(new BoxCollider { Size = new(Lane - 0.2f, CrateHeight, 0.9f), Center = new(0, CrateHeight / 2, 0) });
        crate.Child("Look").At(0, CrateHeight / 2, 0).Shows(Shapes.RoundedBox(Lane - 0.2f, CrateHeight, 0.9f, 0.08f), Colors.Wood);
        crate.Child("Band").At(0, CrateHeight / 2, 0).Shows(Shapes.Box(Lane - 0.16f, 0.22f, 0.94f), Palette.Danger);
        Spread(crate, CrateHeight, Colors.Wood);
    });

    /// <summary>A tall striped post: it stops the hanging yoyo, and the string must not pass it.</summary>
    private SceneObject MakePost() => Template.Of("Post", post =>
    {
        post.OnLayer(ObstacleLayer).Add(new Marked { Is = Marked.Kind.Hazard });
        post.Add(new BoxCollider { Size = new(0.8f, PostHeight, 0.8f), Center = new(0, PostHeight / 2, 0) });
        post.Child("Look").Shows(Model.Of(("StringDropPost", Palette.Danger), m =>
        {
            const int bands = 6;
            for (var i = 0; i < bands; i++)
                m.Add(Shapes.Cylinder(0.38f, PostHeight / bands, sides: 14), i % 2 == 0 ? Palette.Danger : Color.White, new(0, (i + 0.5f) * PostHeight / bands, 0));
            m.Add(Shapes.Sphere(0.42f, 12), Colors.Yellow, new(0, PostHeight, 0));
            m.Add(Shapes.Cylinder(0.5f, 0.12f, sides: 14), Colors.Asphalt, new(0, 0.06f, 0));
        }));
        Spread(post, CrateHeight, Palette.Danger);
    });

    /// <summary>Walls out from either side to past the path's edge, shown when the obstacle stands in an outer lane.</summary>
    private static void Spread(SceneObject obstacle, float height, Color color)
    {
        var spreadable = obstacle.Add(new StringDropSpreadableObstacle());
        foreach (var side in (float[])[-1, 1])
        {
            var part = obstacle.Child(side < 0 ? "Left" : "Right").At(side * (Lane / 2 + 0.6f), 0, 0).OnLayer(ObstacleLayer);
            part.Add(new BoxCollider { Size = new(1.2f, height, 0.6f), Center = new(0, height / 2, 0) });
            part.Child("Look").At(0, height / 2, 0).Shows(Shapes.RoundedBox(1.2f, height, 0.6f, 0.06f), color);
            part.SetActive(false);
            if (side < 0)
                spreadable.LeftObject = part;
            else
                spreadable.RightObject = part;
        }
    }

    private StringDropEndLevelObject MakeEnd() => Template.Of("End", end =>
    {
        end.Child("Finish").Shows(Things.FinishLine(8, Palette.Trim, height: DeckHeight + 2.2f)).Add(new Marked { Is = Marked.Kind.Goal });
        end.Add(new BoxCollider { Size = new(12, 10, 1), Center = new(0, 5, 0.5f), IsTrigger = true });
        return end.Add(new StringDropEndLevelObject { PlayerLayerMask = LayerMask.Of(PlayerLayer) });
    });
}
