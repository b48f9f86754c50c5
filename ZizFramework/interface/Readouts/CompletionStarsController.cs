namespace ZizFramework.Interface;

/// <summary>Holds the stars that a game gave for the level.</summary>
public sealed class CompletionStarsController : Component
{
    /// <summary>For the game to judge by: one factor for each star below the top one.</summary>
    public List<float> PercentageThresholdPerStarList = [1.5f, 2];

    public int CurrentStarCount;
    public readonly SafeEvent<int> OnStarCountChanged = new();

    public void SetStarCount(int count)
    {
        CurrentStarCount = count;
        OnStarCountChanged.Invoke(count);
    }
}
