/// <summary>Which way a tutorial speaks to the player when no pad is in use.</summary>
public static class TutorialTexts
{
    /// <summary>On a phone the player has a finger, and neither a pointer nor keys.</summary>
    public static bool OnTouchScreen => App.Platform == Platform.Phone;
}
