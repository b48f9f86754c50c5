namespace ZizGames.Simulation.CritterCare;

/// <summary>Feeding: a tap on one of the foods brings it to the animal; that food's table decides the step.</summary>
public sealed class CritterCare_FeedAnimal : CritterCare_HealingBase
{
    public SceneObject[] Foods = [];

    public Vector3 PlayPosition;

    public bool _isFoodChoosen;

    protected override void Update()
    {
        if (_isFoodChoosen)
            return;

        var food = CritterCare_ItemChoice.Pressed(Foods);
        if (food < 0)
            return;

        Foods[food].Transform.TweenPosition(PlayPosition, 0.5f);
        if (food < ItemsStats.Count)
            InteractionStats = ItemsStats[food].ItemStats;
        StartRoutine(Procedure());
        _isFoodChoosen = true;
        CritterCare_ItemChoice.HideOthers(Foods, food);
    }
}
