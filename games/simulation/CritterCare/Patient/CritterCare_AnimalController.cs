/*
 * Keeps a patient's stats and plays its idle animation and reactions. Start works out the first
 * health value, begins the idle loop and picks up the gameplay controller from CritterCare_Core.
 * AnimalStateChange then adds to the stats and refreshes AnimalHealth, while the two reaction
 * methods share React, which plays an effect and a sound and runs ShowReaction for the bubble.
 * Stats and reactions are independent: changing one does not trigger the other.
 */
namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// The patient: four stats whose sum against their targets is its health, an idle animation now and then, and a reaction after each
/// step: an effect, a sound and a smiley in a bubble.
/// </summary>
public sealed class CritterCare_AnimalController : Component
{
    /// <summary>Seconds between idle animations.</summary>
    private const float IdleSeconds = 10;

    /// <summary>Seconds the reaction bubble shows.</summary>
    private const float ReactionSeconds = 2;

    /// <summary>
    /// Derived from the stats, so a value written here is lost at the next AnimalStateChange. It is
    /// not clamped and can pass 1 or fall below 0.
    /// </summary>
    public float AnimalHealth;

    public Transform HeadTransform = null!;

    public Transform ElectrodePos1 = null!;

    public Transform ElectrodePos2 = null!;

    public Animator? AnimalAnimator;

    public AnimalType AnimalType;

    public SceneObject? ReactionSmiley;

    /// <summary>
    /// Mutes the idle trigger without ending the loop, so setting it again takes effect at the
    /// loop's next tick, up to ten seconds later.
    /// </summary>
    public bool IsIdllingActive;

    public Image? ReactionImage;

    /// <summary>The collider object stroked while petting, named "Capsule" and tagged "Player"; off otherwise.</summary>
    public SceneObject? CapsuleCollider;

    public int CurrentComfort;
    public int CurrentEnergy;
    public int CurrentOptimism;
    public int CurrentResponsiveness;

    public int TargetComfort;
    public int TargetEnergy;
    public int TargetOptimism;
    public int TargetResponsiveness;

    public ParticleSystem? PositiveReactionFX;

    public ParticleSystem? NegativeReactionFX;

    public AudioSource[] PositiveSounds = [];

    public AudioSource[] NegativeSounds = [];

    public Routine? _idleAnim;

    public CritterCare_GameplayController? _gameplayController;

    /// <summary>
    /// The arguments are amounts to add, not new values; negative ones lower a stat.
    /// </summary>
    public void AnimalStateChange(int comfort, int energy, int optimism, int responsiveness)
    {
        CurrentComfort += comfort;
        CurrentEnergy += energy;
        CurrentOptimism += optimism;
        CurrentResponsiveness += responsiveness;
        var target = TargetComfort + TargetEnergy + TargetOptimism + TargetResponsiveness;
        // Only the sums are compared, so a surplus in one stat makes up for a lack in another.
        // With targets adding up to 40 and stats to 30, health is 0.75. The 1f keeps the division
        // from being done in integers, and the targets must not add up to zero.
        AnimalHealth = 1f / target * (CurrentComfort + CurrentEnergy + CurrentOptimism + CurrentResponsiveness);
    }

    public void AnimalPositiveReaction() => React(PositiveReactionFX, PositiveSounds, isGood: true);

    public void AnimalNegativeReaction() => React(NegativeReactionFX, NegativeSounds, isGood: false);

    /// <summary>Starts the state under way again from its beginning, as petting begins.</summary>
    public void PauseAnimator()
    {
        if (AnimalAnimator != null)
            AnimalAnimator.Play(AnimalAnimator.CurrentState().Name, normalizedTime: 0);
    }

    protected override void Start()
    {
        // Adding zeros leaves the stats alone but computes AnimalHealth from their starting
        // values.
        AnimalStateChange(0, 0, 0, 0);
        _idleAnim = StartRoutine(Idle());
        IsIdllingActive = true;
        var core = CritterCare_Core.Init;
        if (core != null)
            _gameplayController = core.GameplayController;
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.Space) && AnimalAnimator != null)
            AnimalAnimator.SetTrigger("Eat");
    }

    protected override void WhenDestroyed() => StopRoutine(_idleAnim);

    private IEnumerator<Wait> Idle()
    {
        while (true)
        {
            yield return Wait.Seconds(IdleSeconds);
            if (IsIdllingActive && AnimalAnimator != null)
                AnimalAnimator.SetTrigger("Idle2");
        }
    }

    private void React(ParticleSystem? effect, AudioSource[] sounds, bool isGood)
    {
        if (effect != null)
            effect.Play();
        // An empty array means no sound; the check also keeps the random index from reaching into
        // it.
        if (sounds.Length > 0)
            sounds[Random.Range(0, sounds.Length)].Play();
        StartRoutine(ShowReaction(isGood));
    }

    private IEnumerator<Wait> ShowReaction(bool isGood)
    {
        if (ReactionSmiley != null)
            ReactionSmiley.SetActive(true);
        var core = CritterCare_Core.Init;
        // Without a core the list is empty, and the bubble then shows whatever picture it already
        // had.
        var pictures = core == null ? [] : isGood ? core.GoodSmileys : core.BadSmileys;
        if (ReactionImage != null && pictures.Length > 0)
            ReactionImage.Sprite = pictures[Random.Range(0, pictures.Length)];
        yield return Wait.Seconds(ReactionSeconds);
        if (ReactionSmiley != null)
            ReactionSmiley.SetActive(false);
    }
}
