namespace ZizFramework.Core;

/// <summary>Holds the score, the shown score that counts up towards it, and the best score ever reached.</summary>
public sealed class ScoreManager : Component
{
    public const string PPKey_MaxScore = "PPKey_MaxScore";

    public static readonly IntPreference SavedMaxScore = new(PPKey_MaxScore, Min: 0);

    /// <summary>Gates only the points that are added at a position.</summary>
    public bool IsScoringAllowed = true;

    public int MaxScore;
    public int CurrentScore;
    public int DisplayScore;

    public readonly SafeEvent<int> OnCurrentScoreChanged = new();
    public readonly SafeEvent<int> OnMaxScoreChanged = new();

    /// <summary>After every change of the score: whether it beat the best.</summary>
    public readonly SafeEvent<bool> OnCurrentScoreChangedNewRecordReached = new();

    /// <summary>With a positive amount and its screen position.</summary>
    public readonly SafeEvent<int, Vector2> OnScoreAddedAtPosition = new();

    public readonly SafeEvent<int> OnDisplayScoreChanged = new();

    public static ScoreManager Instance => Scene.Single<ScoreManager>()!;

    public void SetCurrentScore(int newValue)
    {
        CurrentScore = newValue;
        OnCurrentScoreChanged.Invoke(newValue);

        var isRecord = CurrentScore > MaxScore;
        if (isRecord)
            SetMaxScore(CurrentScore);

        OnCurrentScoreChangedNewRecordReached.Invoke(isRecord);
    }

    public void AddToCurrentScore(int addValue) => SetCurrentScore(CurrentScore + addValue);

    public void AddToCurrentScore(int addValue, Vector2 screenSpacePosition)
    {
        if (!IsScoringAllowed)
            return;

        AddToCurrentScore(addValue);
        if (addValue > 0)
            OnScoreAddedAtPosition.Invoke(addValue, screenSpacePosition);
    }

    /// <summary>Never goes above the score.</summary>
    public void SetDisplayScore(int newDisplayScore)
    {
        DisplayScore = Math.Min(newDisplayScore, CurrentScore);
        OnDisplayScoreChanged.Invoke(DisplayScore);
    }

    public void SetDiplayScoreToCurrentScore() => SetDisplayScore(CurrentScore);

    public void SetMaxScore(int value)
    {
        MaxScore = value;
        Preferences.SetInt(PPKey_MaxScore, value);
        OnMaxScoreChanged.Invoke(MaxScore);
    }

    public void ResetMaxScore() => SetMaxScore(0);

    protected override void WhenCreated()
    {
        MaxScore = Preferences.Get(SavedMaxScore);
        OnMaxScoreChanged.Invoke(MaxScore);
    }
}
