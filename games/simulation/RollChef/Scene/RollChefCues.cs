/*
 * Turns the state of play into sound, vibration and particles, and changes none of it. Start
 * subscribes to the controllers' and the phase machine's events, while Update polls for moments
 * found only by comparing with the frame before: a strip picked up, a knife stroke begun, a cut
 * counted. The mat's instance can be absent or replaced, so Fold watches for a new one and
 * attaches OnRolling to it.
 */
namespace ZizGames.Simulation.RollChef;

/// <summary>The sounds, sparkle and buzz of the moments the rules mark with code events: rice done, a strip taken and laid, each fold, each cut, the score.</summary>
public sealed class RollChefCues : Component
{
    public GameplayBehaviourBaseStateMachine Phases = null!;
    public RollChefRiceSpreadingController Rice = null!;
    public RollChefIngredientController Ingredients = null!;
    public RollChefCuttingController Cutting = null!;
    public RollChefCuttingStateController CuttingState = null!;

    /// <summary>Loops softly while a finger rubs the rice.</summary>
    public AudioSource Rubbing = null!;

    private RollChefRollingMatController? _mat;
    private RollChefIngredient? _held;
    /// <summary>
    /// The slice count last seen; a rise above it means a cut was made.
    /// </summary>
    private int _cuts;
    private bool _wasCutting;

    protected override void Start()
    {
        Rice.OnRiceSpreadCompleted.AddListener(OnRiceDone);
        Ingredients.OnIngredientRatiosChanged.AddListener(OnLaid);
        Cutting.OnSlicingFinished.AddListener(OnSliced);
        CuttingState.OnCurrentPercentageShowChanged.AddListener(OnScoreShown);
        Phases.OnStateChanged.AddListener(OnPhase);
    }

    protected override void Update()
    {
        Rub();
        Hold();
        Fold();
        Cut();
    }

    private void Rub()
    {
        var sheet = Rice.RiceRectangleSpreadingControllerInstance;
        // A touch anywhere on the screen counts, and the loop ends once the sheet reaches 1 even
        // if the finger stays down.
        var rubbing = Phases.CurrentState != null && Phases.CurrentState.GameplayBehaviourList.Contains(Rice) && Input.TouchCount > 0
            && sheet != null && sheet.SpreadProgress < 1;
        if (rubbing && !Rubbing.IsPlaying)
            Rubbing.Play();
        else if (!rubbing && Rubbing.IsPlaying)
            Rubbing.Stop();
    }

    private void Hold()
    {
        var held = Ingredients.IngredientInstance;
        if (held != null && held != _held)
        {
            AudioManager.Instance.PlaySoundEffect(Sounds.Pop, 0.7f);
            VibrationManager.Instance.Vibrate(HapticType.LightImpact);
        }

        // Stored even when null, so that letting go and picking up again reads as a change and
        // pops once more.
        _held = held;
    }

    private void Fold()
    {
        var mat = Ingredients.RollingMatControllerInstance;
        // Returning here for a known mat keeps OnRolling from being added again every frame, which
        // would stack up whooshes.
        if (mat == _mat)
            return;

        _mat = mat;
        if (mat != null)
            mat.OnIsRollingChanged.AddListener(OnRolling);
    }

    private void Cut()
    {
        var cutting = Cutting.CurrentCuttingState == RollChefCuttingController.CuttingSubStateType.SlicingOnY;
        if (cutting && !_wasCutting)
            AudioManager.Instance.PlaySoundEffect(Sounds.Slice, 0.8f);
        _wasCutting = cutting;
        // The baseline follows the count down as well as up: if it drops from 5 to 0, _cuts
        // becomes 0 and the next cut is heard. Without a knife the baseline still moves on, but
        // there is no position to burst at.
        if (Cutting.CurrentSliceCount <= _cuts || Cutting.KnifeInstanceTransform == null)
        {
            _cuts = Cutting.CurrentSliceCount;
            return;
        }

        _cuts = Cutting.CurrentSliceCount;
        AudioManager.Instance.PlaySoundEffect(Sounds.Chop, 1);
        VibrationManager.Instance.Vibrate(HapticType.MediumImpact);
        Effects.Puff.Burst(Cutting.KnifeInstanceTransform.Position + new Vector3(0, RollChefTemplates.RollRadius, 0));
    }

    private void OnRolling(bool isRolling)
    {
        if (isRolling)
            AudioManager.Instance.PlaySoundEffect(Sounds.Whoosh, 0.5f);
    }

    private void OnRiceDone()
    {
        AudioManager.Instance.PlaySoundEffect(Sounds.Sparkle, 0.8f);
        VibrationManager.Instance.Vibrate(HapticType.Success);
        Effects.Sparkles.Burst(Rice.WorldSpaceSpreadingCenterTransform.Position);
    }

    private void OnLaid(List<float> _)
    {
        // Ratios that change with no strip laid stay silent, since [^1] throws on an empty list.
        if (Ingredients.IngredientInstancesList.Count == 0)
            return;

        var strip = Ingredients.IngredientInstancesList[^1];
        AudioManager.Instance.PlaySoundEffect(Sounds.Squish, 0.8f);
        Effects.Sparkles.Burst(strip.Transform.Position);
    }

    private void OnSliced()
    {
        AudioManager.Instance.PlaySoundEffect(Sounds.Success, 0.7f);
        VibrationManager.Instance.Vibrate(HapticType.Success);
    }

    private void OnScoreShown(bool isShown)
    {
        if (isShown)
            AudioManager.Instance.PlaySoundEffect(Sounds.Coin, 0.6f);
    }

    private void OnPhase(GameplayBehaviourBaseState? phase)
    {
        // Stops the loop at once on a phase change instead of waiting for the next Update.
        Rubbing.Stop();
        if (phase != null && phase != Phases.InitialState)
            AudioManager.Instance.PlaySoundEffect(Sounds.Whoosh, 0.6f);
    }
}
