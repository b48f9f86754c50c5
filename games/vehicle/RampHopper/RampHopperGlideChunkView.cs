namespace ZizGames.Vehicle.RampHopper;

/// <summary>One glide of the glide gauge.</summary>
public sealed class RampHopperGlideChunkView : Component
{
    public Image ImageToColor = null!;

    public void SetColor(Color color) => ImageToColor.Color = color;
}
