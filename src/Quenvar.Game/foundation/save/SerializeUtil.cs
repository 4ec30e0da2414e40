/*
 * Gives the caller a new serializer on each call, with a ColorSerializationSurrogate plugged in.
 */
namespace Dravenkolis;

public static class SerializeUtil
{
    public static SaveSerializer CreateBinaryFormatter() => new(new ColorSerializationSurrogate());
}
