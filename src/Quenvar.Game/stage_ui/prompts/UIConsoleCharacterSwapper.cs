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

    /// <summary>The character whose colours the faces show, or -1 before the first.</summary>
    public int selectedIndex = -1;

    public static UIConsoleCharacterSwapper? Instance
    {
        get => Current<UIConsoleCharacterSwapper>.Instance;
        private set => Current<UIConsoleCharacterSwapper>.Instance = value;
    }

    /// <summary>
    /// The faces are not recoloured here. OnFrame does that once it sees another playerIndex
    /// selected.
    /// </summary>
    public void SwapCharacter()
    {
        InputChecker.ConsoleCursor?.CheckSwapCharacter();
        PlayerManager.Instance?.SwapCharacter();
    }

    protected override void OnWake()
    {
        Instance = this;
        // Index 0 is a real character, so starting from -1 makes the first selection count as a
        // change and paints the faces.
        selectedIndex = -1;
    }

    protected override void OnFrame()
    {
        // With fewer than two characters to choose from there is nothing to swap, and the whole
        // switch turns itself off. Nothing in this class turns it on again.
        if (PlayerManager.Instance is not { selectablePlayers.Count: > 1 } characters)
        {
            Entity.SetActive(false);
            return;
        }
        if (characters.SelectedPlayer is not { } selected)
            return;

        // Index 0 gives the girl's face and the right arrow the selected colour, and the cat's
        // face and the left arrow the normal one. Any other index does the reverse.
        if (selected.playerIndex != selectedIndex)
        {
            selectedIndex = selected.playerIndex;
            bool isGirl = selectedIndex == 0;
            girlImage.Color = rightArrowImage.Color = isGirl ? selectedColor : normalColor;
            catImage.Color = leftArrowImage.Color = isGirl ? normalColor : selectedColor;
        }

        if (PlayerSkillManager.Instance is not { } skills)
            return;
        // Clearing the flag only stops the prompt from deciding for itself in its own OnFrame; it
        // would stay as it was. That is why it is also hidden explicitly below while a skill is
        // being prepared or used.
        swapInstrucionUI.alwaysShowIfHasController = !skills.IsUsingEnergy && !InputChecker.prepareUseSkillHold;
        if (!swapInstrucionUI.alwaysShowIfHasController)
            swapInstrucionUI.SetVisible(false);
    }
}
