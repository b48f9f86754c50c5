namespace ZizGames.Runner.HueHopper2;

/// <summary>A pickup in one of the level's colours: collected by a runner of that colour, and the end of a runner of any other.</summary>
public sealed class HueHopper2Pickup : Component, IHueHopper2ColorDataSetupable
{
    public string ColorID = "";
    public Color Color = Color.White;
    public MeshRenderer MeshView = null!;
    public Transform MyTransform = null!;

    /// <summary>Raised with the pickup's colour as it is touched.</summary>
    public readonly EventColor OnColorBeforePickup = new();

    /// <summary>Raised where the pickup stands as it is touched.</summary>
    public readonly EventVector3 OnPickup = new();

    public void Setup(HueHopper2ColorData data)
    {
        ColorID = data.ID;
        Color = data.Color;
        MeshView.SharedMaterial = data.Material;
    }

    public void Pickup()
    {
        OnColorBeforePickup.Raise(Color);
        OnPickup.Raise(MyTransform.Position);
    }

    protected override void OnAdded()
    {
        MyTransform = Transform;
        if (MeshView == null)
            MeshView = SceneObject.GetInChildren<MeshRenderer>(includeInactive: true)!;
    }
}
