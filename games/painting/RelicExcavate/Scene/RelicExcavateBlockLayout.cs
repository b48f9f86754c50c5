namespace ZizGames.Painting.RelicExcavate;

/// <summary>Gives the block the size of the level about to be set up, before the grid builds it.</summary>
public sealed class RelicExcavateBlockLayout : Component
{
    public VoxelGrid3DController Grid = null!;

    public RelicExcavateUncoverLogicController Dig = null!;

    protected override void Start() => GameplayManager.Instance.OnGameStart.AddListener(OnGameStart);

    private void OnGameStart(int levelIndex)
    {
        var (cubes, size) = RelicExcavateLevels.Blocks[levelIndex % RelicExcavateLevels.Blocks.Length];
        Grid.VoxelGridSize = cubes;
        Grid.VoxelChunkSize = new(size);
        Grid.VoxelTemplate.Transform.LocalScale = new(size);
        Grid.VoxelTemplate.OffsetToTop = new(0, size / 2, 0);
    }
}
