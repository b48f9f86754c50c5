namespace ZizGames.Runner.GutBumpDerby;

/// <summary>What a racer looks like: its run, its belly, its punch and cheer, and the bounce when it is bumped over.</summary>
public sealed class GutBumpDerbyCharacterViewController : Component
{
    private static readonly int SpeedHash = Animator.Hash("Speed");
    private static readonly int WinHash = Animator.Hash("Win");
    private static readonly SceneLocal<int> InflationIndex = new();

    /// <summary>Which of <see cref="InflationEffects"/> every view made from now on shows.</summary>
    public static int InflationEffectIndex
    {
        get => InflationIndex.Value;
        set => InflationIndex.Value = value;
    }

    public Animator Animator = null!;
    public GutBumpDerbyViewInflationBase? InflationEffect;
    public GutBumpDerbyViewInflationBase[] InflationEffects = [];
    public SceneObject? BounceVfx;
    public List<AudioClip> BounceClipList = [];
    public AudioSource? BounceSfx;

    /// <summary>Chosen so that a fat of 1 inflates the look by exactly 1: atan(0.32491) is a tenth of pi.</summary>
    public float AtanFactor = 0.32491f;

    /// <summary>The inflation that a very fat racer approaches.</summary>
    public float MaxFat = 5;

    /// <summary>Seconds that the punching arm stays up.</summary>
    private const float PunchTime = 1;

    public float Fat
    {
        set
        {
            if (InflationEffect != null)
                InflationEffect.Value = MaxFat * (2 / MathF.PI) * MathF.Atan(AtanFactor * value);
        }
    }

    public float Speed
    {
        set
        {
            if (Animator != null)
                Animator.SetFloat(SpeedHash, value);
        }
    }

    public void Win()
    {
        if (Animator != null)
            Animator.SetTrigger(WinHash);
    }

    public void Punch()
    {
        if (Animator == null)
            return;

        Animator.SetTrigger("Punch");
        Animator.SetLayerWeight(1, 1);
        var animator = Animator;
        Tween.After(PunchTime, () => animator.SetLayerWeight(1, 0)).For(animator);
    }

    public void Bounce()
    {
        if (Animator != null)
            Destroy(Animator);
        if (BounceSfx != null && BounceClipList.Count > 0)
            BounceSfx.PlayOneShot(BounceClipList.GetAtRandomIndex());
        if (BounceVfx != null)
            Instantiate(BounceVfx, Transform.Position, Transform.Rotation);
    }

    protected override void Update()
    {
        if (InflationEffect != null)
            InflationEffect.Advance(Time.Delta);
    }

    protected override void WhenCreated()
    {
        var index = InflationEffectIndex;
        if (index >= 0 && index < InflationEffects.Length)
            InflationEffect = InflationEffects[index];
    }
}
