namespace ZizArcade.Picker;

/// <summary>What the picker keeps while a game is being played: where it was scrolled to, and a message to show on return.</summary>
public sealed class PickerMemory
{
    public Vector2 Offset { get; set; }

    public string? Notice { get; set; }
}
