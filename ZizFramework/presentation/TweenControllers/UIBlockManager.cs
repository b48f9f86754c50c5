namespace ZizFramework.Presentation;

/// <summary>Switches a canvas that catches every press. It is one switch, not a count: whoever turns it off ends every block.</summary>
public sealed class UIBlockManager : Component
{
    private const string ResourcePath = "UIBlockManager";
    private const int AboveAllCanvases = 30_000;

    public Canvas BlockCanvas = null!;
    public readonly SafeEvent<bool> OnActiveChanged = new();

    private bool _isActive;

    /// <summary>Made on first use, from the game's template of that name if it has one, and kept across scene loads.</summary>
    public static UIBlockManager Instance
    {
        get
        {
            var instance = Scene.Single<UIBlockManager>();
            if (instance == null)
                instance = Create();

            instance.SceneObject.IsKeptAcrossLoads = true;
            return instance;
        }
    }

    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            BlockCanvas.Enabled = value;
            OnActiveChanged.Invoke(value);
        }
    }

    private static UIBlockManager Create()
    {
        var template = Resources.Load<SceneObject>(ResourcePath);
        if (template != null)
            return Instantiate(template).Require<UIBlockManager>();

        var root = new SceneObject(ResourcePath);
        var canvas = root.Add(new Canvas { SortOrder = AboveAllCanvases, Enabled = false });
        root.Child("Sheet").Add(new Image { Color = Color.Clear, IsHitTarget = true }).UIRect.Stretch();
        return root.Add(new UIBlockManager { BlockCanvas = canvas });
    }
}
