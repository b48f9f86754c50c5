namespace ZizGames.Vehicle.RampHopper;

/// <summary>Praise that floats up for a well-timed gear shift and for a jump off the car near the top of its flight.</summary>
public sealed class RampHopperMomentTextController : GameplayBehaviourBase
{
    /// <summary>Phrases in groups, one group per praise level.</summary>
    public RewardTextDataManager TextData = null!;

    public RampHopperGearController GearController = null!;
    public SceneObject GearShiftMomentFloatingTextTemplate = null!;
    public UIRect FloatingTextCustomRootTransform = null!;
    public RampHopperMainController MainController = null!;

    /// <summary>x = the lowest car height factor of an entry, y = its praise level; in rising order.</summary>
    public List<Vector2> MotivationTextIndexRangesForRampHopOffFactor = [new(0.25f, 0), new(0.5f, 1), new(0.75f, 2)];

    public readonly EventInt OnGearShiftMomentIndexed = new();
    public readonly EventInt OnJumpOffMomentIndexed = new();
    public readonly WiredEvent OnBestMoment = new();

    public override void Setup()
    {
        var player = MainController.PlayerController;
        if (player != null)
            player.OnPlayerJumpOffCarHeightFactor.Wire(this, static (texts, factor) => texts.OnJumpOff(factor));
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    public void OnGearGrade(int grade)
    {
        OnGearShiftMomentIndexed.Raise(grade);
        if (grade + 1 == MotivationTextIndexRangesForRampHopOffFactor.Count)
            OnBestMoment.Raise();
        ShowText(grade);
    }

    public void OnJumpOff(float factor)
    {
        var level = 0;
        for (var i = MotivationTextIndexRangesForRampHopOffFactor.Count - 1; i >= 0; i--)
        {
            var entry = MotivationTextIndexRangesForRampHopOffFactor[i];
            if (factor < entry.X)
                continue;

            level = (int)MathF.Round(entry.Y);
            OnJumpOffMomentIndexed.Raise(level);
            if (level + 1 == MotivationTextIndexRangesForRampHopOffFactor.Count)
                OnBestMoment.Raise();
            break;
        }

        ShowText(level);
    }

    protected override void WhenCreated() => GearController.OnGearChangedIndexPenaltyCategory.AddListener(OnGearGrade);

    private void ShowText(int level) =>
        FloatingTextUI.Instance.SpawnScreenSpaceFloatingText(TextData.GetRandomPhraseForIndex(level), FloatingTextCustomRootTransform, GearShiftMomentFloatingTextTemplate);
}
