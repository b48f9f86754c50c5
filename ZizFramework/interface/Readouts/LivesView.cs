/*
 * Follows the lives controller, or disables itself if there is none. Images with an index below
 * the new count take the normal colour and the rest the lost one: with 2 lives left of 3, only
 * image 2 shows as lost.
 */
namespace ZizFramework.Interface;

/// <summary>A row of images, one for each life, recoloured as lives are lost.</summary>
public sealed class LivesView : Component
{
    public List<Image> LivesImageList = [];
    public Color LifeLostColor = Color.Red;
    public Color LifeNormalColor = Color.White;

    public void OnLivesChanged(int oldLives, int newLives)
    {
        for (var i = 0; i < LivesImageList.Count; i++)
            LivesImageList[i].Color = i < newLives ? LifeNormalColor : LifeLostColor;
    }

    protected override void Start()
    {
        if (LivesController.Instance == null)
            Enabled = false;
        else
            LivesController.Instance.OnLivesChanged.AddListener(OnLivesChanged);
    }
}
