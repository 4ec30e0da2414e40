/*
 * Watches for four held actions and toggles a menu whose visibility rests on one control group.
 * Opening records the selection and the enabled input maps, then leaves the pads only the menu's
 * own map; closing puts both back. The object outlives scene changes, and from OnStart on it also
 * copies the game's log to a label.
 */
namespace Dravenkolis;

/// <summary>Opens and closes the debug menu, and gives it the pads and the selection while it is open.</summary>
public sealed class DKDebugHandler : Behaviour
{
    private const string PlayerName = "SYSTEM";
    private const string MenuCategory = "DK_Debug";
    private const float DebounceSeconds = 1;

    /// <summary>Shows the latest lines of the game's log.</summary>
    public required Label m_debugLog;
    /// <summary>
    /// The number of log lines kept on screen; at 0 each line is removed as soon as it is added.
    /// </summary>
    public int m_logMaxSize = 5;
    public required ControlGroup m_canvasGroup;
    public Label? m_accelerometerRaw;
    public required Entity m_defaultSelectedButton;

    private readonly List<string> m_debugLogOutput = [];
    private readonly List<string> m_activeMaps = [];
    private InputPlayer? m_player;
    private bool m_debounceTrigger;
    private float m_debounceTimer;
    /// <summary>
    /// Kept while the menu is closed, so that reopening returns to the control last used.
    /// </summary>
    private Entity? m_selectedObjectInDebugMenu;
    private Entity? m_selectedObjectBeforeDebugMenu;

    public static DKDebugHandler? Instance
    {
        get => Current<DKDebugHandler>.Instance;
        private set => Current<DKDebugHandler>.Instance = value;
    }

    /// <summary>
    /// The control group's flag is the open state itself; there is no second flag to keep in step.
    /// </summary>
    public bool IsOpen => m_canvasGroup.Interactable;

    // The on-screen log listens to the game's own, so a line that was also passed here would show twice.
    public static void Log(string textToAdd) { }

    public void ScreenLog(string textToAdd) { }

    /// <summary>
    /// Pass true only while the menu is closed: a second opening would record the menu's own map
    /// and selection as the ones to go back to.
    /// </summary>
    public void DisplayDebugScreen(bool value)
    {
        m_canvasGroup.Opacity = value ? 1 : 0;
        m_canvasGroup.Interactable = m_canvasGroup.BlocksPointer = value;
        if (value)
            Open();
        else
            Close();
    }

    /// <summary>
    /// The call that finds the player still answers false; the actions are read from the next call
    /// on.
    /// </summary>
    public bool CheckDebugButton()
    {
        if (m_player is not null)
            return SkelvanDebugButton();

        if (Input.Player.Name == PlayerName)
            m_player = Input.Player;
        return false;
    }

    /// <summary>True at most once a second, while all four debug actions are held.</summary>
    public bool SkelvanDebugButton()
    {
        // Time counts on from the last hit, so held actions toggle the menu again after just over
        // a second, while a fresh press after a longer pause counts at once. Unscaled time keeps
        // this independent of the game's time scale.
        m_debounceTimer += Time.UnscaledDelta;
        if (m_debounceTimer <= DebounceSeconds)
            return false;

        m_debounceTrigger = Holds("DK_Debug1") && Holds("DK_Debug2") && Holds("DK_Debug3") && Holds("DK_Debug4");
        if (m_debounceTrigger)
            m_debounceTimer = 0;
        return m_debounceTrigger;
    }

    /// <summary>No platform of this game has a motion sensor to read.</summary>
    public void UpdateAccelerometer() => m_accelerometerRaw?.Entity.SetActive(false);

    public void Button_CloseScreen()
    {
        DK.Log("Debug menu toggled off.");
        DisplayDebugScreen(false);
    }

    public void Button_ToggleLog()
    {
        // Hides the label's parent with all it contains, so the label must have one.
        var holder = m_debugLog.Entity.Parent!;
        holder.SetActive(!holder.IsActiveSelf);
    }

    public void Button_ClearLog()
    {
        // ShowLine rebuilds the text from this list, so clearing the label alone would bring the
        // old lines back with the next one.
        m_debugLogOutput.Clear();
        m_debugLog.Text = "";
    }

    protected override void OnWake() => Entity.KeepAcrossScenes();

    protected override void OnStart()
    {
        Instance = this;
        // No player is known yet, so this closing leaves the input maps alone. The list of
        // recorded maps is still empty, and restoring from it would switch every pad map off.
        DisplayDebugScreen(false);
        Button_ClearLog();
        Quenvar.Engine.Log.Written.Add(ShowLine);
    }

    protected override void OnFrame()
    {
        if (CheckDebugButton())
        {
            // Logged before the switch, while IsOpen still tells the old state: open now means
            // going off.
            DK.Log($"Debug menu toggled {(IsOpen ? "off" : "on")}.");
            DisplayDebugScreen(!IsOpen);
        }
        if (IsOpen)
            UpdateAccelerometer();
    }

    private void Open()
    {
        m_selectedObjectBeforeDebugMenu = Selection.Current;
        m_activeMaps.Clear();
        // Must come before GivePadsTo, which changes the very flags recorded here.
        m_activeMaps.AddRange(Input.Maps.Where(map => map.Enabled).Select(map => map.Category));
        GivePadsTo([MenuCategory]);

        // A click beside the controls leaves nothing selected, and the closing at start-up selects none of ours.
        if (m_selectedObjectInDebugMenu.OrNull()?.IsWithin(Entity) != true)
            m_selectedObjectInDebugMenu = m_defaultSelectedButton;
        Selection.Current = m_selectedObjectInDebugMenu;
        Get<DKDebugMenuMethods>()?.Initalise();
    }

    private void Close()
    {
        if (m_player is not null)
            GivePadsTo(m_activeMaps);
        // Taken before the next line replaces the current selection.
        m_selectedObjectInDebugMenu = Selection.Current;
        Selection.Current = m_selectedObjectBeforeDebugMenu.OrNull();
    }

    private static void GivePadsTo(List<string> categories)
    {
        // Sets each pad map outright: on if its category is listed, otherwise off. Other maps keep
        // their state, even when the list names them.
        foreach (var map in Input.Maps.Where(map => map.IsForPads))
            map.Enabled = categories.Contains(map.Category);
    }

    private bool Holds(string action) => m_player?.Read(action).IsHeld == true;

    private void ShowLine(LogLevel level, string line)
    {
        // Line breaks go, so that one entry is one line and the limit counts what is seen.
        m_debugLogOutput.Add(line.ReplaceLineEndings(" "));
        // Drops the oldest lines: with a limit of 5, a sixth line gives 6 - 5 = 1 to remove. With
        // only 2 lines the difference is -3, which Max turns into 0.
        m_debugLogOutput.RemoveRange(0, Math.Max(0, m_debugLogOutput.Count - m_logMaxSize));
        m_debugLog.Text = string.Join('\n', m_debugLogOutput);
    }
}
