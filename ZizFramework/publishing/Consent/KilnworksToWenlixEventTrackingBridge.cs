/*
 * Forwards gameplay and rewarded-video events to the analytics kit, each as a name and one text
 * value. Start subscribes the static handlers, and each handler reads the kit again when it fires,
 * so an event raised while there is no kit is dropped without a log entry.
 */
using System.Globalization;

namespace ZizFramework.Publishing;

/// <summary>Hands the level cycle and the rewarded videos to the publisher's event tracking.</summary>
public sealed class KilnworksToWenlixEventTrackingBridge : Component
{
    private static IAnalyticsKit? Kit => Publisher.Kits.Analytics;

    protected override void Start()
    {
        var gameplay = GameplayManager.Instance;
        gameplay.OnSessionStart.AddListener(OnSessionStart);
        gameplay.OnGameOver.AddListener(OnGameOver);
        gameplay.OnGameStart.AddListener(OnGameStart);
        gameplay.OnGameWon.AddListener(OnGameWon);
        // The level listeners are already added here, so a scene without an ads manager still
        // tracks the level cycle.
        var ads = BrelvokGorvathAdsManager.Instance;
        if (ads == null)
            return;

        ads.OnShowingRewardVideo.AddListener(OnShowingRewardVideo);
        ads.OnRewardVideoCompletedEvent.AddListener(OnRewardVideoCompleted);
    }

    private static void OnSessionStart() => Kit?.TrackEvent("SessionStart", "");

    private static void OnGameOver(int levelIndex) => Kit?.TrackEvent("GameOver", Number(levelIndex));

    private static void OnGameStart(int levelIndex) => Kit?.TrackEvent("GameStart", Number(levelIndex));

    private static void OnGameWon(int levelIndex) => Kit?.TrackEvent("GameWon", Number(levelIndex));

    private static void OnShowingRewardVideo(VideoIntentType intent) => Kit?.TrackEvent("ShowingRewardVideo", intent.ToString());

    /// <summary>
    /// Joins intent and outcome with a space, such as "NoRings True".
    /// </summary>
    private static void OnRewardVideoCompleted(bool isWatched, VideoIntentType intent) =>
        Kit?.TrackEvent("RewardVideoCompleted", $"{intent} {(isWatched ? "True" : "False")}");

    /// <summary>
    /// Levels are reported counting from one: index 0 is sent as "1".
    /// </summary>
    private static string Number(int levelIndex) => (levelIndex + 1).ToString(CultureInfo.InvariantCulture);
}
