namespace ZizFramework.Interface;

/// <summary>
/// On the collecting character: flies the score of a touched pickup to the score counter, registered as "ScoreFloatingTextRoot",
/// and credits it as each flight lands.
/// </summary>
public sealed class PickupScoreController : Component, ITriggerEnter
{
    public const string ScoreRootID = "ScoreFloatingTextRoot";

    /// <summary>The parent of the flying icons.</summary>
    public UIRect? PickupTweenTargetTransform;

    /// <summary>None: the word template.</summary>
    public SceneObject? PickupTemplate;

    /// <summary>Seconds over which the single icons of one pickup leave.</summary>
    public float SpawnTime = 0.5f;

    /// <summary>One icon per point rather than one number for the whole amount.</summary>
    public bool UseSingleScorePickup = true;

    /// <summary>Start at the touched object rather than at <see cref="SpawnReferenceTransform"/>.</summary>
    public bool UseCollisionScreenPoint;

    public Transform? SpawnReferenceTransform;

    /// <summary>Collect by itself on trigger contact; otherwise the game calls <see cref="ProcessCollider"/>.</summary>
    public bool UseOnTriggerEnter;

    /// <summary><see cref="SpawnReferenceTransform"/> is a UI element, whose position already is a screen point.</summary>
    public bool IsSpawnReferenceTransformScreenPoint;

    public Vector3 FloatingTextStartOffset;
    public Vector3 FloatingTextEndOffset;

    public void OnTriggerEnter(Collider other)
    {
        if (UseOnTriggerEnter)
            ProcessCollider(other);
    }

    public void ProcessCollider(Collider other)
    {
        if (!other.TryGetInParents(out PickupScoreComponent? pickup))
            return;

        StartRoutine(PickupCRT(StartPoint(other), pickup.ScoreAmount));
    }

    public IEnumerator<Wait> PickupCRT(Vector3 screenPos, int amount)
    {
        if (amount <= 0)
            yield break;

        if (!UseSingleScorePickup)
        {
            Fly(amount.ToString(), screenPos, amount);
            yield break;
        }

        for (var i = 0; i < amount; i++)
        {
            Fly("", screenPos, 1);
            yield return Wait.Seconds(SpawnTime / amount);
        }
    }

    private Vector3 StartPoint(Collider other)
    {
        if (UseCollisionScreenPoint)
            return ScreenPoint(other.Transform.Position);

        var reference = SpawnReferenceTransform != null ? SpawnReferenceTransform : Transform;
        return IsSpawnReferenceTransformScreenPoint ? reference.Position : ScreenPoint(reference.Position);
    }

    private static Vector3 ScreenPoint(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world) with { Z = 0 };

    private void Fly(string text, Vector3 screenPos, int points)
    {
        var end = TransformCacheController.Instance.GetRectTransformForID(ScoreRootID)!;
        var flight = FloatingTextUI.Instance.SpawnScreenSpaceFloatingText(
            text, PickupTweenTargetTransform, PickupTemplate, screenPos, FloatingTextStartOffset, FloatingTextEndOffset, end);
        var floating = flight.Require<FloatingText>();
        floating.Amount = points;
        floating.OnCompletedSafe.AddListener(Credit);
    }

    private static void Credit(FloatingText flight)
    {
        ScoreManager.Instance.AddToCurrentScore(flight.Amount);
        ScoreManager.Instance.SetDiplayScoreToCurrentScore();
    }
}
