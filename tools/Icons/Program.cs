using System.Buffers.Binary;
using System.Text;
using Quenvar.Desktop;
using SkiaSharp;

// dotnet run --project tools/Icons -- src/Quenvar.Desktop/Icons
if (args.Length != 1)
{
    Console.Error.WriteLine("Give the folder to write the icons to.");
    return 2;
}

string folder = Directory.CreateDirectory(args[0]).FullName;
var pngs = new Dictionary<int, byte[]>();
foreach (int size in (int[])[16, 24, 32, 48, 64, 128, 256, 512, 1024])
{
    using var picture = WindowIcon.Draw(size);
    using var encoded = picture.Encode(SKEncodedImageFormat.Png, 100);
    pngs[size] = encoded.ToArray();
}

foreach (int size in (int[])[16, 32, 48, 64, 128, 256, 512, 1024])
    File.WriteAllBytes(Path.Join(folder, $"quenvar-{size}.png"), pngs[size]);
File.WriteAllBytes(Path.Join(folder, "quenvar.ico"), Ico([16, 24, 32, 48, 64, 128, 256]));
File.WriteAllBytes(Path.Join(folder, "quenvar.icns"), Icns());
Console.WriteLine($"Wrote the icons to {folder}");
return 0;

// An icon directory, then its pictures. Windows reads a PNG entry at any size, and an entry of 256 says 0 for its side.
byte[] Ico(int[] sizes)
{
    const int Header = 6,
        Entry = 16;
    using var file = new MemoryStream();
    using var writer = new BinaryWriter(file);
    writer.Write((ushort)0);
    writer.Write((ushort)1);
    writer.Write((ushort)sizes.Length);
    int offset = Header + Entry * sizes.Length;
    foreach (int size in sizes)
    {
        writer.Write((byte)(size % 256));
        writer.Write((byte)(size % 256));
        writer.Write((byte)0); // not a palette
        writer.Write((byte)0);
        writer.Write((ushort)1); // colour planes
        writer.Write((ushort)32); // bits a pixel
        writer.Write(pngs[size].Length);
        writer.Write(offset);
        offset += pngs[size].Length;
    }

    foreach (int size in sizes)
        writer.Write(pngs[size]);
    return file.ToArray();
}

// Big-endian blocks of a four-letter type and a length that counts its own header, each holding a PNG.
byte[] Icns()
{
    (string Type, int Size)[] entries =
    [
        ("icp4", 16),
        ("ic11", 32),
        ("icp5", 32),
        ("ic12", 64),
        ("icp6", 64),
        ("ic07", 128),
        ("ic13", 256),
        ("ic08", 256),
        ("ic14", 512),
        ("ic09", 512),
        ("ic10", 1024),
    ];
    using var file = new MemoryStream();
    Span<byte> length = stackalloc byte[4];
    file.Write("icns"u8);
    file.Write(length);
    foreach (var (type, size) in entries)
    {
        file.Write(Encoding.ASCII.GetBytes(type));
        BinaryPrimitives.WriteInt32BigEndian(length, 8 + pngs[size].Length);
        file.Write(length);
        file.Write(pngs[size]);
    }

    var bytes = file.ToArray();
    BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
    return bytes;
}
