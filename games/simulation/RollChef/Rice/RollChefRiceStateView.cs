namespace ZizGames.Simulation.RollChef;

/// <summary>The rice phase's screen; its Next button shows once the rice covers the mat.</summary>
public sealed class RollChefRiceStateView : UIViewBase
{
    public RollChefRiceStateController RiceStateController = null!;
    public Button NextButton = null!;

    public override void Initialize()
    {
        RiceStateController.OnRiceSpreadCompleted.AddListener(OnRiceSpreadCompleted);
        NextButton.OnClick.AddListener(RiceStateController.Next);
    }

    public override void Show()
    {
        base.Show();
        NextButton.SceneObject.IsActive = false;
    }

    public void OnRiceSpreadCompleted() => NextButton.SceneObject.IsActive = true;
}
