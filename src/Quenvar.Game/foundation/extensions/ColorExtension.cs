public static class ColorExtension
{
    /// <summary>
    /// Whether two colours are alike in every component. Red alone would call a red and a magenta alike, or a colour
    /// and its transparent self, which is never what a caller asks; nothing relies on the looser answer.
    /// </summary>
    public static bool Approximately(this Color color1, Color color2) =>
        Maths.Approximately(color1.R, color2.R)
        && Maths.Approximately(color1.G, color2.G)
        && Maths.Approximately(color1.B, color2.B)
        && Maths.Approximately(color1.A, color2.A);
}
