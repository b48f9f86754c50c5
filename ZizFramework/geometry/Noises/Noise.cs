/*
 * Computes smooth noise that depends only on the seed and the point. Randomize, which the
 * constructor calls, fills the table that Evaluate later reads. Evaluate finds the simplex around
 * a point, hashes each of its four corners through the table to pick a gradient from Grad3, and
 * sums what Contribution returns for them.
 */
using System.Buffers.Binary;

namespace ZizFramework.Geometry;

/// <summary>Seedable simplex noise in three dimensions.</summary>
public sealed class Noise
{
    public const int RandomSize = 256;
    public const double Sqrt3 = 1.7320508075688772;
    public const double Sqrt5 = 2.23606797749979;

    // The factors that skew space onto the simplex grid (F) and back (G), by dimension.
    public const double F2 = (Sqrt3 - 1) / 2;
    public const double G2 = (3 - Sqrt3) / 6;
    public const double G22 = 2 * G2 - 1;
    public const double F3 = 1.0 / 3;
    public const double G3 = 1.0 / 6;
    public const double F4 = (Sqrt5 - 1) / 4;
    public const double G4 = (5 - Sqrt5) / 20;
    public const double G42 = 2 * G4;
    public const double G43 = 3 * G4;
    public const double G44 = 4 * G4 - 1;

    /// <summary>
    /// Holds values from 0 to 255, so the largest index Evaluate can form is 255 + 1 + 255 = 511,
    /// the last entry of the doubled table.
    /// </summary>
    private int[] _random = [];

    public Noise(int seed = 0) => Randomize(seed);

    public static ReadOnlySpan<byte> Source =>
    [
        151, 160, 137, 91, 90, 15, 131, 13, 201, 95, 96, 53, 194, 233, 7, 225, 140, 36, 103, 30, 69, 142, 8, 99, 37, 240,
        21, 10, 23, 190, 6, 148, 247, 120, 234, 75, 0, 26, 197, 62, 94, 252, 219, 203, 117, 35, 11, 32, 57, 177, 33, 88,
        237, 149, 56, 87, 174, 20, 125, 136, 171, 168, 68, 175, 74, 165, 71, 134, 139, 48, 27, 166, 77, 146, 158, 231, 83, 111,
        229, 122, 60, 211, 133, 230, 220, 105, 92, 41, 55, 46, 245, 40, 244, 102, 143, 54, 65, 25, 63, 161, 1, 216, 80, 73,
        209, 76, 132, 187, 208, 89, 18, 169, 200, 196, 135, 130, 116, 188, 159, 86, 164, 100, 109, 198, 173, 186, 3, 64, 52, 217,
        226, 250, 124, 123, 5, 202, 38, 147, 118, 126, 255, 82, 85, 212, 207, 206, 59, 227, 47, 16, 58, 17, 182, 189, 28, 42,
        223, 183, 170, 213, 119, 248, 152, 2, 44, 154, 163, 70, 221, 153, 101, 155, 167, 43, 172, 9, 129, 22, 39, 253, 19, 98,
        108, 110, 79, 113, 224, 232, 178, 185, 112, 104, 218, 246, 97, 228, 251, 34, 242, 193, 238, 210, 144, 12, 191, 179, 162, 241,
        81, 51, 145, 235, 249, 14, 239, 107, 49, 192, 214, 31, 181, 199, 106, 157, 184, 84, 204, 176, 115, 121, 50, 45, 127, 4,
        150, 254, 138, 236, 205, 93, 222, 114, 67, 29, 24, 72, 243, 141, 128, 195, 78, 66, 215, 61, 156, 180,
    ];

    /// <summary>The twelve gradients, three numbers each: the midpoints of a cube's edges.</summary>
    public static ReadOnlySpan<int> Grad3 =>
    [
        1, 1, 0, -1, 1, 0, 1, -1, 0, -1, -1, 0,
        1, 0, 1, -1, 0, 1, 1, 0, -1, -1, 0, -1,
        0, 1, 1, 0, -1, 1, 0, 1, -1, 0, -1, -1,
    ];

