/*
 * Overrides the engine's hooks and passes each to Tell, which writes a line such as "a update" and
 * then calls Reacts, if a test has set it.
 */
namespace ZizEngine.Tests.Objects;

/// <summary>Writes its hooks into a shared story, and does what a test asks of it at each.</summary>
internal class Probe(string name, List<string> story) : Component
{
    [SharedByClones]
    private readonly List<string> _story = story;

    public Action<string>? Reacts;

    protected override void WhenCreated() => Tell("created");

    protected override void WhenEnabled() => Tell("enabled");

    protected override void Start() => Tell("start");

    protected override void FixedUpdate() => Tell("fixed");

    protected override void Update() => Tell("update");

    protected override void LateUpdate() => Tell("late");

    protected override void WhenDisabled() => Tell("disabled");

    protected override void WhenDestroyed() => Tell("destroyed");

    protected override void WhenApplicationQuits() => Tell("quit");

    private void Tell(string hook)
    {
        // The line is written before the reaction, so a reaction that throws or sets off further
        // hooks leaves this one recorded ahead of them.
        _story.Add($"{name} {hook}");
        Reacts?.Invoke(hook);
    }
}
