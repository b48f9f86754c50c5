namespace ZizGames.Painting.CropSprinkle;

/// <summary>
/// Five farms, each bringing one thing in: a single bed to water; two beds with a path between; a wheat field to harvest; sunflowers
/// that grow only along their rows while the farmer walks in eight headings; and a bent pumpkin field harvested in four headings.
/// </summary>
public static class CropSprinkleLevels
{
    public static readonly CropSprinkleFarm[] Farms =
    [
        new("Lettuce Patch", CropSprinkleCrop.Lettuce, Fields: [new(0, 3.5f, 5.5f, 7)], Start: new(0, -1.2f)),
        new("Carrot Beds", CropSprinkleCrop.Carrot, Fields: [new(-2.1f, 3.5f, 2.6f, 7.5f), new(2.1f, 3.5f, 2.6f, 7.5f)], Start: new(0, -1.5f)),
        new("Wheat Field", CropSprinkleCrop.Wheat, Fields: [new(0, 4, 7, 8.5f)], Start: new(0, -1.5f)) { IsHarvest = true },
        new("Sunflower Rows", CropSprinkleCrop.Sunflower, Fields: [new(0, 5, 7.5f, 10.5f)], Start: new(0, -1.5f))
        {
            Beds = [new(-2.6f, 5, 1.1f, 10.5f), new(0, 5, 1.1f, 10.5f), new(2.6f, 5, 1.1f, 10.5f)],
            Movement = CropSprinklePlayerController.MovementType.Directional8,
        },
        new("Pumpkin Bend", CropSprinkleCrop.Pumpkin, Fields: [new(-1, 2.5f, 8, 5), new(1.5f, 8.75f, 5, 7.5f), new(-3.25f, 10.5f, 3.5f, 4)], Start: new(-3.5f, -1.2f))
        {
            IsHarvest = true,
            Movement = CropSprinklePlayerController.MovementType.Directional4,
        },
    ];

    public static IEnumerable<LevelDataBaseSO> All(CropSprinkleTemplates templates)
    {
        foreach (var farm in Farms)
        {
            var data = new LevelDataSO_CropSprinkle { Name = farm.Name };
            data.LevelDataSerializable.LevelTemplate = templates.Farm(farm);
            yield return data;
        }
    }
}
