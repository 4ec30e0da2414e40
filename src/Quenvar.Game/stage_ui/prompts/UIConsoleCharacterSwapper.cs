/// <summary>The pad's character switch: both faces, an arrow towards the other one, and the swap prompt.</summary>
public sealed class UIConsoleCharacterSwapper : Behaviour
{
    public required Image girlImage;
    public required Image catImage;
    public required Image leftArrowImage;
    public required Image rightArrowImage;
    public required UIConsoleInstruction swapInstrucionUI;
    public Color normalColor = Color.White;
    public Color selectedColor = Color.White;

    public static UIConsoleCharacterSwapper? Instance
    {
        get => Current<UIConsoleCharacterSwapper>.Instance;
        private set => Current<UIConsoleCharacterSwapper>.Instance = value;
    }

    public void SwapCharacter()
    {
        InputChecker.ConsoleCursor?.CheckSwapCharacter();
        PlayerManager.Instance?.SwapCharacter();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnFrame()
    {
        if (PlayerManager.Instance is not { selectablePlayers.Count: > 1 } characters)
        {
            Entity.SetActive(false);
            return;
        }
        if (characters.SelectedPlayer is not { } selected)
            return;

        bool isGirl = selected.playerIndex == 0;
        girlImage.Color = rightArrowImage.Color = isGirl ? selectedColor : normalColor;
        catImage.Color = leftArrowImage.Color = isGirl ? normalColor : selectedColor;

        if (PlayerSkillManager.Instance is not { } skills)
            return;
        swapInstrucionUI.alwaysShowIfHasController = !skills.IsUsingEnergy && !InputChecker.prepareUseSkillHold;
        if (!swapInstrucionUI.alwaysShowIfHasController)
            swapInstrucionUI.SetVisible(false);
    }
}
