namespace ZizGames.Runner.JellyStride;

/// <summary>The blob waiting at the finish, as big as its <see cref="HP"/>: the ball has to arrive with at least as many bodies.</summary>
public sealed class JellyStride_Boss : Component
{
    /// <summary>The boss's bodies.</summary>
    public int HP;

    /// <summary>Bodies lost to each blow.</summary>
    public int Damage;

    public Vector2 MinMaxAttackRate;
    public JellyStride_BlobEffectTest BloobController = null!;
    public JellyStride_BlobExpander ArmsNlegs = null!;

    /// <summary>Swells the blob to its present size.</summary>
    public void GetBigger()
    {
        BloobController.MeshScale = 1 + 0.02f * HP;
        BloobController.NoiseScale += 1 + 0.02f * HP;
        BloobController.Depth += BloobController.Depth * HP * -0.004f;
        BloobController.Transform.LocalPosition = new Vector3(0, BloobController.MeshScale, 0);
    }

    public void GetSmaller()
    {
        HP -= Damage;
        BloobController.MeshScale = 0.1f * HP;
        BloobController.NoiseScale -= 0.1f;
        BloobController.Depth += BloobController.Depth * 0.02f;
        BloobController.Transform.LocalPosition = new Vector3(0, BloobController.MeshScale, 0);
    }

    public void Attack()
    {
        GetBigger();
        ArmsNlegs.MakeItBIG();
    }

    /// <summary>Freezes the surface once it has taken its shape.</summary>
    public IEnumerator<Wait> TurnOffBlob()
    {
        yield return Wait.Seconds(0.02f);
        BloobController.Enabled = false;
    }

    protected override void Start()
    {
        GetBigger();
        StartRoutine(TurnOffBlob());
    }
}
