namespace ZizFramework.Interface;

/// <summary>Spawns a word of praise, never the same one twice before all have been shown.</summary>
public sealed class SpawnCustomFloatingTextsController : Component
{
    public List<string> TextList = ["Fantastic!", "Great!", "Awesome!", "Wow!", "Amazing!"];

    private readonly List<string> _texts = [];

    public void Spawn()
    {
        if (TextList.Count > 0)
            FloatingTextUI.Instance.SpawnScreenSpaceFloatingText(_texts.Deal(refill: TextList));
    }
}
