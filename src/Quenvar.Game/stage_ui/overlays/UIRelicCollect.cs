/*
 * Fills two labels with a relic's title and description, plays a sound when it starts, and from
 * then on polls for a key, raising onFinish once; closing the panel is left to whoever listens.
 */
using Vardelm.Localization;

/// <summary>Names the relic that was just collected. It stays for a few seconds before any key closes it.</summary>
public sealed class UIRelicCollect : Behaviour
{
    private const float SoundDelay = 0.75f;

    public required Label relicTitleText;
    public required Label relicDescriptionText;
    public float delayBeforeInputListener = 4;

    public readonly EventList onFinish = new();

    private float allowInputTime;
    private bool next;

    public void SetRelicData(RelicData relic)
    {
        relicTitleText.ApplyLocalize(relic.title);
        relicDescriptionText.ApplyLocalize(relic.description);
    }

    protected override void OnStart()
    {
        allowInputTime = Time.Now + delayBeforeInputListener;
        SoundPlayer.PlaySound("ui_relic_collect", SoundDelay);
    }

    protected override void OnFrame()
    {
        // With the default delay, a start at time 10 ignores keys before 14. Once next is set,
        // further keys raise nothing.
        if (next || Time.Now < allowInputTime || !InputChecker.anyKeyDown)
            return;
        next = true;
        onFinish.Raise();
    }
}
