namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// An inventor waits so long for an answer: when the time is up with no decision made, the test (if one runs) is cut off and the
/// product passed, so that a panel left alone runs out of products. The time left shows under the money.
/// </summary>
public sealed class PitchPanelPatience : Component
{
    public PitchPanelGameManager Manager = null!;

    public Label Left = null!;

    /// <summary>Seconds an inventor waits from the moment the curtains open, where the level does not say.</summary>
    public float Seconds = 15;

    private float _waited;
    private bool _isDecided = true;
    private int _shown = -1;

    public float SecondsLeft => MathF.Max(0, Limit - _waited);

    private float Limit => LevelManager.Instance.CurrentLevelData is PitchPanelLevelData { Patience: > 0 } level ? level.Patience : Seconds;

    /// <summary>Wired to the manager's decision.</summary>
    public void Decided() => _isDecided = true;

    /// <summary>Wired to the curtains' opening: a new inventor starts waiting.</summary>
    public void NewPitch() => (_waited, _isDecided) = (0, false);

    protected override void Update()
    {
        var playing = GameplayManager.Instance.IsInGameplay && Manager.CurrentProductIndex > 0 && Manager._uiManager.IsTestButtonShown | Manager._isInTestingPhase | Manager._uiManager.IsBidShown;
        Left.SceneObject.SetActive(playing && !_isDecided);
        if (!playing || _isDecided)
            return;

        _waited += Time.Delta;
        var whole = Maths.CeilToInt(SecondsLeft);
        if (whole != _shown)
        {
            _shown = whole;
            Left.Text = Texts.Get("PitchPanel_waits", whole);
        }

        if (_waited < Limit)
            return;

        // A test under way is cut off rather than ended: ending it would bring the bid buttons up in the same moment that the pass
        // takes them away. The tool goes off and the end-test button slides away; a card still up with its test button slides down
        // with it. Either way the card waits below with its test button for the next product.
        var ui = Manager._uiManager;
        if (Manager._isInTestingPhase)
        {
            Manager.EndTestingPhase(false);
            ui.IsTestUIShown = false;
        }
        else if (ui.IsTestButtonShown)
        {
            ui.IsTestButtonShown = false;
            ui.TurnOnButton(1);
        }

        ui.ClearInstruction();
        Manager.AnswerBid(false);
    }
}
