/*
 * Swaps two objects as the pointer goes down and up. Each handler passes through Show, which gives
 * them opposite states, and WhenCreated applies the released look so that the pair agrees before
 * the first press. Both objects must be assigned.
 */
namespace ZizFramework.Interface;

/// <summary>Shows one object while pressed and another while not.</summary>
public sealed class ButtonPressActivateEffect : Component, IPointerDown, IPointerUp
{
    private SceneObject _pressedObject = null!;
    private SceneObject _releasedObject = null!;

    public SceneObject PressedObject { get => _pressedObject; set => _pressedObject = value; }

    public SceneObject ReleasedObject { get => _releasedObject; set => _releasedObject = value; }

    public void OnPointerDown(PointerEvent e) => Show(isPressed: true);

    public void OnPointerUp(PointerEvent e) => Show(isPressed: false);

    protected override void WhenCreated() => Show(isPressed: false);

    private void Show(bool isPressed)
    {
        _pressedObject.IsActive = isPressed;
        _releasedObject.IsActive = !isPressed;
    }
}
