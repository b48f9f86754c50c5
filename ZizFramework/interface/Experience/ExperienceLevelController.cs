/*
 * Keeps a level index and the experience gathered within that level, and mirrors both in the
 * preferences. WhenCreated loads the pair, and AddExperience turns gains into levels, raising the
 * level event once per level and the experience event once at the end. How much a level takes
 * comes from DataManager, which must be set before experience is added or a factor is read.
 */
namespace ZizFramework.Interface;

/// <summary>The player's experience level, and the experience gathered since it began.</summary>
public sealed class ExperienceLevelController : Component
{
    public const string PPKEY_EXPERIENCE = "ExperienceLevel_Experience";
    public const string PPKEY_LEVEL = "ExperienceLevel_Level";

    public static readonly IntPreference SavedExperience = new(PPKEY_EXPERIENCE, Min: 0);
    public static readonly IntPreference SavedLevel = new(PPKEY_LEVEL, Min: 0);

    /// <summary>Raised for each level gained, with its index and the experience factor.</summary>
    public readonly SafeEvent<int, float> OnCurrentLevelChanged = new();

    public readonly SafeEvent<float> OnCurrentExperienceChanged = new();
    public ExperienceLevelDataManagerSOBase DataManager = null!;

    private int _currentLevelIndex;
    private int _currentExperience;

    public static ExperienceLevelController Instance => Scene.Single<ExperienceLevelController>()!;

    public int CurrentLevelIndex => _currentLevelIndex;

    public int CurrentExperience => _currentExperience;

    /// <summary>
    /// Index 0 asks for level -1, which the list-based data manager answers with 0.
    /// </summary>
    public int CurrentLevelExperienceStart => DataManager.GetExperienceRequiredToReachLevel(_currentLevelIndex - 1);

    public int CurrentLevelExperienceEnd => DataManager.GetExperienceRequiredToReachLevel(_currentLevelIndex);

    /// <summary>0 as a level begins, nearing 1 before the next.</summary>
    public float CurrentExperienceFactor => _currentExperience / (float)Threshold;

    /// <summary>
    /// The floor of 1 keeps the factor's division defined and lets the loop in AddExperience end: a
    /// threshold of 0, as an empty list gives, would subtract nothing for ever.
    /// </summary>
    private int Threshold => Math.Max(CurrentLevelExperienceEnd, 1);

    public void AddExperience(int experience)
    {
        _currentExperience += experience;
        // With thresholds 10 and 20, a gain of 35 from level 0 leaves 25 at level 1, then 5 at
        // level 2. The subtraction must come before the index moves, because Threshold reads the
        // index.
        while (_currentExperience >= Threshold)
        {
            _currentExperience -= Threshold;
            _currentLevelIndex++;
            Save();
            OnCurrentLevelChanged.Invoke(_currentLevelIndex, CurrentExperienceFactor);
        }

        // A gain that completes no level is written here without Preferences.Save, which is called
        // on a level gain or a reset.
        Write();
        OnCurrentExperienceChanged.Invoke(CurrentExperienceFactor);
    }

    public void ResetSavedData()
    {
        (_currentLevelIndex, _currentExperience) = (0, 0);
        Save();
    }

    protected override void WhenCreated()
    {
        _currentLevelIndex = Preferences.Get(SavedLevel);
        _currentExperience = Preferences.Get(SavedExperience);
    }

    private void Write()
    {
        Preferences.SetInt(PPKEY_LEVEL, _currentLevelIndex);
        Preferences.SetInt(PPKEY_EXPERIENCE, _currentExperience);
    }

    private void Save()
    {
        Write();
        Preferences.Save();
    }
}
