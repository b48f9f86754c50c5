namespace ZizGames.Simulation.WireCutterBot;

/// <summary>A wire of the bomb. Its ID is also its colour key. It can be cut once, and only after the level has activated it.</summary>
public sealed class WireCutterBotWireController : Component
{
    public string _id = "ID";

    /// <summary>Shown on every part once the wire is cut.</summary>
    public Material _inactiveMaterial = null!;

    public List<Renderer> _rendererList = [];

    public bool _isCut;

    public bool _isActive;

    /// <summary>For the scene's reactions: cut halves, sparks.</summary>
    public readonly WiredEvent OnCut = new();

    public readonly SafeEvent<WireCutterBotWireController> OnCutWire = new();

    public string ID => _id;

    public bool IsCut => _isCut;

    public void Activate() => _isActive = true;

    public void Cut()
    {
        if (!_isActive || _isCut)
            return;

        _isCut = true;
        foreach (var renderer in _rendererList)
            renderer.SharedMaterial = _inactiveMaterial;
        OnCut.Raise();
        OnCutWire.Invoke(this);
    }

    protected override void Start()
    {
        var colours = WireCutterBotWireColorController.Instance;
        if (colours == null)
            return;

        var material = colours.GetMaterialForID(_id);
        foreach (var renderer in _rendererList)
            renderer.SharedMaterial = material;
    }
}
