/// <summary>Asks whether to reset the settings, when the reset action or its button is pressed.</summary>
public sealed class UIResetToDefaultHandler : Behaviour
{
    public UISetting? uISetting;

    /// <summary>
    /// Set while a dialog made by Prompt is up, so that pressing again does not stack a second one;
    /// Close clears it.
    /// </summary>
    private bool isDialogOpened;

    public void Prompt()
    {
        if (isDialogOpened)
            return;
        if (
            UIDialogManager.Instance?.CreateDialog("SETTING_RESET_TO_DEFAULT", "SETTING_RESET_TO_DEFAULT_MESSAGE")
            is not { } dialog
        )
            return;

        dialog.SetDefaultButtonNo();
        isDialogOpened = true;
        dialog.onNo.Add(Close);
        dialog.onYes.Add(() =>
        {
            // While a scene loads, Yes does nothing: the dialog stays open with the flag still
            // set, and can be answered again afterwards.
            if (GameSceneManager.Instance is { IsLoading: true })
                return;
            uISetting.OrNull()?.ResetToDefault();
            Close();
        });

        void Close()
        {
            dialog.Hide();
            isDialogOpened = false;
        }
    }

    protected override void OnFrame()
    {
        if (InputChecker.resetToDefaultDown)
            Prompt();
    }
}
