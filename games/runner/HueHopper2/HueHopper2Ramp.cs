namespace ZizGames.Runner.HueHopper2;

/// <summary>A ramp across the track that throws the runner into a jump and, unless told otherwise, dyes it in the ramp's colour.</summary>
public sealed class HueHopper2Ramp : Component, IHueHopper2ColorDataSetupable
{
    public bool ChangeColor = true;
    public string ColorID = "0";
    public MeshRenderer MeshView = null!;

    public void Setup(HueHopper2ColorData data)
    {
        ColorID = data.ID;
        MeshView.SharedMaterial = data.Material;
    }
}
