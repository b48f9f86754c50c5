namespace ZizFramework.Publishing;

/// <summary>
/// The publishing part of a standard scene: the bridges, the advertising manager with its game-over offers, the skip placement,
/// cohorts, consent and cross-promotion. Every part hands over to a kit only when one is connected, so a scene may always carry them.
/// </summary>
public sealed record PublishingScene(
    BrelvokGorvathAdsManager Ads,
    GameplayRVPlacementManager SkipPlacement,
    GameplayBehaviourEventEffect LevelStart,
    BrelvokGorvathCohortManager Cohorts,
    ABTestingManager ABTests)
{
    public const string RetryOfferName = "Retry offer";
    public const string SkipOfferName = "Skip offer";
    public const string DeclineName = "No thanks";
    public const string SkipButtonName = "Skip level";

    /// <summary>
    /// Call while composing the scene. <see cref="LevelStart"/> starts the skip button's countdown with each level, once the
    /// scene lists it in <see cref="GameplayManager.GameplayBehaviourList"/>.
    /// </summary>
    public static PublishingScene AddTo(SceneObject parent)
    {
        var root = parent.Child("Publishing");
        root.Add<BrelvokTamselBridge>();
        // Initialises itself in its Start, so nothing here calls Init. The same instance goes to
        // the generic bridge below, which forwards the gameplay events to it.
        var metrics = root.Add(new GameMetricsBridge { IsSelfInitializing = true });
        root.Add(new GenericGameMetricsBridge { GameMetricsBridge = metrics });
        root.Add<KilnworksToWenlixEventTrackingBridge>();
        root.Add<BrelvokGorvathGDPR>();
        root.Add<BrelvokGorvathCrossPromo>();

        // Offers runs inside this initialiser, so the decline button is already assigned when the
        // next line wires it.
        var ads = root.Add(new BrelvokGorvathAdsManager { RewardVideoButtonsList = Offers(root, out var decline) });
        decline.OnClick.Wire(ads, static manager => manager.SetShowInterstitialAndGoToPostOver());
        // The indexes follow the order in which Offers returns its buttons: 0 is retry, 1 is skip.
        // Changing that order would swap what the two offers do.
        ads.RewardVideoButtonsList[0].OnClick.Wire(ads, static manager => manager.ShowRewardVideoWithOldGameOverIntent());
        ads.RewardVideoButtonsList[1].OnClick.Wire(ads, static manager => manager.ShowRewardVideoWithGameOverForceNextIntent());

        var skip = Placement(root);
        var levelStart = root.Add(new GameplayBehaviourEventEffect());
        levelStart.OnSetup.Wire(skip, static placement => placement.OnGameSetupBeforeCarving());
        var cohorts = root.Add(new BrelvokGorvathCohortManager());
        var tests = root.Add(new ABTestingManager());
        tests.Reset();
        return new PublishingScene(ads, skip, levelStart, cohorts, tests);
    }

    private static List<Button> Offers(SceneObject root, out Button decline)
    {
        var offers = root.Child("Rewarded offers");
        var canvas = offers.Add(new Canvas { SortOrder = StandInPanel.SortOrder - 100 });
        offers.Add(new RewardedOffersView { Canvas = canvas });
        var strip = offers.Child("Strip").Add(new Image { Color = StandInPanel.Shade, CornerRadius = 40, IsHitTarget = true });
        strip.UIRect.Place(Alignment.Top, new Vector2(0, -560), new Vector2(900, 430));
        // The three rows fit the strip's height of 430, which reaches 215 either side of its
        // centre: retry spans 65 to 175, skip -65 to 45 and decline -185 to -95. A taller button
        // or another row needs new offsets.
        var retry = StandInPanel.Button(strip.SceneObject, RetryOfferName, "Watch a video: retry, keep the score", new Vector2(0, 120), new Vector2(780, 110), StandInPanel.Go);
        var skip = StandInPanel.Button(strip.SceneObject, SkipOfferName, "Watch a video: skip the level", new Vector2(0, -10), new Vector2(780, 110), StandInPanel.Go);
        decline = StandInPanel.Button(strip.SceneObject, DeclineName, "No thanks", new Vector2(0, -140), new Vector2(420, 90), StandInPanel.Stop);
        // Both offers start inactive, while decline stays active and appears whenever the canvas
        // does.
        retry.SceneObject.SetActive(false);
        skip.SceneObject.SetActive(false);
        return [retry, skip];
    }

    private static GameplayRVPlacementManager Placement(SceneObject root)
    {
        var placement = root.Child("Skip placement");
        var canvas = placement.Add(new Canvas { SortOrder = StandInPanel.SortOrder - 100 });
        var button = StandInPanel.Button(placement, SkipButtonName, "Skip level", Vector2.Zero, new Vector2(360, 110), StandInPanel.Go);
        // StandInPanel.Button has centred the face, so this second placement moves it to the
        // bottom edge. The size is repeated unchanged because the corner radius (55) and font size
        // (46.2) were worked out from the height of 110.
        button.UIRect.Place(Alignment.Bottom, new Vector2(0, 330), new Vector2(360, 110));
        // The shake curve swings to alternating sides with shrinking peaks and is 0 at both ends,
        // so it adds no offset when a shake begins or finishes.
        return placement.Add(new GameplayRVPlacementManager
        {
            SkipButton = button,
            ButtonTransform = button.UIRect,
            SkipCanvas = canvas,
            ShakeCurve = Curve.Smooth((0, 0), (0.15f, 1), (0.35f, -1), (0.55f, 0.7f), (0.75f, -0.5f), (1, 0)),
        });
    }
}
