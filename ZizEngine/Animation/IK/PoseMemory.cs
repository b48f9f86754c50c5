namespace ZizEngine.Animation;

/// <summary>Takes a solver's work back from bones that nothing has posed since, so that part weights do not add up over the frames.</summary>
[NotCloned]
internal sealed class PoseMemory
{
    private readonly List<(Transform Bone, Vector3 Position, Quaternion Rotation)> _before = [];
    private readonly List<(Vector3 Position, Quaternion Rotation)> _after = [];

    public void Undo()
    {
        for (var i = 0; i < _after.Count; i++)
        {
            var (bone, position, rotation) = _before[i];
            if (bone.LocalPosition == _after[i].Position && position != _after[i].Position)
                bone.LocalPosition = position;
            if (bone.LocalRotation == _after[i].Rotation)
                bone.LocalRotation = rotation;
        }

        Forget();
    }

    public void Forget()
    {
        _before.Clear();
        _after.Clear();
    }

    public void Remember(Transform bone) => _before.Add((bone, bone.LocalPosition, bone.LocalRotation));

    public void NoteResult()
    {
        foreach (var (bone, _, _) in _before)
            _after.Add((bone.LocalPosition, bone.LocalRotation));
    }
}
