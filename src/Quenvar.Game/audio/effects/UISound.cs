/// <summary>The click and focus sounds of the control on its entity.</summary>
public sealed class UISound : Behaviour, IPressable, ISelectionListener
{
    // A panel selects its first control as it opens, which is not the player's doing.
    private const float QuietAfterEnable = 0.1f;

    [SoundId]
    public string clickSoundId = "";

    [SoundId]
    public string highlightSoundId = "";

    /// <summary>Hovering is silent; controls may still name a sound for it.</summary>
    [SoundId]
    public string hoverSoundId = "";
    public TouchRippleEffectConfig? touchRippleEffectConfig;

    private Control? selectable;
    private Box? rectTransform;
    private float startTime;

    public bool NotInteractable => selectable is { IsInteractable: false };

    public bool PlaySound([SoundId] string soundId, bool checkInteractable)
    {
        if (Time.Now < startTime || soundId.Length == 0 || checkInteractable && NotInteractable)
            return false;

        Log.Info("[UISound::PlaySound] " + soundId);
        SoundPlayer.PlaySound(soundId);
        return true;
    }

    public void PointerPressed(Pointer pointer)
    {
        if (PlaySound(clickSoundId, true) && rectTransform is not null)
            UITouchRipple.Instance?.SpawnEffectByExactPosition(rectTransform.ScreenPoint, touchRippleEffectConfig);
    }

    public void Selected() => PlaySound(highlightSoundId, false);

    public void Submitted() => PlaySound(clickSoundId, false);

    protected override void OnWake()
    {
        selectable = Get<Control>();
        rectTransform = Get<Box>();
    }

    protected override void OnEnable() => startTime = Time.Now + QuietAfterEnable;
}
