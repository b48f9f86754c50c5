namespace ZizFramework.Publishing;

/// <summary>
/// Puts the developer's keyboard tools into a scene when the developer tools are on, and nothing otherwise. F12 alone switches
/// the frame-rate overlay; every other key needs left shift held, so that no game's own keys set one off: F10 the debug overlay
/// with gizmos, F9 the free-fly camera (F11 is the window's fullscreen), Q, W, R, Space, E and S the level cycle, X and C the language, A and Y the colour theme.
/// </summary>
public sealed class DeveloperTools : Component
{
    public Key GizmosKey = Key.F10;

    public Key FreeFlyKey = Key.F9;

    public Key ComboKey = Key.LeftShift;

    private PCMovementRotationController? _freeFly;

    /// <summary>Call while composing a scene.</summary>
    public static DeveloperTools? AddTo(SceneObject parent)
    {
        if (!Publisher.Kits.IsDeveloper)
            return null;

        var root = parent.Child("Developer tools");
        root.Add<GameplayManagerEditorTestBridge>();
        root.Add<LocalizationRuntimeManagerEditorTestBridge>();
        root.Add<ColorRuntimeBridgeLevelsEditorTestBridge>();

        var overlay = root.Child("Frame rate");
        var canvas = overlay.Add(new Canvas { SortOrder = StandInPanel.SortOrder + 90, ReceivesPointer = false, Enabled = false });
        var text = overlay.Child("Rate").Add(new Label { FontSize = 44, Alignment = Alignment.TopRight });
        text.UIRect.Place(Alignment.TopRight, new Vector2(-130, -40), new Vector2(240, 60));
        overlay.Add(new FPSCounter { Enabled = false });
        overlay.Add(new FPSDisplayUI { Canvas = canvas, Text = text });
        return root.Add(new DeveloperTools());
    }

    protected override void Update()
    {
        if (!Input.IsHeld(ComboKey))
            return;

        if (Input.WasPressed(GizmosKey))
            Gizmos.Enabled = !Gizmos.Enabled;
        if (Input.WasPressed(FreeFlyKey))
            ToggleFreeFly();
    }

    private void ToggleFreeFly()
    {
        if (_freeFly == null)
        {
            var camera = Camera.Main;
            if (camera == null)
                return;

            _freeFly = camera.SceneObject.Add(new PCMovementRotationController { Enabled = false });
            _freeFly.Reset();
        }

        _freeFly.Enabled = !_freeFly.Enabled;
    }
}
