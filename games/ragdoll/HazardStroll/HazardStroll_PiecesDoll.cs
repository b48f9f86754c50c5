namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>
/// The dummy as eleven loose parts that ride its bones, hidden, until it bursts: then they drop free of the body, tumble, and are
/// cleared away three seconds later.
/// </summary>
public sealed class HazardStroll_PiecesDoll : Component
{
    public Body PieceHead = null!;
    public Body PieceTopTorso = null!;
    public Body PieceDownTorso = null!;
    public Body[] PieceLeftArm = new Body[2];
    public Body[] PieceLeftLeg = new Body[2];
    public Body[] PieceRightArm = new Body[2];
    public Body[] PieceRightLeg = new Body[2];

    /// <summary>The intact body, hidden when it bursts.</summary>
    public SceneObject BodyRoot = null!;

    /// <summary>Where the parts go when they come loose.</summary>
    public Transform PiecesRoot = null!;

    // The rig and the intact parts that the pieces match; read by no rule, kept for whoever lays out a dummy.
    public Transform? RigHead;
    public Transform? RigTopTorso;
    public Transform? RigDownTorso;
    public Transform[] RigLeftArm = [];
    public Transform[] RigLeftLeg = [];
    public Transform[] RigRightArm = [];
    public Transform[] RigRightLeg = [];
    public SceneObject? RealHead;
    public SceneObject? RealTopTorso;
    public SceneObject? RealDownTorso;
    public SceneObject[] RealLeftArm = [];
    public SceneObject[] RealLeftLeg = [];
    public SceneObject[] RealRightArm = [];
    public SceneObject[] RealRightLeg = [];

    /// <summary>The eleven pieces: head, upper and lower torso, left arm, left leg, right arm, right leg, each limb upper part first.</summary>
    public IEnumerable<Body> Pieces()
    {
        yield return PieceHead;
        yield return PieceTopTorso;
        yield return PieceDownTorso;
        foreach (var limb in (Body[][])[PieceLeftArm, PieceLeftLeg, PieceRightArm, PieceRightLeg])
        {
            foreach (var piece in limb)
                yield return piece;
        }
    }

    public void FullRagdoll()
    {
        foreach (var piece in Pieces())
        {
            piece.Transform.SetParent(PiecesRoot, keepWorldPose: true);
            piece.SceneObject.SetActive(true);
        }

        BodyRoot.SetActive(false);
        StartRoutine(TurnOffParts());
    }

    public IEnumerator<Wait> TurnOffParts()
    {
        yield return Wait.Seconds(3);
        foreach (var piece in Pieces())
            piece.SceneObject.SetActive(false);
    }
}
