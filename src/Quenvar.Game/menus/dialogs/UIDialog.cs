using Vardelm.Localization;

public enum UIDialogType
{
    YesNo = 0,
    OKOnly = 1,
}

/// <summary>A question with Yes and No, or a notice with OK. It destroys itself once it has faded out.</summary>
public sealed class UIDialog : UIBasePanel
{
    public required Label titleText;
    public required Label messageText;

    /// <summary>A small line under the message, in no language: a file's name, a folder. Hidden while empty.</summary>
    public Label? detailText;
    public required Button yesButton;
    public required Button noButton;
    public required Button okButton;

    /// <summary>Also raised by OK.</summary>
    public readonly EventList onYes = new();
    public readonly EventList onNo = new();

    public void SetDialogType(UIDialogType type)
    {
        if (type is not (UIDialogType.YesNo or UIDialogType.OKOnly))
        {
            Log.Error($"[UIDialog::SetDialogType] Unsupported dialog type: {type}");
            return;
        }

        yesButton.Entity.SetActive(type == UIDialogType.YesNo);
        noButton.Entity.SetActive(type == UIDialogType.YesNo);
        okButton.Entity.SetActive(type == UIDialogType.OKOnly);
    }

    public void SetTitle(string key) => titleText.ApplyLocalize(key);

    public void SetMessage(string key) => messageText.ApplyLocalize(key);

    public void SetDetail(string text)
    {
        if (detailText is null)
            return;
        detailText.Text = text;
        detailText.Entity.SetActive(text.Length > 0);
    }

    public void SetYesButtonText(string key) => SetCaption(yesButton, key);

    public void SetOKButtonText(string key) => SetCaption(okButton, key);

    public void SetYesNoButtonText(string yesKey, string noKey)
    {
        SetCaption(yesButton, yesKey);
        SetCaption(noButton, noKey);
    }

    public void SetMessageOverflowMode(TextOverflow mode) => messageText.Overflow = mode;

    // A dialog always opens on its first button, so that a hasty press never confirms. Callers still say what they would like.
    public void SetDefaultButtonYes() { }

    public void SetDefaultButtonNo() { }

    public void SetDefaultButtonOK() { }

    protected override void OnWake()
    {
        yesButton.OnClick.Add(HandleYes);
        okButton.OnClick.Add(HandleYes);
        noButton.OnClick.Add(HandleNo);
        onHideAnimationEnded.Add(Entity.Destroy);
        SetDialogType(UIDialogType.YesNo);
        SetDetail("");
    }

    protected override void UpdateOnActivated()
    {
        if (!InputChecker.cancelButtonDown)
            return;

        if (noButton.Entity.IsActiveSelf)
            HandleNo();
        else if (yesButton.Entity.IsActiveSelf || okButton.Entity.IsActiveSelf)
            HandleYes();
    }

    private static void SetCaption(Button button, string key) =>
        button.GetInChildren<Label>(includeInactive: true)?.ApplyLocalize(key);

    private void HandleYes()
    {
        if (showing)
            onYes.Raise();
    }

    private void HandleNo()
    {
        if (showing)
            onNo.Raise();
    }
}
