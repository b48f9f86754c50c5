namespace ZizKit.Props;

/// <summary>
/// The parts of a ship made by <see cref="Ships.Galleon"/> that a game breaks, fires from and sinks: its root holds this and an
/// animator whose trigger "Sink" sends the hull down by the bow-up, and the parts lie below the child "Hull".
/// </summary>
public sealed class Ship : Component
{
    public Animator Animator = null!;

    /// <summary>The hull's planks, bow and stern, each on its own object with a box collider, ready to be knocked off.</summary>
    public List<Transform> Pieces = [];

    public List<ShipSail> Sails = [];

    /// <summary>The muzzle of each cannon, looking out along its barrel.</summary>
    public List<Transform> Cannons = [];

    /// <summary>Where a crew can stand, the top of the deck in the middle.</summary>
    public Transform Deck = null!;
}

/// <summary>A sail of a <see cref="Ship"/>, hung from its yard.</summary>
public sealed class ShipSail
{
    /// <summary>Round the cloth; its object is the sail's pivot on the yard, about which a hit sail falls.</summary>
    public Collider Collider = null!;

    /// <summary>What falls with it: the cloth.</summary>
    public List<Transform> Parts = [];

    /// <summary>What goes when it falls: the lines that held it to the deck.</summary>
    public List<SceneObject> DisappearParts = [];
}
