namespace Dravenkolis.Platforms.Xbox;

/// <summary>The console's profile button. Only its own build has an account picker to open.</summary>
public sealed class XboxAccountSwitch : Behaviour
{
    public required ControlGroup m_canvasGroup;
    public Label? m_profileLabel;

    public void Button_Profile() { }

    public void RestoreInteractive() => m_canvasGroup.Interactable = true;

    /// <summary>The form in which the account picker calls back.</summary>
    public void RestoreInteractive(int userId, ulong controllerId) => RestoreInteractive();
}
