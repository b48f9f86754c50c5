namespace ZizGames.Simulation.CritterCare;

/// <summary>Shows the instruction that the steps write, as the player reads it: the key's text in the current language.</summary>
public sealed class CritterCare_InstructionLine : Component
{
    /// <summary>Where the steps write their instruction's key; never shown.</summary>
    public RichLabel Key = null!;

    public Label Shown = null!;

    public SceneObject Banner = null!;

    private string _key = "";

    protected override void Update()
    {
        var key = GameplayManager.Instance.IsInGameplay ? Key.Text : "";
        if (key == _key)
            return;

        _key = key;
        Banner.SetActive(key.Length > 0);
        if (key.Length > 0)
            Shown.Text = LocalizationRuntimeManager.Instance.GetCurrentLanguageValueForKey(key);
    }
}
