namespace ZizGames.Simulation.CritterCare;

/// <summary>Dresses an emotion as what it is: a bad one dark with its warning, a good one bright.</summary>
public sealed class CritterCare_EmotionLook : Component
{
    public CritterCare_IconEmotion Emotion = null!;

    public Image Image = null!;

    private bool? _isBad;

    protected override void Update()
    {
        if (_isBad == Emotion.IsBadEmotion)
            return;

        _isBad = Emotion.IsBadEmotion;
        Image.Color = Emotion.IsBadEmotion ? Colors.Purple.Darker(0.2f) : Colors.Yellow;
    }
}
