namespace ZizGames.Simulation.WireCutterBot;

/// <summary>A ring of the remote control in the colour of a wire still to cut; it greys when that wire is cut.</summary>
public sealed class WireCutterBotWireColorCodedRingController : Component
{
    public Renderer _renderer = null!;

    /// <summary>The grey look.</summary>
    public Material _inactiveMaterial = null!;

    public string _id = "";

    public string ID
    {
        get => _id;
        set => _id = value;
    }

    public void SetMaterial(Material material) => _renderer.SharedMaterial = material;

    public void SetActive(bool value) => SceneObject.SetActive(value);

    public void Deactivate() => _renderer.SharedMaterial = _inactiveMaterial;
}
