/*
 * Pairs the text of a choice with an optional sprite.
 */
namespace ZizEngine.UI;

public readonly record struct DropdownOption(string Text, Sprite? Sprite = null);
