/*
 * Turns the pointer's state into press, drag, click and release notices for scene objects. A press
 * casts a ray from the main camera and stores the object to tell; later drags and the release go
 * to that object wherever the pointer has moved. HandleInput drives it and picks at most one
 * branch a call, so the frame of a press sends no drag.
 */
namespace ZizEngine.Mechanics;

/// <summary>Tells the collider under the pointer, as the main camera sees it, of presses, drags and releases.</summary>
internal sealed class ColliderPointer
{
    private SceneObject? _receiver;

    public void HandleInput()
    {
        if (Input.WasPressed())
            Press();
        else if (Input.IsHeld())
            Tell<IColliderDrag>(static to => to.OnColliderDrag());
        else if (_receiver is not null)
            Release();
    }

    private static Collider? UnderPointer()
    {
        var camera = Camera.Main;
        if (camera == null)
            return null;

        var ray = camera.ScreenPointToRay(Input.PointerPosition);
        return Physics.Raycast(ray, out var hit, camera.FarClip, camera.CullingMask & LayerMask.Queryable) ? hit.Collider : null;
    }

    /// <summary>The collider's own object if it listens, or else its body's.</summary>
    private static SceneObject ReceiverFor(Collider collider)
    {
        foreach (var component in collider.SceneObject.Components)
        {
            if (component is IColliderPress or IColliderDrag or IColliderRelease or IColliderClick)
                return collider.SceneObject;
        }

        // Lets a body's object answer for colliders on its children that have no pointer listener
        // themselves.
        return collider.Body?.SceneObject ?? collider.SceneObject;
    }

    private void Press()
    {
        _receiver = UnderPointer() is { } under ? ReceiverFor(under) : null;
        Tell<IColliderPress>(static to => to.OnColliderPress());
    }

    private void Release()
    {
        // A click needs the same receiver, not the same collider: two colliders of one body can
        // count as one target. It is sent before the release.
        if (UnderPointer() is { } under && ReferenceEquals(ReceiverFor(under), _receiver))
            Tell<IColliderClick>(static to => to.OnColliderClick());
        Tell<IColliderRelease>(static to => to.OnColliderRelease());
        _receiver = null;
    }

    private void Tell<T>(Action<T> notice) where T : class
    {
        if (_receiver is { IsActiveInHierarchy: true })
            _receiver.Notify<T, Action<T>>(notice, static (to, deliver) => deliver(to));
    }
}
