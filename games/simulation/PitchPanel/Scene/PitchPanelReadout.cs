namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// Says what the running test shows of the product, in words a bid can be judged by: how many blows it took or stood, whether the
/// flame burnt it and for how long it was held there, how many strokes it took to come clean or how much dirt is left. The last
/// result stays up while the bid is weighed.
/// </summary>
public sealed class PitchPanelReadout : Component
{
    public PitchPanelGameManager Manager = null!;

    public PitchPanelHammerController Hammer = null!;

    public PitchPanelFlameThrowerController Flame = null!;

    public PitchPanelCleaningController Cleaner = null!;

    public Label Result = null!;

    public Image Back = null!;

    private float _flameSeconds;
    private int _brokeOn;
    private string _shown = "";

    /// <summary>What the test has shown so far: poor, good, or not yet plain.</summary>
    public Verdict Seen { get; private set; }

    public enum Verdict
    {
        Unclear,
        Good,
        Poor,
    }

    protected override void Update()
    {
        var product = Manager.CurrentProduct;
        var isOn = GameplayManager.Instance.IsInGameplay && product != null && (Manager._isInTestingPhase || Manager._uiManager.IsBidShown);
        Back.SceneObject.SetActive(isOn);
        if (!isOn)
        {
            (_flameSeconds, _brokeOn) = (0, 0);
            Seen = Verdict.Unclear;
            return;
        }

        var text = product!.Type switch
        {
            PitchPanelProductType.Indestructable => OfHammer(),
            PitchPanelProductType.Noncombustible => OfFlame(),
            _ => OfCleaning(),
        };
        if (text == _shown)
            return;

        _shown = text;
        Result.Text = text;
        Back.Color = Seen switch
        {
            Verdict.Good => Colors.Green.Darker(0.2f),
            Verdict.Poor => Colors.Red.Darker(0.1f),
            _ => Ui.Ink with { A = 0.8f },
        };
    }

    private string OfHammer()
    {
        if (Hammer._isProductTested)
        {
            if (_brokeOn == 0)
                _brokeOn = Hammer.Blows;
            Seen = Verdict.Poor;
            return Texts.Get("PitchPanel_broke", _brokeOn);
        }

        Seen = Hammer.Blows >= PitchPanelGame.HammerProof ? Verdict.Good : Verdict.Unclear;
        return Texts.Get(Seen == Verdict.Good ? "PitchPanel_stood" : "PitchPanel_hits", Hammer.Blows);
    }

    private string OfFlame()
    {
        if (Flame.IsFlameOn && Manager._isInTestingPhase)
            _flameSeconds += Time.Delta;
        var item = Manager._tester._spawnedObject;
        var manager = item != null ? item.Get<PitchPanelFlammableProductManager>() : null;
        if (manager != null && manager.IsBurnt || Seen == Verdict.Poor)
        {
            Seen = Verdict.Poor;
            return Texts.Get("PitchPanel_burnt");
        }

        var tenths = Maths.FloorToInt(_flameSeconds * 10) / 10f;
        Seen = _flameSeconds >= PitchPanelGame.FlameProof ? Verdict.Good : Verdict.Unclear;
        return Texts.Get(Seen == Verdict.Good ? "PitchPanel_fireproof" : "PitchPanel_flame", tenths.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
    }

    private string OfCleaning()
    {
        var dirt = Maths.RoundToInt(Cleaner._dirtSprite.Color.A * 100);
        if (Cleaner._isProductTested || Seen == Verdict.Good)
        {
            Seen = Cleaner.Strokes <= PitchPanelGame.CleanProof || Seen == Verdict.Good ? Verdict.Good : Verdict.Poor;
            return Texts.Get(Seen == Verdict.Good ? "PitchPanel_clean" : "PitchPanel_clean_late", Cleaner.Strokes);
        }

        Seen = Cleaner.Strokes > PitchPanelGame.CleanProof ? Verdict.Poor : Verdict.Unclear;
        return Texts.Get(Seen == Verdict.Poor ? "PitchPanel_dirty" : "PitchPanel_strokes", Cleaner.Strokes, dirt);
    }
}
