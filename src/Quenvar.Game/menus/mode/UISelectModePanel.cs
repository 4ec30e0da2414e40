/// <summary>The choice between mouse and touch. It leaves as soon as it starts, since the key guide offers the same.</summary>
public sealed class UISelectModePanel : UIBasePanel
{
    public void HandleOnSelectDesktopMode() => SelectMode(UIMode.Desktop);

    public void HandleOnSelectTouchMode() => SelectMode(UIMode.Mobile);

    protected override void OnStart()
    {
        base.OnStart();
        Hide();
        Entity.SetActive(false);
    }

    private void SelectMode(UIMode mode)
    {
        string message = "SELECT_MODE_CONFIRM_DIALOG_MESSAGE_" + (mode == UIMode.Desktop ? "DESKTOP" : "MOBILE");
        if (UIDialogManager.Instance?.CreateDialog("SELECT_MODE_CONFIRM_DIALOG_TITLE", message) is not { } dialog)
            return;

        dialog.SetDefaultButtonYes();
        dialog.onNo.Add(dialog.Hide);
        dialog.onYes.Add(() =>
        {
            UIModeManager.Instance?.SetMode(mode);
            dialog.Hide();
            Hide();
        });
    }
}
