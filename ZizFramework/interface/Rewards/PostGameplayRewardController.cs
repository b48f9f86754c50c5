/*
 * Start derives the current item and its fill from the level index. After a win, Stop works out
 * the new fill, or raises OnStopNoMoreRewards if the track is switched off or used up. Unsetup
 * moves on to the next item once the fill is complete, so between the two calls a finished item is
 * still the current one and can be shown.
 */
namespace ZizFramework.Interface;

/// <summary>The reward track: each win fills part of an item. Its position follows from the level, so it stores nothing.</summary>
public sealed class PostGameplayRewardController : GameplayBehaviourBase
{
    public readonly WiredEvent OnContinue = new();
    public readonly WiredEvent OnStopNoMoreRewards = new();
    public int LevelsPerReward = 5;
    public List<PostGameplayReward> RewardList = [];

    /// <summary>The item that is being filled.</summary>
    public int CurrentRewardIndex;

    /// <summary>0 to 1.</summary>
    public float CurrentRewardPercentage;

    /// <summary>Clear it to use the track.</summary>
    public bool OverrideHasRewardToFalse = true;

    public bool HasReward => !OverrideHasRewardToFalse && CurrentRewardIndex < RewardList.Count;

    private static int Level => LevelManager.Instance.CurrentLevelIndex;

    /// <summary>
    /// At index 0 this asks for element -1 and gives null, as nothing has been won yet.
    /// </summary>
    public PostGameplayReward? GetLastWonReward() => RewardList.ElementAtOrDefault(Math.Min(CurrentRewardIndex, RewardList.Count) - 1);

    /// <summary>
    /// Needs at least one item in the list; past the end it gives the last one.
    /// </summary>
    public PostGameplayReward GetCurrentlyAchievingReward() => RewardList[Math.Min(CurrentRewardIndex, RewardList.Count - 1)];

    public void Continue() => OnContinue.Raise();

    public override void Setup()
    {
    }

    public override void Stop()
    {
        if (!GameplayManager.Instance.IsGameWon)
            return;

        // With 5 levels for each of 2 items, index 7 gives (2 + 1) / 5 = 0.6 and index 9 gives 1.
        // From index 10 on the track is used up.
        if (!OverrideHasRewardToFalse && Level < LevelsPerReward * RewardList.Count)
            CurrentRewardPercentage = (Level % LevelsPerReward + 1f) / LevelsPerReward;
        else
            OnStopNoMoreRewards.Raise();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (CurrentRewardPercentage < 1)
            return;

        CurrentRewardIndex++;
        CurrentRewardPercentage = 0;
    }

    protected override void Start()
    {
        // Counts the levels before this one: index 7 with 5 levels per item is item 1, filled to 2
        // / 5 = 0.4. LevelsPerReward must not be 0.
        CurrentRewardIndex = Level / LevelsPerReward;
        CurrentRewardPercentage = Level % LevelsPerReward / (float)LevelsPerReward;
    }
}
