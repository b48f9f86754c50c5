namespace ZizGames.Simulation.HoseBrigade;

/// <summary>
/// One fire of a building: every physics step that a collider tagged "Player" spends in its trigger takes 10 off its amount, and its
/// flames and smoke die down in two stages as it falls. Below zero it reports itself out, once, and goes. An inverted fire works the
/// other way round: its effects start stopped and come on as it falls, and it stays.
/// </summary>
public sealed class HoseBrigadeFireController : Component, ITriggerStay
{
    public const string JetTag = "Player";

    /// <summary>Taken off the amount a step of contact.</summary>
    public const int DousePerStep = 10;

    /// <summary>What is left of the fire.</summary>
    public int FireAmount;

    /// <summary>The full amount; above 0.</summary>
    public int FireAmountMax = 400;

    public readonly WiredEvent OnFireExstinguish = new();

    /// <summary>Slots 0 to 5: 1 and 3 die down first, 0 and 2 next, and 4 and 5 go on while the fire lasts.</summary>
    public ParticleSystem?[] _fireAndSmoke = new ParticleSystem?[6];

    public bool InvertAction;

    public bool _triggerEventOnce;

    private bool _isOut;

    /// <summary>What is left, in whole per cent of the full amount.</summary>
    public int Share => FireAmount * 100 / FireAmountMax;

    /// <summary>Whether this fire has reported itself out.</summary>
    public bool IsOut => _isOut || _triggerEventOnce;

    public void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Tag != JetTag)
            return;

        if (InvertAction)
            DouseInverted();
        else
            Douse();
    }

    protected override void Start()
    {
        if (!InvertAction)
            return;

        foreach (var effect in _fireAndSmoke)
        {
            if (effect != null)
                effect.Stop();
        }
    }

    private void Douse()
    {
        FireAmount -= DousePerStep;

        // A fire may be touched by a second collider or in a second step before its removal at the end of the frame; it is reported
        // out only the first time.
        if (FireAmount < 0 && !_isOut)
        {
            _isOut = true;
            OnFireExstinguish.Raise();
            Destroy(SceneObject);
            Log.Info("Kill", this);
        }

        ShowOnBar();
        if (Share <= 59)
        {
            StopEffect(1);
            StopEffect(3);
            if (Share <= 29)
            {
                StopEffect(0);
                StopEffect(2);
            }
        }
    }

    private void DouseInverted()
    {
        FireAmount -= DousePerStep;
        ShowOnBar();
        if (Share <= 59)
        {
            PlayEffect(0);
            PlayEffect(2);
            if (Share <= 29)
            {
                PlayEffect(1);
                PlayEffect(3);
            }
        }

        if (FireAmount < 0)
        {
            if (!_triggerEventOnce)
            {
                _triggerEventOnce = true;
                OnFireExstinguish.Raise();
            }

            PlayEffect(5);
            PlayEffect(4);
        }
    }

    private void ShowOnBar()
    {
        var hud = HoseBrigadeCore.Hud;
        if (hud != null)
            hud.SetFireBarAmount(FireAmount, FireAmountMax);
    }

    private void StopEffect(int slot)
    {
        var effect = _fireAndSmoke[slot];
        if (effect != null)
            effect.Stop();
    }

    private void PlayEffect(int slot)
    {
        var effect = _fireAndSmoke[slot];
        if (effect != null)
            effect.Play();
    }
}
