namespace ZizFramework.Publishing;

/// <summary>A button that flips a toggle.</summary>
public sealed class TestToggleView : Component
{
    public Toggle Toggle = null!;

    /// <summary>What adding the component starts with: the toggle on its own object.</summary>
    public void Reset() => Toggle = Get<Toggle>()!;

    public void Switch() => Toggle.Switch();
}
