namespace ZizKit.Standard;

/// <summary>Gives the player a fixed amount of experience for each level won.</summary>
public sealed class ExperienceForWins : Component
{
    public ExperienceLevelController Controller = null!;
    public int Amount = 10;

    protected override void Start() => GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);

    protected override void WhenDestroyed()
    {
        if (GameplayManager.Instance != null)
            GameplayManager.Instance.OnGameWon.RemoveListener(OnGameWon);
    }

    private void OnGameWon(int level) => Controller.AddExperience(Amount);
}
