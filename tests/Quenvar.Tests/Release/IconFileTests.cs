/*
 * Reads the desktop icons byte by byte and checks their pictures and their container layouts. The
 * Windows and Mac tests each walk a container from its header to its last byte, hand every
 * embedded picture to SideOf for decoding, and compare the sizes found with a fixed list. The
 * walks also prove that the entries fill the file without gaps, overlaps or bytes left over.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Quenvar.Tests;

/// <summary>The icon files that the builds for each system carry, read as those systems read them.</summary>
public sealed class IconFileTests
{
    private static readonly string Folder = Path.GetFullPath(
        Path.Join(QuenvarGame.FindContentFolder(), "../src/Quenvar.Desktop/Icons")
    );

    /// <summary>
    /// Decodes the picture rather than trusting the size its container states. Data that can't be
    /// decoded gives null and fails here, as does a picture that isn't square, so one side is
    /// enough to describe it.
    /// </summary>
    private static int SideOf(ReadOnlySpan<byte> png)
    {
        using var picture = SKBitmap.Decode(png.ToArray());
        Assert.NotNull(picture);
        Assert.Equal(picture.Width, picture.Height);
        return picture.Width;
    }

    [Fact]
    public void Each_picture_has_its_size_and_stands_clear_of_its_corners()
    {
        foreach (int size in (int[])[16, 32, 48, 64, 128, 256, 512, 1024])
        {
            using var picture = SKBitmap.Decode(Path.Join(Folder, $"quenvar-{size}.png"));

            Assert.Equal((size, size), (picture.Width, picture.Height));
            // A clear corner and a solid centre show that the transparency survived and that the
            // picture isn't blank.
            Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
            Assert.Equal(255, picture.GetPixel(size / 2, size / 2).Alpha);
        }
    }

    [Fact]
    public void The_windows_icon_lists_each_size_once_and_points_at_its_picture()
    {
        byte[] file = File.ReadAllBytes(Path.Join(Folder, "quenvar.ico"));
        var header = file.AsSpan();
        Assert.Equal(
            (0, 1),
            (BinaryPrimitives.ReadUInt16LittleEndian(header), BinaryPrimitives.ReadUInt16LittleEndian(header[2..]))
        );
        int count = BinaryPrimitives.ReadUInt16LittleEndian(header[4..]);

        var sizes = new List<int>();
        // The pictures start right after the 6-byte header and the 16-byte entries: with 7
        // entries, at 6 + 16 * 7 = 118.
        int end = 6 + 16 * count;
        for (int entry = 0; entry < count; entry++)
        {
            var fields = header.Slice(6 + 16 * entry, 16);
            // The side is stored in one byte, which can't hold 256, so the format writes 0 for it.
            int side = fields[0] == 0 ? 256 : fields[0];
            int length = BinaryPrimitives.ReadInt32LittleEndian(fields[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(fields[12..]);

            Assert.Equal(fields[0], fields[1]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(fields[6..]));
            // Each picture has to begin where the one before it ended, which rules out gaps,
            // overlaps and shared data.
            Assert.Equal(end, offset);
            Assert.Equal(side, SideOf(header.Slice(offset, length)));
            sizes.Add(side);
            end = offset + length;
        }

        Assert.Equal(file.Length, end);
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes);
    }

    [Fact]
    public void The_mac_icon_holds_every_size_at_one_and_two_pixels_a_point()
    {
        byte[] file = File.ReadAllBytes(Path.Join(Folder, "quenvar.icns"));
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        // Numbers in this format are big-endian, unlike those in the Windows icon, and this length
        // counts the whole file with its 8-byte header.
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));

        var found = new Dictionary<string, int>();
        int at = 8;
        while (at < file.Length)
        {
            string type = Encoding.ASCII.GetString(file, at, 4);
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            // An entry's length includes its own 8 bytes of type and length, so 9 is the least
            // that holds any picture. The check also keeps the loop moving forward, as a length of
            // 0 would repeat the same entry for ever.
            Assert.InRange(length, 9, file.Length - at);
            // Add throws on a type that is already there, so a repeated entry fails the test.
            found.Add(type, SideOf(file.AsSpan(at + 8, length - 8)));
            at += length;
        }

        Assert.Equal(file.Length, at);
        var expected = new Dictionary<string, int>
        {
            ["icp4"] = 16,
            ["icp5"] = 32,
            ["icp6"] = 64,
            ["ic07"] = 128,
            ["ic08"] = 256,
            ["ic09"] = 512,
            ["ic10"] = 1024,
            ["ic11"] = 32,
            ["ic12"] = 64,
            ["ic13"] = 256,
            ["ic14"] = 512,
        };
        // Both sides are sorted by type, so the order of entries in the file doesn't matter.
        Assert.Equal(expected.OrderBy(pair => pair.Key), found.OrderBy(pair => pair.Key));
    }
}
