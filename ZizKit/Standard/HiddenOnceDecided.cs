namespace ZizKit.Standard;

/// <summary>
/// Hides its object as soon as the level is won or lost: for controls and hints that belong to a level, so that none is left
/// showing under the end panel. The level's next copy comes with its own, shown again; a thing that stays from level to level, such
/// as a finish line that would stand across the end panel's title, sets <see cref="ShownAgainAtStart"/>.
/// </summary>
public sealed class HiddenOnceDecided : Component
{
    /// <summary>Shows the object again as the next level starts.</summary>
    public bool ShownAgainAtStart;

    protected override void Start()
    {
        if (ShownAgainAtStart)
            GameplayManager.Instance.OnGameStart.AddListener(Show);
    }

    protected override void WhenDestroyed()
    {
        var gameplay = Scene.Single<GameplayManager>();
        if (gameplay != null)
            gameplay.OnGameStart.RemoveListener(Show);
    }

    protected override void Update()
    {
        var gameplay = GameplayManager.Instance;
        if (gameplay != null && gameplay.IsGameStateFinished)
            SceneObject.SetActive(false);
    }

    private void Show(int level) => SceneObject.SetActive(true);
}
