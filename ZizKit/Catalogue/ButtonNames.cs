namespace ZizKit.Catalogue;

/// <summary>
/// The objects of the standard scene's buttons are named so, which lets a pilot or a tool press them the way a player does:
/// find the object, press the centre of its rectangle.
/// </summary>
public static class ButtonNames
{
    /// <summary>On the menu; starts the level on pointer down.</summary>
    public const string Play = "PlayButton";

    /// <summary>The first option of a choice that a game asks for after play is pressed and before the level starts, such as a car.</summary>
    public const string Choice = "ChoiceButton";

    /// <summary>On the menu; asks the host to go back to the picker.</summary>
    public const string Back = "BackButton";

    public const string Settings = "SettingsButton";

    /// <summary>On the menu of a game with skins.</summary>
    public const string Shop = "ShopButton";

    /// <summary>On the menu of a game with upgrades, one for each, followed by the upgrade's id.</summary>
    public const string UpgradePrefix = "UpgradeButton ";

    /// <summary>On the HUD.</summary>
    public const string Pause = "PauseButton";

    public const string Resume = "ResumeButton";

    /// <summary>On the pause panel: the level again.</summary>
    public const string Restart = "RestartButton";

    /// <summary>On the pause and lost panels: back to the menu.</summary>
    public const string Home = "HomeButton";

    /// <summary>On the won panel.</summary>
    public const string Next = "NextButton";

    /// <summary>On the lost panel.</summary>
    public const string Retry = "RetryButton";
}
