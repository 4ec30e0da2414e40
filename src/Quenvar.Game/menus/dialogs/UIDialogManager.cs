public sealed class UIDialogManager : Behaviour
{
    public required string dialogPanelId;

    public static UIDialogManager? Instance => Current<UIDialogManager>.Instance;

    /// <summary>Makes a Yes/No dialog that shows itself when it starts. The caller's reactions must hide it.</summary>
    /// <returns>None if the configuration has no dialog.</returns>
    public UIDialog? CreateDialog(string titleKey, string messageKey)
    {
        if (UIPanelManager.Instance?.Create(dialogPanelId) is not UIDialog dialog)
            return null;

        dialog.SetTitle(titleKey);
        dialog.SetMessage(messageKey);
        return dialog;
    }

    /// <summary>Asks a question at once. Either answer hides the dialog, and Yes then runs the action.</summary>
    public void Confirm(string titleKey, string messageKey, Action onYes)
    {
        if (CreateDialog(titleKey, messageKey) is not { } dialog)
            return;

        dialog.onNo.Add(dialog.Hide);
        dialog.onYes.Add(dialog.Hide);
        dialog.onYes.Add(onYes);
        dialog.Show();
        dialog.SetDefaultButtonNo();
    }

    public void ConfirmExit(string messageKey = "DIALOG_EXIT_GAME_MESSAGE") =>
        Confirm("DIALOG_EXIT_GAME_TITLE", messageKey, App.Quit);

    protected override void OnWake() => Current<UIDialogManager>.KeepFirst(this);
}
