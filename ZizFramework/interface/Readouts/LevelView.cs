/*
 * Follows the level index for the number, prefix and markers, and the win event for the markers
 * alone. A change of level leaves the current marker unfilled; winning the level fills it. Once
 * the row is used up, the markers begin again from the first.
 */
namespace ZizFramework.Interface;

/// <summary>Shows the level's number, and its place in a row of level markers.</summary>
public sealed class LevelView : Component
{
    public Label? LevelText;
    public RichLabel? LevelText_RichText;
    public Label? LevelPrefixText;
    public RichLabel? LevelPrefixText_RichText;

    /// <summary>Shown as it stands, as is the bonus prefix.</summary>
    public string PrefixTextLevelKey = "UI_gameplay_level";

    public string PrefixTextBonusLevelKey = "UI_gameplay_bonuslevel_title";
    public List<LevelAreaNode> LevelAreaNodeList = [];

    public void OnLevelNumberChangedListener(int level)
    {
        var levels = LevelManager.Instance;
        LabelPair.Write(LevelPrefixText, LevelPrefixText_RichText, levels.IsBonusLevel ? PrefixTextBonusLevelKey : PrefixTextLevelKey);
        // The index counts from 0, so 1 is added. A bonus level shows its own count: with a
        // BonusLevelMod of 5, index 9 gives 10 / 5 = 2.
        LabelPair.Write(LevelText, LevelText_RichText, levels.IsBonusLevel ? (level + 1) / levels.BonusLevelMod : level + 1);
        SetLevelAreaNodesToLevelIndex(level, isThisActive: false);
    }

    public void OnGameWon(int passedLevelIndex) => SetLevelAreaNodesToLevelIndex(passedLevelIndex, isThisActive: true);

    public void SetLevelAreaNodesToLevelIndex(int level, bool isThisActive)
    {
        for (var i = 0; i < LevelAreaNodeList.Count; i++)
        {
            // With 5 markers, index 7 is place 2: markers 0 and 1 are filled, and 2 is selected
            // but filled only if isThisActive. An empty list never gets to this division.
            var place = level % LevelAreaNodeList.Count;
            LevelAreaNodeList[i].SetFillActive(i < place || (i == place && isThisActive));
            LevelAreaNodeList[i].SetBGSelected(i == place);
        }
    }

    protected override void Start()
    {
        LevelManager.Instance.OnCurrentLevelIndexChanged.AddListener(OnLevelNumberChangedListener);
        OnLevelNumberChangedListener(LevelManager.Instance.CurrentLevelIndex);
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
    }
}
