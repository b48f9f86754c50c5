namespace ZizGames.Runner.GobbleBeast;

/// <summary>A volume that rides along with the monster and sends the people it reaches running.</summary>
public sealed class GobbleBeast_PanicStarter : Component, ITriggerEnter
{
    public Transform Player = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Enemy" && GobbleBeast_MonsterGrowth.IsKind(other.SceneObject.Name, 'H'))
        {
            var person = other.Get<GobbleBeast_Stickman>();
            if (person != null)
                person.StartPanic();
        }
    }

    protected override void Start()
    {
        if (Player.Parent != null)
            Transform.SetParent(Player.Parent);
    }

    protected override void Update() => Transform.Position = Player.Position;
}
