/*
 * Shows a prompt for one button and lights it when that button is pressed. SetInstruction stores
 * the configs, and RefreshDisplay turns the one in force into a picture and sets the caption; a
 * change of language or of controller activity runs it again. In each frame OnFrame settles the
 * visibility first and then, unless the prompt has faded out, answers the button, corrects the
 * opacity and follows a target on the screen. AnswerButton writes maxOpacity and KeepOpacity fades
 * towards it, so they run in that order. Following needs a camera, given through Initialize.
 */
using Vardelm.Localization;
using static ConsoleInstructionConfig;

/// <summary>A button prompt: the button's picture on the controller in use, with a caption.</summary>
public sealed partial class UIConsoleInstruction : Behaviour
{
    /// <summary>Pixels between the point that it follows and the prompt.</summary>
    public const float screenYOffset = 40;

    private const float CaptionShadow = 4;

    public required Image buttonImage;
    public Label? buttonText;
    public ControlGroup? canvasGroup;

    /// <summary>A backing that keeps the prompt legible over the stage.</summary>
    public Image? imageOutline;
    public bool isShowOutlineOnStart;
    public ConsoleInstructionConfig? config;
    public ConsoleInstructionConfig? pairingStickConfig;
    public ConsoleInstructionConfig? pairingBumperTriggerConfig;
    public Entity? followTransform;

    private Camera? camera;
    private bool showingControllerVersion;
    private bool wasPressed;

    /// <summary>Until when a press is shown by a prompt that answers <see cref="BlendCondition.OnButtonDown"/>.</summary>
    private float flashEnd;
    private bool isPressShown;

    public Box rectTransform => Box.Of(Entity);

    public Sprite? NormalButtonSprite => PictureOf(ButtonState.Normal);

    public Sprite? PressedButtonSprite => PictureOf(ButtonState.Pressed);

    private ConsoleInstructionConfig? CurrentConfig =>
        (InputChecker.isInvertBumperTrigger ? pairingBumperTriggerConfig : null)
        ?? (InputChecker.isInvertStickControl ? pairingStickConfig : null)
        ?? config;

    public void Initialize(Camera? camera) => this.camera = camera;

    public void SetFollowTransform(Entity? transform) => followTransform = transform;

    public void SetInstruction(
        ConsoleInstructionConfig config,
        ConsoleInstructionConfig? pairingStickConfig,
        ConsoleInstructionConfig? pairingBumperTriggerConfig
    )
    {
        (this.config, this.pairingStickConfig, this.pairingBumperTriggerConfig) = (
            config,
            pairingStickConfig,
            pairingBumperTriggerConfig
        );
        // A config that blends opacity owns maxOpacity, and replaces a value set through
        // SetMaxOpacity.
        if (config.blendOpacity)
            maxOpacity = config.normalOpactiy;
        RefreshDisplay(forcedShowWindow: false);
    }

    public void ShowOutline(bool on)
    {
        if (on)
            buttonText?.Shadow = CaptionShadow;
        imageOutline?.Enabled = on;
    }

    /// <param name="forcedShowWindow">Shows the keyboard's picture even where the pad's is due.</param>
    public void RefreshDisplay(bool forcedShowWindow)
    {
        Sprite? picture = PictureOf(ButtonState.Normal, forcedShowWindow);
        // The normal picture is about to be put up, so the record of a shown press must go with
        // it. Otherwise ShowPress would take the pressed picture for shown already and skip it
        // while the button is still lit.
        isPressShown = false;
        buttonImage.Sprite = picture;
        buttonImage.Enabled = picture is not null;
        // The height stays and the width follows the picture: a height of 40 with an aspect of 1.5
        // gives a width of 60.
        if (picture is not null)
            buttonImage.Box.Size = buttonImage.Box.Size with { X = buttonImage.Box.Size.Y * picture.Aspect };

        string key = picture is null ? "" : config!.localizeKey;
        buttonText?.Entity.SetActive(key.Length > 0);
        if (key.Length > 0)
            buttonText?.ApplyLocalize(key);
    }

