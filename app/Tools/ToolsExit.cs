namespace ZizArcade.Tools;

/// <summary>Escape leaves the tools for the picker.</summary>
public sealed class ToolsExit : Component
{
    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape))
            Arcade.RequestLeave();
    }
}
