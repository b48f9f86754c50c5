namespace ZizGames.Runner.GaleDash;

/// <summary>Something the chase tornado has torn loose, hurtling down the track towards the camera; it fells the runner it meets.</summary>
public sealed class GaleDashFlyingObject : Component, ITriggerEnter
{
    public readonly SafeEvent<SceneObject> OnObjectOutOfView = new();
    public readonly SafeEvent OnHitPlayer = new();

    public Mesh[] MeshList = [];
    public MeshRenderer MeshHolder = null!;

    /// <summary>Text key of the lost panel's reason.</summary>
    public string Reason = "";

    protected override void Start()
    {
        Transform.Rotation = Random.Rotation;
        if (MeshList.Length > 0)
            MeshHolder.SharedMesh = MeshList[Random.Range(0, MeshList.Length)];
    }

    /// <summary>Moves a fixed amount each frame, as it was tuned.</summary>
    protected override void Update()
    {
        Transform.Rotate(Vector3.Right, -1, Space.World);
        Transform.Position += new Vector3(0, 0, -1);
        var camera = Camera.Main;
        if (camera != null && Transform.Position.Z < camera.Transform.Position.Z)
            OnObjectOutOfView.Invoke(SceneObject);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Player" || !GameplayManager.Instance.IsInGameplay)
            return;

        OnHitPlayer.Invoke();
        GameplayManager.Instance.GameOver(Reason);
    }
}
