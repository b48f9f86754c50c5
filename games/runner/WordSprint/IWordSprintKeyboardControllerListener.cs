namespace ZizGames.Runner.WordSprint;

/// <summary>Told when the keyboard's shift changes.</summary>
public interface IWordSprintKeyboardControllerListener
{
    void ShiftPressed();
}
