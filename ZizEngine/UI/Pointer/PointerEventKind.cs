/*
 * Names the events that PointerRouter sends and PointerTrigger filters its listeners by.
 */
namespace ZizEngine.UI;

public enum PointerEventKind
{
    Down,
    Up,
    Click,
    Select,
    Deselect,
    BeginDrag,
    Drag,
    Drop,
    EndDrag,
}
