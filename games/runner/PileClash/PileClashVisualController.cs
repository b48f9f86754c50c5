namespace ZizGames.Runner.PileClash;

/// <summary>The rivals' colour sets, one per rival in spawn order.</summary>
public sealed class PileClashVisualController : Component
{
    public sealed class PileClashColorData
    {
        /// <summary>The rival's progress slider's fill.</summary>
        public Color Color = Color.White;

        public Material Material = null!;
        public Material TrailMaterial = null!;
        public Material StackItemMaterial = null!;

        /// <summary>With the shader float "_ColorLerp".</summary>
        public Material StackItemGradientMaterial = null!;
    }

    public List<PileClashColorData> ColorDataList = [];
}
