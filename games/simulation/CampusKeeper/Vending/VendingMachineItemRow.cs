namespace ZizGames.Simulation.CampusKeeper;

public sealed partial class CampusKeeperVendingMachineSort
{
    /// <summary>One spiral of a shelf: its first slot, how many it holds and has, which product, and the products in it.</summary>
    public sealed class VendingMachineItemRow
    {
        public Vector3 StartPosition;
        public int MaxStock;

        /// <summary>Products in the row, counting one on its way in.</summary>
        public int Amount;
        public int ItemType;

        /// <summary>Units between slots.</summary>
        public float Step;
        public List<SceneObject> ItemsIn = [];

        /// <param name="len">The row's depth.</param>
        /// <param name="dir">From the front slot inwards.</param>
        public VendingMachineItemRow(int maxStock, int amount, int itemType, float len, Vector3 startPos, Vector3 dir, Transform parent, List<SceneObject> templates)
        {
            (MaxStock, Amount, ItemType, StartPosition) = (maxStock, amount, itemType, startPos);
            Step = len / maxStock;
            for (var i = 0; i < amount; i++)
                ItemsIn.Add(Instantiate(templates[itemType], startPos + dir * (Step * i), parent.Rotation, parent));
        }

        public bool IsFull => Amount >= MaxStock;
    }
}
