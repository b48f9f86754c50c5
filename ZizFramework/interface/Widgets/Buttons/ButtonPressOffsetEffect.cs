/*
 * Moves a rect by an offset on pointer down and puts it back on pointer up. Both positions derive
 * from the rest position stored in WhenCreated, so repeated presses don't add up.
 */
namespace ZizFramework.Interface;

/// <summary>Pushes a button's face in while it is pressed.</summary>
public sealed class ButtonPressOffsetEffect : Component, IPointerDown, IPointerUp
{
    private Button? _button;
    private UIRect _targetOffsetTransform = null!;
    private Vector3 _offset = new(0, -10, 0);
    private Vector3 _initialLocalPosition;

    public UIRect TargetOffsetTransform { get => _targetOffsetTransform; set => _targetOffsetTransform = value; }

    public Vector3 Offset { get => _offset; set => _offset = value; }

    public void OnPointerDown(PointerEvent e) => _targetOffsetTransform.Transform.LocalPosition = _initialLocalPosition + _offset;

    public void OnPointerUp(PointerEvent e) => _targetOffsetTransform.Transform.LocalPosition = _initialLocalPosition;

    protected override void OnAdded()
    {
        _button = Get<Button>();
        // Falls back to the button's own graphic only if no target is assigned; an existing choice
        // is kept.
        if (_targetOffsetTransform == null && _button != null && _button.Graphic != null)
            _targetOffsetTransform = _button.Graphic.UIRect;
    }

    protected override void WhenCreated() => _initialLocalPosition = _targetOffsetTransform.Transform.LocalPosition;
}