    protected override void OnWake()
    {
        LocalizationManager.Instance?.onLanguageChange.Add(OnLanguageOrPadChanged);
        if (showOnStart)
            SetVisible(true);
        else
            canvasGroup?.Opacity = 0;
        ShowOutline(isShowOutlineOnStart);
    }

    protected override void OnStart()
    {
        if (config is not null)
            SetInstruction(
                config,
                pairingStickConfig ?? config.pairingStickConfig,
                pairingBumperTriggerConfig ?? config.pairingBumperTriggerConfig
            );
    }

    /// <summary>
    /// The manager's event can outlive this prompt and would go on calling it after its end.
    /// </summary>
    protected override void OnDestroy() =>
        LocalizationManager.Instance?.onLanguageChange.Remove(OnLanguageOrPadChanged);

    protected override void OnFrame()
    {
        if (showingControllerVersion != InputChecker.isControllerActive)
        {
            showingControllerVersion = !showingControllerVersion;
            // A button held through the change of device then counts as a new press and flashes on
            // the new picture.
            wasPressed = false;
            RefreshDisplay(forcedShowWindow: false);
        }
        if (alwaysShowIfHasController)
            SetVisible(ShouldShow);
        // This cuts short a fade-out that is still running when the mouse takes over.
        if (!IsVisible && hideInstantlyOnInputSwitching && InputChecker.IsMousePresent)
            ForceHide();
        // A prompt that is fading out is still partly seen, so it goes on answering and following
        // until its opacity is 0. One without a canvas group never stops here.
        if (!IsVisible && canvasGroup is { Opacity: 0 })
            return;

        AnswerButton();
        KeepOpacity();
        // The followed entity or the camera may be missing or gone, and the prompt then keeps its
        // last place. A target at screen point (300, 200) puts the prompt at (300, 240).
        if (!UIConsoleInstructionManager.IsIgnorePositionTracking && followTransform.Exists() && camera.Exists())
            rectTransform.ScreenPoint =
                camera.WorldToScreenPoint(followTransform.Position).AsVector2() + new Vector2(0, screenYOffset);
    }

    private void OnLanguageOrPadChanged(LocalizationManager.Language language) =>
        RefreshDisplay(forcedShowWindow: false);

    /// <summary>With the mouse in use the keyboard's picture stays, also while a pad is connected.</summary>
    private Sprite? PictureOf(ButtonState state, bool forcedShowWindow = false) =>
        App.Platform == Platform.Phone
            ? null
            : CurrentConfig?.GetButtonSpriteForCurrentController(
                state,
                forcedShowWindow || !InputChecker.isControllerActive
            );

    private void AnswerButton()
    {
        if (CurrentConfig is not { } current)
            return;

        // Only the change from released to held starts a flash, so holding the button does not
        // prolong it. With a duration of 0.1, a press at time 10 stays lit until 10.1.
        bool isHeld = current.button.IsHeld;
        if (isHeld && !wasPressed)
            flashEnd = Time.Now + animationDuration;
        wasPressed = isHeld;

        // OnButtonHold follows the button itself, while OnButtonDown follows the flash, which can
        // outlast a short press.
        bool isLit = current.blendCondition == BlendCondition.OnButtonHold ? isHeld : Time.Now < flashEnd;
        if (current.blendOpacity)
            maxOpacity = isLit ? current.targetBlendOpactiy : current.normalOpactiy;
        if (current.applyPressedSprite)
            ShowPress(isLit);
    }

    /// <summary>
    /// The picture is looked up only when the state changes. A record without a pressed picture
    /// gives its normal one, so the prompt does not go blank.
    /// </summary>
    private void ShowPress(bool isPressed)
    {
        if (isPressed != isPressShown)
            buttonImage.Sprite = isPressed ? PressedButtonSprite : NormalButtonSprite;
        isPressShown = isPressed;
    }
}
