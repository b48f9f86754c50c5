/*
 * Writes the rate measured by the FPSCounter on the same object into a label. LateUpdate refreshes
 * the text only while the canvas is on and the rate has changed, then handles the toggle key.
 * Canvas and Text must be assigned before the first LateUpdate.
 */
using System.Globalization;

namespace ZizFramework.Publishing;

/// <summary>Shows the counter's rate in green, yellow or red; its key switches counter and overlay together.</summary>
public sealed class FPSDisplayUI : Component
{
    public Canvas Canvas = null!;

    public Label Text = null!;

    public Key ToggleKey = Key.F12;

    public string FPSFormat = "0.00";

    public float GreenThreshold = 59;

    public float YellowThreshold = 30;

    public Color GreenColor = Color.Green;

    public Color YellowColor = new(1, 235 / 255f, 4 / 255f);

    public Color RedColor = Color.Red;

    private FPSCounter? _counter;

    private float _oldFPS;

    private FPSCounter Counter
    {
        get
        {
            if (_counter == null)
                _counter = Require<FPSCounter>();
            return _counter;
        }
    }

    /// <summary>
    /// Both limits are exclusive: with the defaults, 60 is green, exactly 59 is yellow and exactly
    /// 30 is red.
    /// </summary>
    public Color ColorFor(float rate) => rate > GreenThreshold ? GreenColor : rate > YellowThreshold ? YellowColor : RedColor;

    protected override void LateUpdate()
    {
        if (Canvas.Enabled && Counter.FPS != _oldFPS)
        {
            _oldFPS = Counter.FPS;
            Text.Text = _oldFPS.ToString(FPSFormat, CultureInfo.InvariantCulture);
            Text.Color = ColorFor(_oldFPS);
        }

        if (!Input.WasPressed(ToggleKey))
            return;

        Counter.Enabled = !Counter.Enabled;
        // Copies the counter's state instead of flipping its own, so the two agree after each
        // toggle even if they differed before.
        Canvas.Enabled = Counter.Enabled;
    }
}
