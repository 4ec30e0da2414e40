using System.Formats.Nrbf;
using System.Runtime.Serialization;
using Member = Dravenkolis.RecordWriter.Member;

namespace Dravenkolis;

/// <summary>
/// Reads and writes MS-NRBF messages of the shapes that the game knows. Reading never creates a type that the
/// message names, so a hostile file can at worst be refused.
/// </summary>
public sealed class SaveSerializer(ColorSerializationSurrogate colours)
{
    private const string SaveClass = "SaveData";
    private const string IntData = "intData";
    private const string StringData = "stringData";
    private const string Value = "value";

    private static readonly MapFormat<int> Ints = new(
        "System.Int32",
        Member.Int(Value),
        (writer, number) => writer.Write(number),
        pair => pair.GetInt32(Value)
    );

    private static readonly MapFormat<string> Strings = new(
        "System.String",
        Member.Text(Value),
        (writer, text) => writer.Write(text),
        pair => pair.GetString(Value) ?? ""
    );

    public void Serialize(Stream stream, global::SaveData save)
    {
        using var writer = new RecordWriter(stream);
        var intsId = writer.NewId();
        var stringsId = writer.NewId();
        writer.BeginRoot(
            SaveClass,
            Member.Object(IntData, Ints.ClassName),
            Member.Object(StringData, Strings.ClassName)
        );
        writer.WriteReference(intsId);
        writer.WriteReference(stringsId);
        Ints.Write(writer, intsId, save.IntData);
        Strings.Write(writer, stringsId, save.StringData);
    }

    public void Serialize(Stream stream, Color colour)
    {
        using var writer = new RecordWriter(stream);
        colours.Write(writer, colour);
    }

    /// <summary>The save or colour that the stream begins with, or null for a sound message of anything else.</summary>
    /// <exception cref="SerializationException">The message is damaged.</exception>
    public object? Deserialize(Stream stream)
    {
        try
        {
            return NrbfDecoder.Decode(stream, leaveOpen: true) switch
            {
                ClassRecord { TypeName.FullName: SaveClass } record => ReadSave(record, stream.Length),
                ClassRecord record when colours.Describes(record) => colours.Read(record),
                _ => null,
            };
        }
        // The decoder has no exception of its own: bad input surfaces as whatever its innards happen to throw.
        catch (Exception failure) when (failure is not SerializationException)
        {
            throw new SerializationException(failure.Message, failure);
        }
    }

    private static global::SaveData ReadSave(ClassRecord record, long maxCount)
    {
        var save = new global::SaveData();
        save.SetIntData(Ints.Read(record.GetClassRecord(IntData), maxCount));
        save.SetStringData(Strings.Read(record.GetClassRecord(StringData), maxCount));
        return save;
    }
}
