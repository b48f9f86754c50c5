namespace ZizGames.Simulation.WireCutterBot;

/// <summary>A button in the scene that fetches one tool; it is lit while its tool is the one asked for.</summary>
public sealed class WireCutterBotHandSwitchButtonController : Component
{
    public string _handTypeID = "";

    public Renderer? _renderer;

    public Material _activeMaterial = null!;

    public Material _inactiveMaterial = null!;

    public bool _isActive;

    /// <summary>With the tool's ID, at a tap.</summary>
    public readonly EventString OnPressed = new();

    /// <summary>A tap lit the button.</summary>
    public readonly WiredEvent OnSetActive = new();

    public string HandTypeID => _handTypeID;

    public void Press() => OnPressed.Raise(_handTypeID);

    public void SetActive(bool value, bool canInvokeSetActive)
    {
        _isActive = value;
        if (_renderer != null)
            _renderer.SharedMaterial = value ? _activeMaterial : _inactiveMaterial;
        if (value && canInvokeSetActive)
            OnSetActive.Raise();
    }
}
