namespace ZizGames.Vehicle.LaneCruise;

/// <summary>The renderers of the player's car that share one material slot.</summary>
public sealed class LaneCruiseRendererData
{
    public List<MeshRenderer> MeshRendererList = [];
}
