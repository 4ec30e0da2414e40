/*
 * Checks the formatter made by SerializeUtil in two ways: by exchanging saves with BinaryFormatter
 * in both directions, and by feeding it streams that are cut short, altered or forged. Standard
 * and Ours turn an object into bytes, Read decodes bytes with the SerializeUtil formatter, and
 * AssertSame compares the two maps of a save. Bad input has to end in a SerializationException,
 * since other exception types fail the tests. Standard is public because the save file tests build
 * their files with it too.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using CsCheck;
using Dravenkolis;

// The standard serializer is the oracle for the file format. It reads only what these tests write.
#pragma warning disable SYSLIB0011

namespace Quenvar.Tests;

public sealed class SaveFormatTests
{
    /// <summary>
    /// Mixes four fixed texts, among them an empty one and others whose characters take several
    /// bytes in UTF-8, with printable ASCII of up to 300 characters. Texts of 128 bytes or more
    /// need a length prefix longer than one byte.
    /// </summary>
    private static readonly Gen<string> Text = Gen.OneOf(
        Gen.Int[0, 3].Select(index => new[] { "", "A,B", "แมว", "猫🐈" }[index]),
        Gen.String[Gen.Char[' ', '~'], 0, 300]
    );

    private static readonly Gen<SaveData> Saves = Gen.Select(
        Gen.Dictionary(Text, Gen.Int)[0, 12],
        Gen.Dictionary(Text, Text)[0, 12],
        (ints, strings) =>
        {
            var save = new SaveData();
            save.SetIntData(ints);
            save.SetStringData(strings);
            return save;
        }
    );

    public static byte[] Standard(object graph)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.ToArray();
    }

    /// <summary>The constant texts repeat, so the standard serializer writes back-references to them.</summary>
    [Fact]
    public void A_save_goes_both_ways_between_our_serializer_and_the_standard_one() =>
        Saves.Sample(save =>
        {
            // A mistake shared by our writer and our reader would cancel out in a plain round
            // trip, so each of them also faces the standard serializer.
            AssertSame(save, new BinaryFormatter().Deserialize(new MemoryStream(Ours(save))));
            AssertSame(save, Read(Standard(save)));
            AssertSame(save, Read(Ours(save)));
        });

    /// <summary>
    /// A .NET Dictionary keeps its buckets after its last entry is removed, so it is written with
    /// an array of no entries, while one that was never filled has no array.
    /// </summary>
    [Fact]
    public void A_map_that_has_been_emptied_reads_as_empty()
    {
        var save = new SaveData();
        save.SetInt("gone", 1);
        save.RemoveKey("gone");

        AssertSame(save, Read(Standard(save)));
    }

    [Fact]
    public void A_colour_goes_through_its_surrogate()
    {
        var stream = new MemoryStream();
        // The four channels differ, so swapping any two of them would fail the comparison.
        SerializeUtil.CreateBinaryFormatter().Serialize(stream, new Color(0.1f, 0.2f, 0.3f, 0.4f));

        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), Read(stream.ToArray()));
    }

    [Fact]
    public void Every_truncation_is_refused_and_no_changed_byte_does_worse()
    {
        var message = Standard(Sample());
        for (var index = 0; index < message.Length; index++)
        {
            Assert.Throws<SerializationException>(() => Read(message[..index]));
            // Adding one to 0xFF wraps round to 0. A value may equal the byte it replaces, and
            // then the read simply succeeds.
            foreach (var value in new byte[] { 0, 0x7F, (byte)(message[index] + 1) })
            {
                byte[] mutant = [.. message[..index], value, .. message[(index + 1)..]];
                Assert.True(Record.Exception(() => Read(mutant)) is null or SerializationException);
            }
        }
    }

    [Fact]
    public void A_map_that_claims_billions_of_entries_is_refused_without_making_room_for_them()
    {
        var save = new SaveData();
        save.SetString("k", "v");
        var message = Ours(save);
        // Bytes 5 to 8 of this pattern are the array's length, a little-endian 1. The forged
        // message copies up to byte 5, puts in two billion, and goes on from byte 9.
        byte[] oneElement = [0, 1, 0, 0, 0, 1, 0, 0, 0, 3];
        var array = message.AsSpan().IndexOf(oneElement);
        // The first "]]" after the array's start closes the name of its element type. The search
        // is relative to the array, hence the added offset, and the 2 steps past the brackets. The
        // real elements from there on give way to one record claiming two billion nulls, so length
        // and contents agree.
        var elements = message.AsSpan(array).IndexOf("]]"u8) + array + 2;
        var huge = BitConverter.GetBytes(2_000_000_000);
        const byte ManyNulls = 14,
            End = 11;
        byte[] hostile =
        [
            .. message[..(array + 5)],
            .. huge,
            .. message[(array + 9)..elements],
            ManyNulls,
            .. huge,
            End,
        ];
        // Counts this thread only, so tests running beside it do not add to the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();

        var refusal = Assert.Throws<SerializationException>(() => Read(hostile));

        Assert.Contains("too many", refusal.Message);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    [Fact]
    public void A_type_that_the_file_names_is_never_created() => Assert.Null(Read(Standard(new Trap())));

    private static SaveData Sample()
    {
        // "A,B" is stored under two keys, so the standard stream holds a back-reference for the
        // cuts and changes to hit.
        var save = new SaveData();
        save.SetInt("SETTING_LANGUAGE", 6);
        save.SetString("COMPLETED_STAGES", "A,B");
        save.SetString("KEY_NEW_RELIC", "A,B");
        return save;
    }

    private static byte[] Ours(SaveData save)
    {
        var stream = new MemoryStream();
        SerializeUtil.CreateBinaryFormatter().Serialize(stream, save);
        return stream.ToArray();
    }

    private static object? Read(byte[] bytes) =>
        SerializeUtil.CreateBinaryFormatter().Deserialize(new MemoryStream(bytes));

    private static void AssertSame(SaveData expected, object? read)
    {
        var actual = Assert.IsType<SaveData>(read);
        // Arrays are compared in order, so the entries must also come back in the sequence in
        // which the map lists them.
        Assert.Equal(expected.IntData.ToArray(), actual.IntData.ToArray());
        Assert.Equal(expected.StringData.ToArray(), actual.StringData.ToArray());
    }

    /// <summary>
    /// The attribute is what lets the standard serializer write this class. If reading ran its
    /// callback, the exception would fail the test.
    /// </summary>
    [Serializable]
    private sealed class Trap : IDeserializationCallback
    {
        public void OnDeserialization(object? sender) => throw new InvalidOperationException("The trap was sprung.");
    }
}
