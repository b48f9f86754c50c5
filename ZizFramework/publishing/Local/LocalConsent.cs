/*
 * Asks for consent in a two-button dialog and stores the answer in the shared preferences.
 * HasQuestion tells whether Ask is still needed; either button leads to Answer, which saves,
 * removes the dialog and then calls back.
 */
namespace ZizFramework.Publishing;

/// <summary>Stands in for the consent kit: once per device, a dialog before the first game scene, whose answer it writes under both consent keys.</summary>
public sealed class LocalConsent : IConsentKit
{
    public const string AllowName = "Allow";
    public const string DeclineName = "Decline";

    /// <summary>
    /// Checking one key is enough here because Answer writes both together. Declining stores 0,
    /// which also creates the key, so the question is not repeated.
    /// </summary>
    public bool HasQuestion => !Preferences.Shared.HasKey(BrelvokGorvathGDPR.PPKey_GdprAdsConsent);

    public void Ask(Action applied) => Scene.Compose(() =>
    {
        var card = StandInPanel.Open("Consent", new Vector2(900, 980));
        StandInPanel.Text(card, "Before you play", new Vector2(0, 360), new Vector2(800, 100), 72);
        StandInPanel.Text(card, "May we show advertisements chosen for you, and count how the games are played?", new Vector2(0, 150), new Vector2(780, 280), 46);
        var allow = StandInPanel.Button(card, AllowName, "Allow", new Vector2(0, -120), new Vector2(620, 130), StandInPanel.Go);
        var decline = StandInPanel.Button(card, DeclineName, "Decline", new Vector2(0, -290), new Vector2(620, 110), StandInPanel.Stop);
        // The card's parent is the dialog's root; destroying that takes the whole dialog away, not
        // just the card.
        var root = card.Transform.Parent!.SceneObject;
        allow.OnClick.AddListener(() => Answer(root, 1, applied));
        decline.OnClick.AddListener(() => Answer(root, 0, applied));
    });

    public void ShowBanner() => Log.Info($"{Publisher.LogPrefix}Local consent - banner");

    public void ShowSettings() => Log.Info($"{Publisher.LogPrefix}Local consent - settings");

    private static void Answer(SceneObject dialog, int value, Action applied)
    {
        // Once the dialog is gone, a further click must not store another answer or call back
        // twice.
        if (dialog == null)
            return;

        Preferences.Shared.SetInt(BrelvokGorvathGDPR.PPKey_GdprAdsConsent, value);
        Preferences.Shared.SetInt(BrelvokGorvathGDPR.PPKey_GdprAnalyticsConsent, value);
        // Saved before the callback, so that whatever it starts already finds the answer.
        Preferences.Save();
        Entity.DestroyNow(dialog);
        applied();
    }
}
