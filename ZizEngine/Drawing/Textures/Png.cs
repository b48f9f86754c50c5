/*
 * Turns textures into PNG bytes and back. Encode writes a header, one block of compressed rows and
 * an end mark; Decode gathers the chunks first, checks the header and then expands the rows into a
 * new texture. Both directions share Predict, which guesses a byte from its neighbours so that
 * only the difference is stored, and Checksum, which guards each chunk. Textures hold their bottom
 * row first and PNG its top row, so both row loops run downwards from the last row.
 */
using System.Buffers.Binary;
using System.IO.Hashing;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace ZizEngine.Drawing;

/// <summary>Writes PNG files, and reads those with 8 bits a channel and no interlacing.</summary>
internal static class Png
{
    /// <summary>
    /// Keeps the pixel count within an int: 16384 x 16384 is 268,435,456.
    /// </summary>
    private const int MaxSide = 16384;
    private const byte Grey = 0, Rgb = 2, Indexed = 3, GreyAlpha = 4, Rgba = 6;
    private const byte PaethFilter = 4;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    public static byte[] Encode(Texture texture)
    {
        var channels = IsOpaque(texture.Pixels) ? 3 : 4;
        // Width and height, filled in below, then 8 bits a channel, the colour kind, and zeros for
        // compression, filtering and no interlacing.
        Span<byte> header = [0, 0, 0, 0, 0, 0, 0, 0, 8, channels == 3 ? Rgb : Rgba, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(header, texture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], texture.Height);

        using var file = new MemoryStream();
        file.Write(Signature);
        WriteChunk(file, "IHDR"u8, header);
        WriteChunk(file, "IDAT"u8, CompressRows(texture, channels));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    public static Texture Decode(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(Signature))
            throw new InvalidDataException("This is not a PNG file.");

        ReadOnlySpan<byte> header = [], palette = [], paletteAlpha = [];
        using var data = new MemoryStream();
        // Only IEND ends the loop; a file that stops earlier fails in ReadChunk. Chunks of other
        // types are skipped, though their checksums still have to match.
        for (var rest = file[Signature.Length..]; ;)
        {
            var body = ReadChunk(ref rest, out var type);
            if (type.SequenceEqual("IEND"u8))
                break;

            if (type.SequenceEqual("IHDR"u8))
                header = body;
            else if (type.SequenceEqual("PLTE"u8))
                palette = body;
            else if (type.SequenceEqual("tRNS"u8))
                paletteAlpha = body;
            else if (type.SequenceEqual("IDAT"u8))
                data.Write(body);
        }

        // Also catches a missing header, and makes sure of the 13 bytes that are read below.
        if (header is not [_, _, _, _, _, _, _, _, 8, Grey or Rgb or Indexed or GreyAlpha or Rgba, 0, 0, 0])
            throw new InvalidDataException("Only PNG files with 8 bits a channel and no interlacing are read.");

        int width = BinaryPrimitives.ReadInt32BigEndian(header), height = BinaryPrimitives.ReadInt32BigEndian(header[4..]);
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
            throw new InvalidDataException($"A picture of {width} x {height} pixels is not read.");

        var texture = new Texture(width, height);
        // Writing left the position at the end, where there would be nothing to read.
        data.Position = 0;
        ExpandRows(data, texture, header[9], palette, paletteAlpha);
        return texture;
    }

    private static bool IsOpaque(ReadOnlySpan<Pixel> pixels)
    {
        foreach (var pixel in pixels)
        {
            if (pixel.A != 255)
                return false;
        }

        return true;
    }

    private static byte[] CompressRows(Texture texture, int channels)
    {
        using var data = new MemoryStream();
        // Closed before ToArray, because the stream writes its last bytes when disposed.
        using (var zip = new ZLibStream(data, CompressionLevel.Optimal))
        {
            // The row above the first counts as zeros. Differences go to an array of their own, as
            // Predict needs the unfiltered bytes.
            byte[] row = new byte[texture.Width * channels], above = new byte[row.Length], filtered = new byte[row.Length];
            for (var y = texture.Height - 1; y >= 0; y--)
            {
                var source = MemoryMarshal.AsBytes(texture.Pixels.Slice(y * texture.Width, texture.Width));
                for (var i = 0; i < row.Length; i++)
                {
                    // Skips alpha when there are 3 channels: byte 4 of the row is 4 / 3 * 4 + 4 %
                    // 3 = 5, the second pixel's green.
                    row[i] = source[i / channels * 4 + i % channels];
                    filtered[i] = (byte)(row[i] - Predict(PaethFilter, row, above, i, channels));
                }

                zip.WriteByte(PaethFilter);
                zip.Write(filtered);
                (row, above) = (above, row);
            }
        }

        return data.ToArray();
    }

