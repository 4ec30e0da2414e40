/// <summary>
/// Who reads the input first in a frame. In another order the click on a collapsed path would cancel the aim before
/// it repairs, and the key that closes the menu would open it again. Panels other than the HUD come last, at 0.
/// </summary>
public static class FrameOrder
{
    public const int InputFacade = -60;
    public const int ConsoleCursor = -50;
    public const int TargetPickers = -40;
    public const int PointerInput = -30;
    public const int KeyBindings = -20;
    public const int Hud = -10;
}
