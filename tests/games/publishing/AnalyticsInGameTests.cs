/*
 * Plays the first level of a real game with a recording kit connected and checks what the kit is
 * told, and in what order. The kit is connected before the game loads, because the launch events
 * come during loading. Recorder turns calls into lines of text, and Take empties the list, so an
 * assertion sees only what arrived since the one before.
 */
using ZizGames.Runner.KegFloat;

namespace ZizGames.Tests.Publishing;

/// <summary>What a publisher's kit hears when a person plays a level of a real game and moves on.</summary>
public sealed class AnalyticsInGameTests : EngineTest
{
    [Fact]
    public void A_played_and_won_level_reaches_the_kit_by_name_and_in_order()
    {
        var kit = new Recorder();
        Publisher.Connect(new PublishingKits { Analytics = kit });
        Load(new KegFloatGame().Compose);
        Frames();
        Assert.Equal(["GameLaunched", "init"], kit.Take());

        UIActions.Click(ButtonNames.Play);
        Drag(new(540, 600), new(560, 600), frames: 5);
        PlayUntil(static () => GameplayManager.Instance.IsGameWon, seconds: 30);
        // The space at the end of "track SessionStart " is the separator before an empty detail.
        // The bar in "0.3|game" joins two separate parts.
        Assert.Equal(["Session:2:Started", "metrics Start 0.3|game", "track SessionStart ", "Start Level 1 0", "metrics Start 0.3|00000",
            "track GameStart 1", "Complete Level 1 0", "track GameWon 1"], kit.Take());

        UIActions.Click(ButtonNames.Next);
        Frames(2);
        Assert.Equal(["metrics Complete 0.3|00000", "Start Level 2 0", "metrics Start 0.3|00001", "track GameStart 2"], kit.Take());
    }

    private sealed class Recorder : IAnalyticsKit
    {
        private readonly List<string> _lines = [];

        public void DesignEvent(string name, float value) => _lines.Add(name);

        public void ProgressionEvent(ProgressionStatus status, string name, int score) => _lines.Add($"{status} {name} {score}");

        public void InitializeMetrics() => _lines.Add("init");

        public void MetricsProgressionEvent(ProgressionStatus status, IReadOnlyList<string> parts, int? score = null) =>
            _lines.Add($"metrics {status} {string.Join('|', parts)}");

        public void TrackEvent(string name, string detail) => _lines.Add($"track {name} {detail}");

        /// <summary>
        /// Copies before clearing, since returning the list itself would hand back an emptied one.
        /// </summary>
        public List<string> Take()
        {
            var lines = _lines.ToList();
            _lines.Clear();
            return lines;
        }
    }
}
