/*
 * Works out which contact notices the components of one object implement and keeps the answer as a
 * bit mask. The scan reruns only when the last component in the list differs from the remembered
 * one.
 */
namespace ZizEngine.Mechanics;

/// <summary>Remembers which notices an object's components wait for, so that a contact nobody listens to costs next to nothing.</summary>
internal struct Audience
{
    private Component? _newest;
    private NoticeKinds _wanted;

    /// <summary>
    /// Writes both fields, so call it on the stored variable; on a copy the remembered answer would
    /// be lost.
    /// </summary>
    public NoticeKinds Of(SceneObject sceneObject)
    {
        var components = sceneObject.Components;
        if (ReferenceEquals(components[^1], _newest))
            return _wanted;

        (_newest, _wanted) = (components[^1], NoticeKinds.None);
        foreach (var component in components)
        {
            // The 2D interfaces share the bit of their 3D counterparts.
            _wanted |= (component is ITriggerEnter or ITriggerEnter2D ? NoticeKinds.TriggerEnter : 0)
                | (component is ITriggerStay ? NoticeKinds.TriggerStay : 0)
                | (component is ITriggerExit ? NoticeKinds.TriggerExit : 0)
                | (component is ICollisionEnter or ICollisionEnter2D ? NoticeKinds.CollisionEnter : 0)
                | (component is ICollisionStay ? NoticeKinds.CollisionStay : 0)
                | (component is ICollisionExit ? NoticeKinds.CollisionExit : 0);
        }

        return _wanted;
    }
}
