namespace ZizFramework.Core;

/// <summary>Remembers across runs whether the tutorial level has been won.</summary>
public sealed class TutorialManager : Component
{
    public const string PPKey_DidPlayTutorial = "PPKey_DidPlayTutorial";

    public static readonly IntPreference SavedDidPlayTutorial = new(PPKey_DidPlayTutorial);

    public bool UseTutorial = true;

    /// <summary>Set by the level manager, from the tutorial level's set-up until the next set-up.</summary>
    public bool IsPlayingTutorial;

    public bool DidPlayTutorial;

    public static TutorialManager? Instance => Scene.Single<TutorialManager>();

    public bool ShouldPlayTutorial => UseTutorial && !DidPlayTutorial;

    public void SetDidPlayTutorial(bool value)
    {
        DidPlayTutorial = value;
        Preferences.SetInt(PPKey_DidPlayTutorial, value ? 1 : 0);
    }

    public void ClearSave() => SetDidPlayTutorial(false);

    protected override void WhenCreated()
    {
        DidPlayTutorial = Preferences.Get(SavedDidPlayTutorial) == 1;
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
    }

    private void OnGameWon(int index)
    {
        if (IsPlayingTutorial)
            SetDidPlayTutorial(true);
    }
}
