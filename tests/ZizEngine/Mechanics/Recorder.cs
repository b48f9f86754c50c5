/*
 * Turns the engine's callbacks into lists that tests can compare. Trigger notices are logged as
 * text alone, while collision notices pass through Note, which also keeps the Collision for its
 * point, normal and velocity.
 */
namespace ZizEngine.Tests.Mechanics;

/// <summary>Writes down every contact and trigger notice that its object is told, as "kind other".</summary>
internal sealed class Recorder : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter, ICollisionStay, ICollisionExit
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Enter, stay and exit share this list in order of arrival, so index 0 is the first collision
    /// notice.
    /// </summary>
    public List<Collision> Collisions { get; } = [];

    /// <summary>
    /// The added space makes the kind match as a whole word: "Trigger" counts no "TriggerEnter".
    /// </summary>
    public int Count(string kind) => Heard.Count(entry => entry.StartsWith(kind + " ", StringComparison.Ordinal));

    public void OnTriggerEnter(Collider other) => Heard.Add($"TriggerEnter {other.SceneObject.Name}");

    public void OnTriggerStay(Collider other) => Heard.Add($"TriggerStay {other.SceneObject.Name}");

    public void OnTriggerExit(Collider other) => Heard.Add($"TriggerExit {other.SceneObject.Name}");

    public void OnCollisionEnter(Collision collision) => Note("CollisionEnter", collision);

    public void OnCollisionStay(Collision collision) => Note("CollisionStay", collision);

    public void OnCollisionExit(Collision collision) => Note("CollisionExit", collision);

    private void Note(string kind, Collision collision)
    {
        Heard.Add($"{kind} {collision.Collider.SceneObject.Name}");
        Collisions.Add(collision);
    }
}
