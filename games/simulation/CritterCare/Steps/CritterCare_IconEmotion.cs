namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// One emotion the animal speaks: it scrolls to the left and goes when it leaves the screen or is tapped. A good one tapped, or a bad
/// one left to scroll away, is an error.
/// </summary>
public sealed class CritterCare_IconEmotion : Component
{
    public bool IsBadEmotion;

    public CritterCare_ListenAnimal Interaction = null!;

    public UIRect _thisTransform = null!;

    private bool _isGone;

    public void OnInteractionClicked()
    {
        if (_isGone)
            return;

        if (!IsBadEmotion)
            Interaction.NumberOfErrors++;
        Go();
    }

    protected override void Start() => _thisTransform = Get<UIRect>()!;

    protected override void Update()
    {
        if (_thisTransform == null)
            return;

        var at = _thisTransform.AnchoredPosition;
        _thisTransform.AnchoredPosition = at with { X = at.X - Interaction.IconsSpeed * Time.Delta };
    }

    protected override void FixedUpdate()
    {
        if (_isGone || Transform.Position.X >= Interaction.XpositonToDestroy)
            return;

        // A bad feeling let go by is as much a slip as a good one tapped away.
        if (IsBadEmotion)
            Interaction.NumberOfErrors++;
        Go();
    }

    private void Go()
    {
        _isGone = true;
        Destroy(SceneObject);
        Interaction.IconGone();
    }
}
