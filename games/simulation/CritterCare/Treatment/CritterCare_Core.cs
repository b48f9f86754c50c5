namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// The clinic: at each set-up the level's patient and its three steps are handed to the treatment, whose object is switched on for
/// the level and off when it stops.
/// </summary>
public sealed class CritterCare_Core : GameplayBehaviourBase
{
    private static readonly SceneLocal<CritterCare_Core?> Stored = new();

    /// <summary>The one instruction line that every step and the end form write into.</summary>
    public RichLabel InstructionsTxt = null!;

    public CritterCare_AnimalController? AnimalController;

    public CritterCare_GameplayController GameplayController = null!;

    /// <summary>The patients, one a level, and again from the first once played through.</summary>
    public CritterCare_LvlData[] LvlData = [];

    public Sprite[] GoodSmileys = [];

    public Sprite[] BadSmileys = [];

    public CritterCare_Electrode Electrode1 = null!;

    public CritterCare_Electrode Electrode2 = null!;

    public static CritterCare_Core? Init => Stored.Value;

    public override void Setup()
    {
        if (LvlData.Length > 0)
        {
            // The stored level index grows with every win; the table repeats rather than running out.
            var index = LevelManager.Instance.CurrentLevelIndex % LvlData.Length;
            var level = LvlData[index < 0 ? index + LvlData.Length : index];
            var treatment = GameplayController;
            treatment.AnimalTemplates[0] = level.AnimalType;
            for (var step = 1; step <= 3 && step - 1 < level.Interactions.Length && step < treatment.ChosenInteractions.Count; step++)
                treatment.ChosenInteractions[step] = level.Interactions[step - 1];
        }

        GameplayController.SceneObject.SetActive(true);
    }

    public override void Stop()
    {
        base.Stop();
        GameplayController.SceneObject.SetActive(false);
    }

    public override void Unsetup(bool isQuittingGameplay) => GameplayController.SceneObject.SetActive(false);

    protected override void Start()
    {
        if (Stored.Value == null)
            Stored.Value = this;
    }
}
