namespace ZizGames.Painting.CropSprinkle;

/// <summary>One farm: the areas that count, the beds where the crop grows (the same areas unless given), and where the farmer starts.</summary>
public sealed record CropSprinkleFarm(string Name, CropSprinkleCrop Crop, CropSprinkleArea[] Fields, Vector2 Start)
{
    public CropSprinkleArea[]? Beds { get; init; }

    /// <summary>The fields start full and the farmer cuts the crop; otherwise he waters and it sprouts behind him.</summary>
    public bool IsHarvest { get; init; }

    public CropSprinklePlayerController.MovementType Movement { get; init; } = CropSprinklePlayerController.MovementType.Free;
}
