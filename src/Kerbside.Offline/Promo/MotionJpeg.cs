/*
 * Nests tagged chunks from the inside out, because each length stands before its contents, so the
 * whole clip is held in memory.
 */
using System.Text;

namespace Kerbside.Offline.Promo;

/// <summary>Puts JPG frames into a silent AVI file, which takes no encoder.</summary>
internal static class MotionJpeg
{
    public static byte[] Write(int width, int height, int framesPerSecond, byte[][] frames)
    {
        // Time per frame in microseconds: 50,000 at 20 frames a second. A rate of zero would
        // throw.
        var fileHeader = Chunk("avih",
            Words(1_000_000 / framesPerSecond, 0, 0, 0, frames.Length, 0, 1, 0, width, height, 0, 0, 0, 0));
        // Width and height share the last word, 16 bits each, so neither may exceed that.
        var streamHeader = Chunk("strh", Tag("vidsMJPG"),
            Words(0, 0, 0, 1, framesPerSecond, 0, frames.Length, 0, -1, 0, 0, width | height << 16));
        var pictureFormat = Chunk("strf",
            Words(40, width, height, 1 | 24 << 16), Tag("MJPG"), Words(width * height * 3, 0, 0, 0, 0));

        return Chunk("RIFF", Tag("AVI "),
            Chunk("LIST", Tag("hdrl"), fileHeader, Chunk("LIST", Tag("strl"), streamHeader, pictureFormat)),
            Chunk("LIST", [Tag("movi"), .. frames.Select(frame => Chunk("00dc", frame))]));
    }

    private static byte[] Tag(string letters) => Encoding.ASCII.GetBytes(letters);

    private static byte[] Words(params int[] values) => [.. values.SelectMany(BitConverter.GetBytes)];

    /// <summary>A tag, a length and the parts, padded to an even length.</summary>
    private static byte[] Chunk(string tag, params byte[][] parts)
    {
        // The length leaves out the padding: five bytes of content are written as length 5 but
        // take 14 bytes with tag, length and filler.
        var length = parts.Sum(part => part.Length);
        using var chunk = new MemoryStream();
        foreach (var part in (byte[][])[Tag(tag), Words(length), .. parts, new byte[length % 2]]) chunk.Write(part);
        return chunk.ToArray();
    }
}
