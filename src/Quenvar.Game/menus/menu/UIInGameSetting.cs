/// <summary>A strip of settings that a stage can carry in place of the menu.</summary>
public sealed class UIInGameSetting : Behaviour
{
    public required Button restartLevelButton;
    public required Button backToMenuButton;
    public required Button exitGameButton;
    public required Slider bgmSlider;
    public required Slider sfxSlider;
    public Slider? cameraPanSpeedSlider;
    public Slider? cursorMoveSpeedSlider;
    public required Label stageText;
    public string stagePrefix = "REALM";
    /// <summary>
    /// Setting this alone moves nothing. The state machine hears of it only through
    /// ToggleVisibility, which flips whatever value is here.
    /// </summary>
    public bool showing;

    /// <summary>
    /// The strip only passes its button clicks on through these three lists. It asks for no
    /// confirmation, so whoever subscribes decides what happens.
    /// </summary>
    public readonly EventList onRestartLevel = new();
    public readonly EventList onBackToMenu = new();
    public readonly EventList onExitGame = new();

    public void ToggleVisibility()
    {
        showing = !showing;
        Require<StateMachine>().SetBool("Showing", showing);
    }

    /// <summary>
    /// The stage is padded to two digits: chapter 2, stage 5 gives "REALM 2.05" with the default
    /// prefix.
    /// </summary>
    public void SetStageText(int chapter, int stage) => stageText.Text = $"{stagePrefix} {chapter}.{stage:00}";

    public void SyncVolumes()
    {
        SliderSetting.Music.ShowOn(bgmSlider);
        SliderSetting.Effects.ShowOn(sfxSlider);
    }

    protected override void OnStart()
    {
        SliderSetting.Music.Bind(bgmSlider);
        SliderSetting.Effects.Bind(sfxSlider);
        // The two speed sliders are bound as a pair. If either is missing, neither is bound.
        if (cameraPanSpeedSlider is not null && cursorMoveSpeedSlider is not null)
        {
            SliderSetting.CameraPanSpeed.Bind(cameraPanSpeedSlider);
            SliderSetting.CursorMoveSpeed.Bind(cursorMoveSpeedSlider);
        }

        restartLevelButton.OnClick.Add(onRestartLevel.Raise);
        backToMenuButton.OnClick.Add(onBackToMenu.Raise);
        exitGameButton.OnClick.Add(onExitGame.Raise);
    }
}
