namespace ZizGames.Painting.CropSprinkle;

/// <summary>
/// Readies the scene for the coming farm before it is built, from the look on its template: watering or harvesting, the crop, what the
/// ground takes on, and the hint. Listed before the logic controller.
/// </summary>
public sealed class CropSprinkleSeason : GameplayBehaviourBase
{
    public CropSprinklePlantController PlantController = null!;
    public UVPaintingController Painter = null!;
    public CustomLineRenderer Trail = null!;
    public SceneObject WaterHint = null!;
    public SceneObject HarvestHint = null!;

    public override void Setup()
    {
        var template = LevelManager.Instance.CurrentLevelData is LevelDataSerializable_CropSprinkle level ? level.LevelTemplate : null;
        if (template == null || !template.TryGet(out CropSprinkleFarmLook? look))
            return;

        PlantController.ShouldWaterPlants = !look.IsHarvest;
        PlantController.PlantTemplate = look.PlantTemplate;
        Painter.PaintColor = look.GroundPaint;
        (Trail.StartColor, Trail.EndColor) = (look.TrailColor with { A = 0 }, look.TrailColor);
        Trail.RebuildMeshColors();
        WaterHint.SetActive(!look.IsHarvest);
        HarvestHint.SetActive(look.IsHarvest);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
