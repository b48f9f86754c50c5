using System.Buffers.Binary;

namespace ZizEngine.UI;

/// <summary>A place in a TrueType file, whose numbers are big-endian and whose tables point at each other by offsets.</summary>
internal readonly struct FontBytes(byte[] file, int start)
{
    public bool Exists => file is not null;

    public byte Byte(int offset) => file[start + offset];

    public ushort UShort(int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(start + offset));

    public short Short(int offset) => (short)UShort(offset);

    public int Int(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(start + offset));

    public bool HasTag(int offset, ReadOnlySpan<byte> tag) => file.AsSpan(start + offset).StartsWith(tag);

    public FontBytes At(int offset) => new(file, start + offset);

    /// <summary>The table that the 16-bit offset stored at <paramref name="offset"/> points to.</summary>
    public FontBytes Follow(int offset) => At(UShort(offset));

    /// <summary>The first of <paramref name="count"/> sorted records whose leading number is at least <paramref name="key"/>.</summary>
    public int LowerBound(int count, int recordSize, int key)
    {
        var low = 0;
        while (low < count)
        {
            var middle = (low + count) / 2;
            if (UShort(middle * recordSize) < key)
                low = middle + 1;
            else
                count = middle;
        }

        return low;
    }
}
