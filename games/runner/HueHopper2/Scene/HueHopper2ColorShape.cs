namespace ZizGames.Runner.HueHopper2;

/// <summary>
/// Gives each colour a shape of its own besides its hue, so that colours are told apart at a glance by anyone: a sign shows the shape
/// of the colour that a pickup, a ramp or the runner wears, in that colour. Elements keep the colour they were set up with; the
/// runner's sign, and the parts of its figure listed in <see cref="Dyed"/>, follow each change of its colour.
/// </summary>
public sealed class HueHopper2ColorShape : Component
{
    public HueHopper2Pickup? Pickup;
    public HueHopper2Ramp? Ramp;
    public HueHopper2PlayerController? Player;

    public MeshRenderer Sign = null!;

    /// <summary>The shape of each colour, by the colour's id.</summary>
    public List<HueHopper2Shape> Shapes = [];

    /// <summary>The runner's parts that take its colour beside its <see cref="HueHopper2PlayerController.RendererToColor"/>.</summary>
    public List<MeshRenderer> Dyed = [];

    public readonly WiredEvent OnChanged = new();

    private string? _shown;

    protected override void Start() => Show();

    protected override void LateUpdate()
    {
        if (Player != null)
            Show();
    }

    private void Show()
    {
        var (id, material) = Worn();
        if (id == _shown || material == null)
            return;

        var first = _shown == null;
        _shown = id;
        foreach (var shape in Shapes)
        {
            if (shape.ColorID == id)
                Sign.SharedMesh = shape.Mesh;
        }

        Sign.SharedMaterial = material;
        foreach (var part in Dyed)
            part.SharedMaterial = material;
        if (!first)
            OnChanged.Raise();
    }

    private (string Id, Material? Material) Worn()
    {
        if (Player != null)
            return (Player.CurrentColorID, Player.RendererToColor.SharedMaterial);
        if (Pickup != null)
            return (Pickup.ColorID, Pickup.MeshView.SharedMaterial);
        if (Ramp != null)
            return (Ramp.ColorID, Ramp.MeshView.SharedMaterial);
        return ("", null);
    }
}
