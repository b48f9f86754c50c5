/*
 * Listens to the star controller and enables the images whose index is below the count: a count of
 * 2 lights images 0 and 1 of three. Without a controller in the scene it disables itself.
 */
namespace ZizFramework.Interface;

/// <summary>Shows as many stars as were given.</summary>
public sealed class CompletionStarsView : Component
{
    public List<Image> StarImageList = [];

    public void OnStarCountChanged(int count)
    {
        for (var i = StarImageList.Count - 1; i >= 0; i--)
            StarImageList[i].Enabled = i < count;
    }

    protected override void WhenCreated()
    {
        var stars = Scene.Find<CompletionStarsController>();
        if (stars == null)
            Enabled = false;
        else
            stars.OnStarCountChanged.AddListener(OnStarCountChanged);
    }
}
