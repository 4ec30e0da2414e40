public static class ColorExtension
{
    public static bool Approximately(this Color color1, Color color2) =>
        Maths.Approximately(color1.R, color2.R)
        && Maths.Approximately(color1.G, color2.G)
        && Maths.Approximately(color1.B, color2.B)
        && Maths.Approximately(color1.A, color2.A);
}
