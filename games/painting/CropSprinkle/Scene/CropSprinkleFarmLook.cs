namespace ZizGames.Painting.CropSprinkle;

/// <summary>On a farm template's root: what the scene needs to know of the farm before it is built.</summary>
public sealed class CropSprinkleFarmLook : Component
{
    public bool IsHarvest;

    /// <summary>The crop that grows or stands on this farm.</summary>
    public SceneObject PlantTemplate = null!;

    /// <summary>What the farmer leaves on the ground: wet earth, or stubble.</summary>
    public Color GroundPaint = Color.Black;

    /// <summary>The sheen of the line that follows his steps.</summary>
    public Color TrailColor = Color.White;
}
