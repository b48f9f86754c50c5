namespace ZizEngine.Animation;

/// <summary>One channel of one bone over normalised time: an offset, a quaternion or a factor, each relative to the bone's rest pose.</summary>
internal sealed record Track(string Bone, Channel Channel, Func<float, Vector4> ValueAt);
