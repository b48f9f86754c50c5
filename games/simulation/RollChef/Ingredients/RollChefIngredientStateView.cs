/*
 * Initialize subscribes to the ingredient controller, whose events then drive the view: one brings
 * the level and the catalogue to dress the brackets and colour the bar, the other brings new
 * shares for the bar. Segment, bracket, id and target ratio are matched by index alone, so their
 * lists must keep one order.
 */
namespace ZizGames.Simulation.RollChef;

/// <summary>The ingredient phase's screen: the roll's name, its slice, a bar of how much of each ingredient is laid under brackets of the target shares, and Next.</summary>
public sealed class RollChefIngredientStateView : UIViewBase
{
    public Button NextButton = null!;
    public Label TitleText = null!;

    /// <summary>One segment per ingredient.</summary>
    public MultipleValueUIBar MultipleValueUIBar = null!;

    public List<RollChefTargetIngredientRatioView> TargetIngredientRatioViewList = [];
    public RollChefIngredientStateController Controller = null!;
    public Image SlicePreviewImage = null!;

    private List<string> _ingredientIDs = [];

    public override void Initialize()
    {
        NextButton.OnClick.AddListener(Controller.Next);
        Controller.IngredientController.OnSetupIngredients.AddListener(OnSetupIngredients);
        Controller.IngredientController.OnIngredientRatiosChanged.AddListener(OnIngredientRatiosChanged);
    }

    public override void Show()
    {
        // Any other kind of level leaves the title as it was.
        if (LevelManager.Instance.CurrentLevelData is LevelDataSerializable_RollChef level)
            TitleText.Text = level.Title;
        base.Show();
    }

    public void OnSetupIngredients(LevelDataSerializable_RollChef levelData, RollChefIngredientDataManager dataManager)
    {
        SlicePreviewImage.Sprite = levelData.SlicePreviewSprite;
        _ingredientIDs = [.. levelData.IngredientIDList];
        // Set both ways, so brackets switched off for a short level return for a longer one: with
        // 3 ids, brackets 0 to 2 show.
        for (var i = 0; i < TargetIngredientRatioViewList.Count; i++)
            TargetIngredientRatioViewList[i].SceneObject.IsActive = i < _ingredientIDs.Count;

        for (var i = 0; i < _ingredientIDs.Count; i++)
        {
            var data = dataManager.GetDataForID(_ingredientIDs[i]);
            // An unknown id still uses up its index, so later ingredients keep their places; its
            // bracket stays active with its earlier look.
            if (data == null)
                continue;

            if (i < MultipleValueUIBar.SliderList.Count)
                MultipleValueUIBar.SetColor(i, data.UIColor);
            if (i >= TargetIngredientRatioViewList.Count)
                continue;

            var bracket = TargetIngredientRatioViewList[i];
            bracket.SetColor(data.UIColor);
            bracket.SetIcon(data.PreviewSprite);
            // Ids without a ratio weigh 1: ratios 2, 1 for three ids give 2, 1, 1.
            bracket.SetRatio(i < levelData.IngredientRatioList.Count ? levelData.IngredientRatioList[i] : 1);
        }
    }

    public void OnIngredientRatiosChanged(List<float> list) => MultipleValueUIBar.SetValues(list);

    public void OnIngredientSelected(RollChefIngredientButton button)
    {
    }
}
