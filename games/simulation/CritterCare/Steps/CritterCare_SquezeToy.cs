namespace ZizGames.Simulation.CritterCare;

/// <summary>The squeeze toy: a tap on one of the toys brings it up, and the scene's taps on it squeeze it until the step's procedure runs.</summary>
public sealed class CritterCare_SquezeToy : CritterCare_HealingBase
{
    public const string SqueezeState = "ToySqueese";

    public SceneObject[] Toys = [];

    /// <summary>Each toy's tap counter, in the toys' order.</summary>
    public CritterCare_Taping[] ToysScript = [];

    public Vector3 PlayPosition;

    public bool _isToyChoosen;

    public Animator? _toyAnimator;

    public int ChosenToy { get; private set; } = -1;

    public void ToySquezeOnce()
    {
        if (_toyAnimator != null)
            _toyAnimator.Play(SqueezeState, normalizedTime: 0);
    }

    protected override void Start()
    {
        foreach (var taps in ToysScript)
        {
            if (taps != null)
                taps.Enabled = false;
        }
    }

    protected override void Update()
    {
        if (_isToyChoosen)
            return;

        var toy = CritterCare_ItemChoice.Pressed(Toys);
        if (toy < 0)
            return;

        CritterCare_ItemChoice.HideOthers(Toys, toy);
        if (toy < ToysScript.Length && ToysScript[toy] != null)
            ToysScript[toy].Enabled = true;
        Toys[toy].Transform.TweenPosition(PlayPosition, 0.5f);
        _isToyChoosen = true;
        ChosenToy = toy;
        _toyAnimator = Toys[toy].GetInChildren<Animator>();
        if (toy < ItemsStats.Count)
            InteractionStats = ItemsStats[toy].ItemStats;
    }
}
