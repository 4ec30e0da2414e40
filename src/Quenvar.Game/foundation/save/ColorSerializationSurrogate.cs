/*
 * Recognises, reads and writes a colour as the root object of a binary message, matching it by
 * full type name.
 */
using System.Formats.Nrbf;
using Member = Dravenkolis.RecordWriter.Member;

namespace Dravenkolis;

/// <summary>Stands in for the engine's colour in a message, as four floats.</summary>
public sealed class ColorSerializationSurrogate
{
    private static readonly string ClassName = typeof(Color).FullName!;

    internal bool Describes(ClassRecord record) => record.TypeName.FullName == ClassName;

    /// <summary>
    /// Members are fetched by name, so these names must match those in Write.
    /// </summary>
    internal Color Read(ClassRecord record) =>
        new(record.GetSingle("r"), record.GetSingle("g"), record.GetSingle("b"), record.GetSingle("a"));

    internal void Write(RecordWriter writer, Color colour)
    {
        // The values follow without names, so they must keep the order declared here.
        writer.BeginRoot(ClassName, Member.Float("r"), Member.Float("g"), Member.Float("b"), Member.Float("a"));
        writer.Write(colour.R);
        writer.Write(colour.G);
        writer.Write(colour.B);
        writer.Write(colour.A);
    }
}
