using System.Runtime.CompilerServices;

namespace ZizEngine.Mechanics;

/// <summary>The points of one collision, held by value so that reporting them allocates nothing and keeping them is safe.</summary>
[InlineArray(Capacity)]
internal struct ContactPoints
{
    public const int Capacity = 8;

    private ContactPoint _first;
}