    private static void ExpandRows(Stream data, Texture texture, byte kind, ReadOnlySpan<byte> palette, ReadOnlySpan<byte> paletteAlpha)
    {
        var channels = kind switch { Rgba => 4, Rgb => 3, GreyAlpha => 2, _ => 1 };
        byte[] row = new byte[texture.Width * channels], above = new byte[row.Length];
        var pixels = texture.Edit();
        using var zip = new ZLibStream(data, CompressionMode.Decompress);
        for (var y = texture.Height - 1; y >= 0; y--)
        {
            var filter = zip.ReadByte();
            // ReadByte gives −1 at the end of the data, and a single Read may return less than a
            // row, hence ReadAtLeast.
            if (filter is < 0 or > PaethFilter || zip.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) < row.Length)
                throw Damaged();

            for (var i = 0; i < row.Length; i++)
                row[i] += Predict(filter, row, above, i, channels);

            for (var x = 0; x < texture.Width; x++)
            {
                var bytes = row.AsSpan(x * channels, channels);
                pixels[y * texture.Width + x] = kind == Indexed ? LookUp(bytes[0], palette, paletteAlpha) : ToPixel(bytes);
            }

            (row, above) = (above, row);
        }
    }

    private static Pixel ToPixel(ReadOnlySpan<byte> bytes) => bytes switch
    {
        [var r, var g, var b, var a] => new Pixel(r, g, b, a),
        [var r, var g, var b] => new Pixel(r, g, b, 255),
        [var grey, var a] => new Pixel(grey, grey, grey, a),
        _ => new Pixel(bytes[0], bytes[0], bytes[0], 255),
    };

    /// <summary>
    /// Entry 2 needs palette bytes 6 to 8, so a missing or short palette counts as damage. The
    /// alpha table may be shorter than the palette; entries beyond it are opaque.
    /// </summary>
    private static Pixel LookUp(int index, ReadOnlySpan<byte> palette, ReadOnlySpan<byte> alpha)
    {
        if (3 * index + 3 > palette.Length)
            throw Damaged();

        return ToPixel(palette.Slice(3 * index, 3)) with { A = index < alpha.Length ? alpha[index] : byte.MaxValue };
    }

    private static byte Predict(int filter, byte[] row, byte[] above, int i, int channels)
    {
        // Looks back a whole pixel, to the same channel; left of the first pixel everything counts
        // as 0.
        int left = i < channels ? 0 : row[i - channels], up = above[i], corner = i < channels ? 0 : above[i - channels];
        return (byte)(filter switch { 0 => 0, 1 => left, 2 => up, 3 => (left + up) / 2, _ => Paeth(left, up, corner) });
    }

    /// <summary>
    /// Picks the neighbour closest to left + up − corner. For 10, 20 and 12 that is 18, with
    /// distances 8, 2 and 6, so up wins. Ties go to left, then up, an order that reader and writer
    /// must share.
    /// </summary>
    private static int Paeth(int left, int up, int corner)
    {
        int toLeft = Math.Abs(up - corner), toUp = Math.Abs(left - corner), toCorner = Math.Abs(left + up - 2 * corner);
        if (toLeft <= toUp && toLeft <= toCorner)
            return left;

        return toUp <= toCorner ? up : corner;
    }

    private static ReadOnlySpan<byte> ReadChunk(scoped ref ReadOnlySpan<byte> rest, out ReadOnlySpan<byte> type)
    {
        // A chunk has 12 bytes besides its body: length, type and checksum. The length is compared
        // unsigned, so one too large for an int is refused before the signed read.
        if (rest.Length < 12 || BinaryPrimitives.ReadUInt32BigEndian(rest) > rest.Length - 12)
            throw Damaged();

        var length = BinaryPrimitives.ReadInt32BigEndian(rest);
        var body = rest.Slice(8, length);
        type = rest.Slice(4, 4);
        if (BinaryPrimitives.ReadUInt32BigEndian(rest[(8 + length)..]) != Checksum(type, body))
            throw Damaged();

        rest = rest[(12 + length)..];
        return body;
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> type, ReadOnlySpan<byte> body)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, body.Length);
        file.Write(number);
        file.Write(type);
        file.Write(body);
        // Covers the type and the body but not the length, as ReadChunk expects.
        BinaryPrimitives.WriteUInt32BigEndian(number, Checksum(type, body));
        file.Write(number);
    }

    private static uint Checksum(ReadOnlySpan<byte> type, ReadOnlySpan<byte> body)
    {
        var crc = new Crc32();
        crc.Append(type);
        crc.Append(body);
        return crc.GetCurrentHashAsUInt32();
    }

    private static InvalidDataException Damaged() => new("The PNG file is damaged.");
}
