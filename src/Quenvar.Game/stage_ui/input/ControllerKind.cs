/// <summary>The codes by which button pictures are keyed.</summary>
public static class ControllerKind
{
    public const int KeyboardAndMouse = 2;
    public const int Sony = 25;
    public const int Xbox = 27;
    public const int Nintendo = 32;

    /// <summary>The pad that the console platform comes with.</summary>
    public const int Console = Xbox;

    /// <summary>A name that fits several kinds counts as the one that is tested first here.</summary>
    public static int OfPad(string name)
    {
        if (Has("nintendo") || Has("switch") || Has("pro"))
            return Nintendo;
        if (Has("sony") || (Has("dual") && Has("shock")))
            return Sony;
        return Has("xbox") || Has("xinput") ? Xbox : KeyboardAndMouse;

        bool Has(string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);
    }
}
