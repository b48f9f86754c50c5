namespace ZizGames.Runner.GobbleBeast;

/// <summary>
/// The monster's appetite: every victim makes it bigger and brings it nearer its next stage, every wall or shell makes it smaller
/// again, and the stages it reached it keeps.
/// </summary>
public sealed class GobbleBeast_MonsterGrowth : Component, ITriggerEnter
{
    /// <summary>Where the kind letter of an eaten thing's name stands.</summary>
    public const int KindIndex = 14;

    public AudioSource Evolution = null!, Eat = null!;

    /// <summary>Victims held: one up per victim, one down per wall or shell, never below none.</summary>
    public int AmountOfHumnasEaten;

    public float GrowthFactor;
    public Transform CameraHolder = null!;
    public int BaseHP;

    /// <summary>Victims ever eaten; it drives the stages and never drops.</summary>
    public int BaseGrowth;

    public RichLabel HpText = null!, Lvl1Text = null!, Lvl2Text = null!;
    public Image LvlingSlider = null!;
    public SceneObject[] EvolutionsObj = [];
    public int EvolutionNr;
    public int[] EvolutionPhase = new int[3];
    public ParticleSystem EvolutionVFX = null!;

    /// <summary>Entry 0 for a tank, entry 1 for a person.</summary>
    public ParticleSystem[] EatVFX = [];

    public float _evolution1percent, _evolution2percent;

    /// <summary>Whether that name marks a thing of that kind; a name too short to hold the letter marks none.</summary>
    public static bool IsKind(string name, char kind) => name.Length > KindIndex && name[KindIndex] == kind;

    public void OnTriggerEnter(Collider other)
    {
        var tag = other.SceneObject.Tag;
        if (tag == "Enemy")
        {
            GetBigger(IsKind(other.SceneObject.Name, 'T') ? 0 : 1);
            other.SceneObject.IsActive = false;
        }
        else if (tag == "Wall")
        {
            GetSmaller();
            var building = other.Get<GobbleBeast_Building>();
            if (building != null)
                building.DestroyBuilding(Transform.Position - Transform.Forward);
            other.Enabled = false;
        }
    }

    public void GetBigger(int enemyNr)
    {
        Eat.Play();
        if (enemyNr == 0)
            GobbleBeast_Core.Instance!.CameraShake(0.1f, 0.5f);
        if (enemyNr >= 0 && enemyNr < EatVFX.Length)
            EatVFX[enemyNr].Play();
        AmountOfHumnasEaten++;
        Transform.LocalScale = Vector3.One * (1 + GrowthFactor * AmountOfHumnasEaten);
        CameraHolder.LocalScale = Vector3.One * (AmountOfHumnasEaten * 0.1f / Transform.LocalScale.Z);
        BaseGrowth++;
        if (EvolutionNr == 0)
            LvlingSlider.FillAmount = _evolution1percent * BaseGrowth;
        else if (EvolutionNr == 1)
            LvlingSlider.FillAmount = _evolution2percent * (BaseGrowth - EvolutionPhase[0]);
        Evolve();
    }

    /// <summary>Sheds one victim; the stage and the bar stay.</summary>
    public void GetSmaller()
    {
        // With none held there is nothing to shed: the monster never shrinks below its first size.
        AmountOfHumnasEaten = Math.Max(0, AmountOfHumnasEaten - 1);
        Transform.LocalScale = Vector3.One * (1 + GrowthFactor * AmountOfHumnasEaten);
        CameraHolder.LocalScale = Vector3.One * (1 / Transform.LocalScale.Z);
    }

    public void Evolve()
    {
        if (BaseGrowth != EvolutionPhase[Math.Min(EvolutionNr, 2)])
            return;

        Evolution.Play();
        if (EvolutionNr <= 1)
        {
            LvlingSlider.FillAmount = 0;
            EvolutionVFX.Play();
            EvolutionsObj[EvolutionNr].IsActive = false;
            EvolutionNr++;
            EvolutionsObj[EvolutionNr].IsActive = true;
            Lvl1Text.Text = (EvolutionNr + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            Lvl2Text.Text = (EvolutionNr + 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (EvolutionNr == 2)
        {
            if (LvlingSlider.Transform.Parent != null)
                LvlingSlider.Transform.Parent.SceneObject.IsActive = false;
            HpText.Enabled = true;
        }
    }

    protected override void Start()
    {
        _evolution1percent = 1f / EvolutionPhase[0];
        _evolution2percent = 1f / (EvolutionPhase[1] - EvolutionPhase[0]);
    }
}
