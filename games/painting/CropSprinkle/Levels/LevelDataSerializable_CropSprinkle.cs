namespace ZizGames.Painting.CropSprinkle;

/// <summary>One farm level: the farmer and the field areas, as one template.</summary>
public sealed class LevelDataSerializable_CropSprinkle : LevelDataBaseSerializable
{
    /// <summary>
    /// Holds one <see cref="CropSprinklePlayerController"/> and <see cref="TransformReferenceHolder"/>s: "Implicit" lists the areas that count
    /// and are painted, "ImplicitPlants" those where plants grow or stand. An area's position is its centre; its local x and z scale are its
    /// width and depth in world units.
    /// </summary>
    public SceneObject? LevelTemplate;
}
