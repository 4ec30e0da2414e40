/// <summary>Which way a tutorial speaks to the player when no pad is in use.</summary>
public static class TutorialTexts
{
    /// <summary>A phone is played by touch alone, even with a mouse plugged in.</summary>
    public static bool OnTouchScreen => App.Platform == Platform.Phone;
}
