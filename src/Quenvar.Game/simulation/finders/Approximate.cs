/// <summary>Square roots from a float's bits. Their errors decide between paths, so a true root would change the stages.</summary>
public static class Approximate
{
    public static float Sqrt(float z) =>
        z == 0 ? 0 : BitConverter.Int32BitsToSingle(((BitConverter.SingleToInt32Bits(z) - (1 << 23)) >> 1) + (1 << 29));

    public static float Sqrt2(float z)
    {
        if (z == 0)
            return 0;

        float inverse = BitConverter.Int32BitsToSingle(0x5F375A86 - (BitConverter.SingleToInt32Bits(z) >> 1));
        return (1.5f - 0.5f * z * inverse * inverse) * inverse * z;
    }
}
