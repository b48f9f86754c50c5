namespace ZizFramework.Utilities;

/// <summary>Gives children new parents on request, keeping their world poses.</summary>
public sealed class ChangeHierarchy : Component
{
    public sealed class TransformPair
    {
        public Transform? Parent;
        public Transform Child = null!;
    }

    public List<TransformPair> TransformPairList = [];

    public void Execute()
    {
        foreach (var pair in TransformPairList)
            pair.Child.SetParent(pair.Parent);
    }
}
