namespace ZizFramework.Publishing;

/// <summary>Asks the player for consent to advertising and analytics, and remembers the answer under the two consent keys.</summary>
public interface IConsentKit
{
    /// <summary>Whether it has a question to ask before the first game scene may open.</summary>
    bool HasQuestion { get; }

    /// <summary>Asks, and calls <paramref name="applied"/> once the player has answered.</summary>
    void Ask(Action applied);

    void ShowBanner();

    void ShowSettings();
}
