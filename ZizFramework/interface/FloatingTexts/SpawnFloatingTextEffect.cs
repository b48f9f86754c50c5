/*
 * Shows one entry of TextList per call through FloatingTextUI, or any text handed to it.
 */
namespace ZizFramework.Interface;

/// <summary>Spawns a word of praise, in turn or by chance.</summary>
public sealed class SpawnFloatingTextEffect : Component
{
    public UIRect? RootTransform;
    public SceneObject? Template;
    public bool UseRandomSampling;
    public List<string> TextList = ["Nice!", "Cool!", "Great!", "Awesome!"];

    private int _currentIndex;

    public void Spawn()
    {
        // With the four default words the index runs 1, 2, 3, 0, so the turn starts at "Cool!".
        if (TextList.Count > 0)
            Spawn(UseRandomSampling ? TextList.GetAtRandomIndex() : TextList[++_currentIndex % TextList.Count]);
    }

    public void Spawn(string text) => FloatingTextUI.Instance.SpawnScreenSpaceFloatingText(text, RootTransform, Template);
}
