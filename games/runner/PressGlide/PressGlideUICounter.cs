/*
 * Keeps a row of icons in step by signed differences, not totals: 3 adds three icons, -1 destroys
 * the first.
 */
namespace ZizGames.Runner.PressGlide;

/// <summary>Shows the misses left as a row of icons.</summary>
public sealed class PressGlideUICounter : Component
{
    public SceneObject _uiTemplate = null!;
    public Transform _transform = null!;

    public void ChangeUI(int amount)
    {
        for (var i = 0; i < Math.Abs(amount); i++)
        {
            // The count is read afresh each pass, so -3 on two icons stops at none.
            if (amount >= 0)
                Instantiate(_uiTemplate, _transform);
            else if (_transform.ChildCount > 0)
                DestroyNow(_transform.GetChild(0).SceneObject);
        }
    }

    protected override void WhenCreated() => _transform = Transform;
}
