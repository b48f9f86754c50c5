namespace ZizGames.Runner.EvoStrider;

/// <summary>A gate's label and picture, dealt from the scene's set of <see cref="_dataId"/> as the gate comes in.</summary>
public sealed class EvoStriderGateDataController : Component
{
    public string _dataId = "";
    public SpriteRenderer? _spriteRenderer;
    public Label? _text;

    protected override void WhenEnabled()
    {
        var gates = EvoStriderGateData.Instance;
        var data = gates == null ? null : gates.GetDataForID(_dataId);
        if (data == null)
            return;

        if (_spriteRenderer != null)
            _spriteRenderer.Sprite = data.Sprite;
        if (_text != null)
            _text.Text = data.ID;
    }
}
