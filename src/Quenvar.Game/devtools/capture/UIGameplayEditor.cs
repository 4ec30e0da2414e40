/*
 * Runs a capture panel whose rows each tie a key to a glide, with one list for timeslots and one
 * for camera places. OnStart finds the camera system, and OnFrame then reads the keys on each
 * frame. Both lists share AddRow and RemoveRow, which keep a row's key at the list's first key
 * plus the row's index. Camera rows are made only when there is a camera system, and their keys
 * rely on that.
 */
using System.Globalization;

/// <summary>
/// Stages screenshots and trailers: F9 shows its panel, H hides the stage's controls and F11 remembers the camera.
/// The keys that it sets up act only while the panel is away, so that no capture shows it. W, while planning, goes to
/// the Normal world and back as executing and planning do, and leaves the plan alone: a change of worlds to film or time.
/// </summary>
public sealed class UIGameplayEditor : Behaviour
{
    private const int MaxRows = 9;

    public required UIGameplayManager ui;
    public required Entity editorPanel;
    public required Label currentTimeslotText;
    public required Template timeslotHotkeyTemplate;
    public required Template cameraHotkeyTemplate;
    public required Entity timeslotHotkeyPanel;
    public required Entity cameraHotkeyPanel;

    private readonly List<UIGameplayEditorTimeslotHotkeyRow> timeslotHotkeys = [];
    private readonly List<UIGameplayEditorCameraHotkeyRow> cameraHotkeys = [];
    private StrategyCameraSystem? cameraSystem;
    /// <summary>
    /// Null until the first frame, so that even a timeslot of 0 is written to the label.
    /// </summary>
    private float? shownTimeslot;

    public void AddTimeslotHotkey()
    {
        if (AddRow(timeslotHotkeys, timeslotHotkeyTemplate, timeslotHotkeyPanel, Key.Keypad1) is not { } row)
            return;

        (row.timeslotField.Text, row.lerpSpeedField.Text) = ("0", "1");
        row.removeButton.OnClick.Add(() => RemoveTimeslotHotkey(row));
    }

    public void AddCameraHotkey()
    {
        if (
            cameraSystem is null
            || AddRow(cameraHotkeys, cameraHotkeyTemplate, cameraHotkeyPanel, Key.Alpha1) is not { } row
        )
            return;

        // The place and the field of view are taken as they are at this moment, so aim the camera
        // before adding the row.
        row.cameraTargetPosition = cameraSystem.cameraHolder.Position;
        row.cameraFOVField.Text = cameraSystem.targetCamera.FieldOfView.ToString(CultureInfo.InvariantCulture);
        row.lerpTimeField.Text = "1";
        row.removeButton.OnClick.Add(() => RemoveCameraHotkey(row));
    }

    public void RemoveTimeslotHotkey(UIGameplayEditorTimeslotHotkeyRow row) =>
        RemoveRow(timeslotHotkeys, row, Key.Keypad1);

    public void RemoveCameraHotkey(UIGameplayEditorCameraHotkeyRow row) => RemoveRow(cameraHotkeys, row, Key.Alpha1);

    public void UpdateCameraCapture()
    {
        if (Input.Keyboard.WentDown(Key.F11))
            AddCameraHotkey();
    }

    protected override void OnStart() => cameraSystem = Camera.Main?.GetInParents<StrategyCameraSystem>();

    protected override void OnFrame()
    {
        if (Input.Keyboard.WentDown(Key.F9))
            editorPanel.SetActive(!editorPanel.IsActiveSelf);
        ShowTimeslot(ui.timeline.CurrentTimeslot);
        if (Input.Keyboard.WentDown(Key.H))
            ui.ToggleCanvasVisibility();
        if (Input.Keyboard.WentDown(Key.W))
            ChangeWorldsThereAndBack();
        // The toggle above has already been handled, so row keys work from the very frame in which
        // F9 hides the panel.
        if (!editorPanel.IsActiveSelf)
        {
            timeslotHotkeys.Find(static row => Input.Keyboard.WentDown(row.keycode))?.Glide();
            cameraHotkeys.Find(static row => Input.Keyboard.WentDown(row.keycode))?.Glide(cameraSystem!);
        }
        UpdateCameraCapture();
    }

    private static void ChangeWorldsThereAndBack()
    {
        // Besides a started game that is not executing, the range must be exactly 1; at any other
        // value the key does nothing.
        if (
            GameManager.Instance is not { isGameStarted: true, isExecuting: false, stageFilter: { } filter }
            || StageMaterialController.Instance is not { range: 1 }
        )
            return;
        // The way back is started by the callback of the way there, so the two changes run one
        // after the other.
        filter.LerpToNormalMode(() => filter.LerpToPlanMode(static () => { }));
    }

    private static T? AddRow<T>(List<T> rows, Template template, Entity panel, Key firstKey)
        where T : UIGameplayEditorHotkeyRow
    {
        if (rows.Count == MaxRows)
            return null;

        var row = template.Instantiate<T>(panel);
        // The count is read before the row is added, so it equals the new row's index: the third
        // row gets the first key plus 2.
        row.SetKey(firstKey + rows.Count);
        rows.Add(row);
        return row;
    }

    private static void RemoveRow<T>(List<T> rows, T row, Key firstKey)
        where T : UIGameplayEditorHotkeyRow
    {
        rows.Remove(row);
        row.Entity.Destroy();
        // Rows after the removed one move down a key, which leaves no gap for AddRow to collide
        // with: removing the second of four turns keys 3 and 4 into 2 and 3.
        foreach (var (index, kept) in rows.Index())
            kept.SetKey(firstKey + index);
    }

    private void ShowTimeslot(float timeslot)
    {
        if (timeslot != shownTimeslot)
            currentTimeslotText.Text = string.Create(CultureInfo.InvariantCulture, $"Current Timeslot: {timeslot}");
        shownTimeslot = timeslot;
    }
}
