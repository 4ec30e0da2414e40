/// <summary>
/// The order in which a stage's managers start. It also fixes who hears of a process end first: the logs, then the
/// timelines built from them, then the renderers that evaluate those.
/// </summary>
public static class StageOrder
{
    public const int CellManager = -300;

    /// <summary>For whoever must be listening before the stage announces that it has loaded.</summary>
    public const int BeforeGameManager = -250;
    public const int GameManager = -200;
    public const int Renderers = -150;
    public const int Directors = -100;
    public const int RenderManager = -50;
}
