namespace ZizEngine.UI;

// A pointer event goes to the nearest object, at or above the hit target, that has an enabled handler of its kind.

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to the object that was pressed, wherever the pointer is by then; also when something above it takes over the drag.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release on the same object.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

public interface ISelect
{
    void OnSelect(PointerEvent pointer);
}

/// <summary>A press went somewhere else.</summary>
public interface IDeselect
{
    void OnDeselect(PointerEvent pointer);
}

public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>A drag was released over this object. It comes before the dragged object's end of drag.</summary>
public interface IDrop
{
    void OnDrop(PointerEvent pointer);
}

public interface IEndDrag
{
    void OnEndDrag(PointerEvent pointer);
}
