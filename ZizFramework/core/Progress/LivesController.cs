namespace ZizFramework.Core;

/// <summary>Counts the lives of the current level.</summary>
public sealed class LivesController : Component
{
    public int InitialLives = 3;
    public bool CanLoseLives = true;

    /// <summary>With the previous lives and the new.</summary>
    public readonly SafeEvent<int, int> OnLivesChanged = new();

    /// <summary>With the lives left.</summary>
    public readonly SafeEvent<int> OnLifeLost = new();

    public int CurrentLives;

    /// <summary>None in a game without lives.</summary>
    public static LivesController? Instance => Scene.Single<LivesController>();

    public bool HasAllLives => CurrentLives == InitialLives;

    public void SetNewLives(int value)
    {
        var previous = CurrentLives;
        CurrentLives = value;
        OnLivesChanged.Invoke(previous, value);
        if (CurrentLives < previous)
            OnLifeLost.Invoke(CurrentLives);
    }

    public void LoseALife()
    {
        if (CanLoseLives && CurrentLives > 0)
            SetNewLives(CurrentLives - 1);
    }

    public void ResetLives() => SetNewLives(InitialLives);
}
