namespace ZizGames.Runner.WordSprint;

/// <summary>A trigger on the track that hands its word to the typist when the stack runs into it.</summary>
public sealed class WordSprintWordProvider : Component, ITriggerEnter
{
    public WordSprintWordSO? Word { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        // Only the stack's own collider counts: the boxes added while it runs through would hand the word out again.
        if (other.SceneObject.Get<WordSprintStackController>() == null)
            return;
        var manager = WordSprintGameManager.Instance;
        if (manager != null)
            manager.CurrentWord = Word;
    }
}
