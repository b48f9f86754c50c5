namespace ZizGames.Simulation.PitchPanel;

/// <summary>Switches a sliding piece of the screen off while it lies wholly below the screen, and on again as it slides up into sight.</summary>
public sealed class PitchPanelOffScreen : Component
{
    public List<UIRect> Pieces = [];

    protected override void LateUpdate()
    {
        foreach (var piece in Pieces)
        {
            var isInSight = piece.WorldCenter.Y + piece.Size.Y / 2 > 0;
            if (piece.SceneObject.IsActive != isInSight)
                piece.SceneObject.SetActive(isInSight);
        }
    }
}
