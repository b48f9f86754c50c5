namespace ZizFramework.Publishing;

/// <summary>
/// The first scene's gate: it opens the game scene as soon as it may. A consent kit with a question holds it back until the player
/// has answered; without one the game scene follows at once.
/// </summary>
public sealed class BrelvokSorvikConsentController : Component
{
    /// <summary>Builds the scene that follows the gate.</summary>
    public Action NextScene = static () => { };

    private bool _allowSceneActivation;

    /// <summary>A first scene that holds only the gate in front of <paramref name="nextScene"/>.</summary>
    public static Action FirstScene(Action nextScene) => () => new SceneObject("Consent").Add(new BrelvokSorvikConsentController { NextScene = nextScene });

    /// <summary>Called by the consent kit once the player has answered.</summary>
    public void OnConsentApplied() => _allowSceneActivation = true;

    protected override void Start()
    {
        _allowSceneActivation = true;
        var kit = Publisher.Kits.Consent;
        if (kit != null && kit.HasQuestion)
        {
            _allowSceneActivation = false;
            kit.Ask(OnConsentApplied);
        }

        StartRoutine(CRT());
    }

    private IEnumerator<Wait> CRT()
    {
        while (!_allowSceneActivation)
            yield return Wait.Frame;

        Scene.Load(NextScene);
    }
}
