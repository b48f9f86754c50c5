namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// The bomb: it lists the wire IDs to cut. A cut wire whose ID is not listed loses the level at once; the level is won when the
/// first wire of every listed ID is cut, in any order.
/// </summary>
public sealed class WireCutterBotBombController : Component
{
    public const string WrongWireReason = "WireCutterBot_wrong_wire";

    /// <summary>In the order the remote control shows their colours.</summary>
    public List<string> _idsToCutList = [];

    public List<WireCutterBotWireController> _wireList = [];

    /// <summary>Every cut wire, before the bomb judges it.</summary>
    public readonly SafeEvent<WireCutterBotWireController> OnCutWire = new();

    public int GetWireCount() => _wireList.Count;

    public WireCutterBotWireController GetWireAtIndex(int index) => _wireList[index];

    public int GetIDToCutCount() => _idsToCutList.Count;

    /// <summary>The first wire that carries the listed ID at <paramref name="index"/>, or none.</summary>
    public WireCutterBotWireController? GetWireAtIDToCutIndex(int index) =>
        _wireList.Find(wire => wire != null && wire.ID == _idsToCutList[index]);

    protected override void Start()
    {
        foreach (var wire in _wireList)
            wire.OnCutWire.AddListener(OnWireCut);
    }

    private void OnWireCut(WireCutterBotWireController wire)
    {
        OnCutWire.Invoke(wire);
        if (!_idsToCutList.Contains(wire.ID))
        {
            GameplayManager.Instance.GameOver(WrongWireReason);
            return;
        }

        for (var index = 0; index < _idsToCutList.Count; index++)
        {
            var listed = GetWireAtIDToCutIndex(index);
            if (listed == null || !listed.IsCut)
                return;
        }

        GameplayManager.Instance.GameWon();
    }
}
