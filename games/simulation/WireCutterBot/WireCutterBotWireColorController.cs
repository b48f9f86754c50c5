namespace ZizGames.Simulation.WireCutterBot;

/// <summary>The colour of each wire ID, for the wires and the rings of the remote control.</summary>
public sealed class WireCutterBotWireColorController : Component
{
    private static readonly SceneLocal<WireCutterBotWireColorController?> _instance = new();

    /// <summary>For an ID without an entry.</summary>
    public Material _defaultMaterial = null!;

    public List<MaterialData> _materialDataList = [];

    /// <summary>The stored table, or the scene's when none is stored or the stored one is gone.</summary>
    public static WireCutterBotWireColorController? Instance
    {
        get
        {
            if (_instance.Value == null)
                _instance.Value = Scene.Find<WireCutterBotWireColorController>();
            return _instance.Value;
        }
    }

    /// <summary>The material of the first entry with exactly this ID, else the default.</summary>
    public Material GetMaterialForID(string id)
    {
        var entry = _materialDataList.Find(each => each.ID == id);
        return entry != null ? entry.Material : _defaultMaterial;
    }

    public sealed class MaterialData
    {
        public string ID = "";

        public Material Material = null!;
    }
}