    /// <summary>Only the exclusive-or of the seed's four bytes matters, so there are 256 different noises.</summary>
    public void Randomize(int seed)
    {
        byte[] bytes = [];
        UnpackLittleUint32(seed, ref bytes);
        // Seed 257 has the bytes 1, 1, 0 and 0, which cancel to 0, so it gives the same noise as
        // seed 0.
        int tint = bytes[0] ^ bytes[1] ^ bytes[2] ^ bytes[3];

        _random = new int[2 * RandomSize];
        for (int i = 0; i < _random.Length; i++)
            _random[i] = Source[i % RandomSize] ^ tint;
    }

    /// <summary>A value from about -1 to 1.</summary>
    public float Evaluate(Vector3 point)
    {
        double skew = ((double)point.X + point.Y + point.Z) * F3;
        var (i, j, k) = (FastFloor(point.X + skew), FastFloor(point.Y + skew), FastFloor(point.Z + skew));
        // Undoes the skew for the cell's corner, so that x, y and z are the point's offsets from
        // it in ordinary space.
        double unskew = (i + j + k) * G3;
        var (x, y, z) = (point.X - (i - unskew), point.Y - (j - unskew), point.Z - (k - unskew));

        // The simplex is the walk across the cell that steps along the axes from the largest offset (rank 0) to the smallest.
        int rankX = (x < y ? 1 : 0) + (x < z ? 1 : 0);
        // Ties are split one way, so the ranks stay distinct. Offsets 0.5, 0.2 and 0.3 give ranks
        // 0, 2 and 1: the walk steps along x, then z, then y.
        int rankY = (x < y ? 0 : 1) + (y < z ? 1 : 0);
        int rankZ = 3 - rankX - rankY;

        double sum = 0;
        for (int corner = 0; corner < 4; corner++)
        {
            var (di, dj, dk) = (rankX < corner ? 1 : 0, rankY < corner ? 1 : 0, rankZ < corner ? 1 : 0);
            // The mask wraps negative cells too (-1 becomes 255), so the hashes repeat every 256
            // cells along each grid axis.
            int hash = _random[(i & 255) + di + _random[(j & 255) + dj + _random[(k & 255) + dk]]];
            // Each step of the walk moves one unit along its axis and, through the unskewing, G3
            // back on all three; hence the added corner * G3.
            sum += Contribution(hash % 12, x - di + corner * G3, y - dj + corner * G3, z - dk + corner * G3);
        }

        return (float)(32 * sum);
    }

    /// <summary>One too low at negative whole numbers, which only picks the neighbouring cell on a shared border.</summary>
    public static int FastFloor(double x) => x < 0 ? (int)x - 1 : (int)x;

    public static double Dot(ReadOnlySpan<int> g, double x, double y) => g[0] * x + g[1] * y;

    public static double Dot(ReadOnlySpan<int> g, double x, double y, double z) => Dot(g, x, y) + g[2] * z;

    public static double Dot(ReadOnlySpan<int> g, double x, double y, double z, double t) => Dot(g, x, y, z) + g[3] * t;

    /// <summary>
    /// Writes the lowest byte first on any machine. A buffer shorter than four bytes is replaced
    /// through the reference, while a longer one keeps its remaining bytes.
    /// </summary>
    public static byte[] UnpackLittleUint32(int value, ref byte[] buffer)
    {
        if (buffer.Length < sizeof(int))
            Array.Resize(ref buffer, sizeof(int));

        BinaryPrimitives.WriteInt32LittleEndian(buffer, value);
        return buffer;
    }

    private static double Contribution(int gradient, double x, double y, double z)
    {
        // The corner's influence fades smoothly to nothing where the squared distance reaches 0.6.
        // At the origin the nearest corner has a zero offset and the others lie at 0.75 or more,
        // so the noise there is 0.
        double reach = 0.6 - x * x - y * y - z * z;
        return reach <= 0 ? 0 : reach * reach * reach * reach * Dot(Grad3[(3 * gradient)..], x, y, z);
    }
}
