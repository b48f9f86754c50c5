/*
 * Picks by id which of its flip books play. Views that share an id start together, and an id that
 * none of them has leaves them all hidden.
 */
namespace ZizFramework.Interface;

/// <summary>Plays the canvas animations of one id and hides the others.</summary>
public sealed class CanvasEnablingAnimationController : Component
{
    public List<CanvasEnablingAnimationView> ViewList = [];

    public void ShowAnimationWithID(string id)
    {
        foreach (var view in ViewList)
        {
            if (view.ID == id)
                view.Show();
            else
                view.Hide();
        }
    }

    public void HideAll()
    {
        foreach (var view in ViewList)
            view.Hide();
    }

    protected override void OnAdded()
    {
        // A list filled beforehand is kept; the children are searched only when it is empty.
        if (ViewList.Count == 0)
            ViewList.AddRange(GetAllInChildren<CanvasEnablingAnimationView>());
    }
}
