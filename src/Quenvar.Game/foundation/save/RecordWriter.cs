/*
 * Builds one binary object message on a stream, where the order of calls is the order of the
 * bytes. The constructor writes the header and the library record, the caller then opens the root
 * and the objects it refers to, and Dispose closes the message. A Begin method writes only the
 * head of a record, so the caller must follow it with one value for each declared member or
 * element, in the same order. Nothing here checks that the counts, kinds or ids agree.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Dravenkolis;

/// <summary>Writes the few kinds of MS-NRBF record that a save needs. The caller gives them in file order.</summary>
internal sealed class RecordWriter : IDisposable
{
    public const int RootId = 1;

    private const int LibraryId = 2;
    private const string LibraryName = "Quenvar.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    private readonly BinaryWriter output;
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the first NewId returns 3.
    /// </summary>
    private int lastId = LibraryId;

    public RecordWriter(Stream stream)
    {
        // The caller still needs the stream after Dispose, to take the finished bytes from it.
        output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(-1); // no header array
        output.Write(1); // format version 1.0
        output.Write(0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);
    }

    public enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
    }

    /// <summary>
    /// PrimitiveType counts only for Kind.Primitive and ClassName only for Kind.SystemClass;
    /// Describe ignores them otherwise.
    /// </summary>
    public readonly record struct Member(string Name, Kind Kind, byte PrimitiveType = 0, string ClassName = "")
    {
        public static Member Int(string name) => new(name, Kind.Primitive, PrimitiveType: 8);

        public static Member Float(string name) => new(name, Kind.Primitive, PrimitiveType: 11);

        public static Member Text(string name) => new(name, Kind.String);

        public static Member Object(string name, string className) => new(name, Kind.SystemClass, ClassName: className);
    }

    public int NewId() => ++lastId;

    /// <summary>Opens the root object, of one of the game's classes. Its members' values follow.</summary>
    public void BeginRoot(string className, params ReadOnlySpan<Member> members)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        Describe(className, members);
        output.Write(LibraryId);
    }

    /// <summary>
    /// Unlike the root, a system class carries no library id after its description.
    /// </summary>
    public void BeginSystemObject(int id, string className, params ReadOnlySpan<Member> members)
    {
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
        Describe(className, members);
    }

    /// <summary>Opens an object of the same class as an earlier one.</summary>
    public void BeginObjectLike(int id, int earlierId)
    {
        // The earlier object's description is reused, so only the values follow, in that object's
        // member order.
        Begin(SerializationRecordType.ClassWithId, id);
        output.Write(earlierId);
    }

    public void BeginArray(int id, string elementClassName, int length)
    {
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write((byte)0); // a plain array
        output.Write(1); // of one dimension
        output.Write(length);
        output.Write((byte)Kind.SystemClass);
        output.Write(elementClassName);
    }

    public void Write(int value) => output.Write(value);

    public void Write(float value) => output.Write(value);

    /// <summary>
    /// Strings draw ids from the same counter as NewId, and equal strings are written in full each
    /// time.
    /// </summary>
    public void Write(string value)
    {
        Begin(SerializationRecordType.BinaryObjectString, NewId());
        output.Write(value);
    }

    /// <summary>
    /// The id may belong to a record that comes later, which is why ids can be reserved before
    /// their objects are written.
    /// </summary>
    public void WriteReference(int id) => Begin(SerializationRecordType.MemberReference, id);

    /// <summary>Ends the message.</summary>
    public void Dispose()
    {
        output.Write((byte)SerializationRecordType.MessageEnd);
        output.Dispose();
    }

    private void Begin(SerializationRecordType type, int id)
    {
        output.Write((byte)type);
        output.Write(id);
    }

    /// <summary>
    /// The format wants all names, then all kinds, then the extra type details, hence three passes.
    /// A string member adds nothing to the third.
    /// </summary>
    private void Describe(string className, ReadOnlySpan<Member> members)
    {
        output.Write(className);
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)member.Kind);
        foreach (var member in members)
        {
            if (member.Kind == Kind.Primitive)
                output.Write(member.PrimitiveType);
            else if (member.Kind == Kind.SystemClass)
                output.Write(member.ClassName);
        }
    }
}
