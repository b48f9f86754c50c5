/*
 * Copies the controller's progress into a slider, listening only while enabled, with the canvas
 * shown from Setup to Unsetup.
 */
namespace ZizGames.Runner.TwinStride;

/// <summary>The bar of the way run, shown only while a level is played.</summary>
public sealed class TwinStrideCharacterMainView : GameplayBehaviourBase
{
    public TwinStrideCharacterMainController _controller = null!;
    public Canvas _canvas = null!;
    public Slider _slider = null!;

    public override void Setup() => _canvas.Enabled = true;

    public override void Unsetup(bool isQuittingGameplay) => _canvas.Enabled = false;

    protected override void WhenEnabled()
    {
        // Enabling comes with no level running yet, so the bar stays hidden until Setup shows it.
        _canvas.Enabled = false;
        _controller.OnProgressChanged.AddListener(OnProgressChanged);
    }

    protected override void WhenDisabled() => _controller.OnProgressChanged.RemoveListener(OnProgressChanged);

    private void OnProgressChanged(float progress) => _slider.Value = progress;
}
