/*
 * Names where a slider's value starts and where it grows to.
 */
namespace ZizEngine.UI;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
