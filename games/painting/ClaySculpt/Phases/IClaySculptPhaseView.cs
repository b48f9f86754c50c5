namespace ZizGames.Painting.ClaySculpt;

/// <summary>What a phase of the making shows while it lasts: the palette, the modelling buttons, the sizing buttons.</summary>
public interface IClaySculptPhaseView
{
    void Show();

    void Hide();
}
