/*
 * Lets the debug menu choose a rumble type, read its values, tune them and play it.
 * Button_ChangeRumble moves the index and fetches the matching definition, which must happen
 * before any tuning takes effect. The tuning buttons pass a small change to Tune, which applies it
 * to that shared definition and redraws the labels. Playing goes by the index alone.
 */
using Dravenkolis.Controls;
using static System.FormattableString;

namespace Dravenkolis;

public sealed partial class DKDebugMenuMethods
{
    public required Label m_rumbleType;
    public required Label m_amplitudeLow;
    public required Label m_frequencyLow;
    public required Label m_amplitudeHigh;
    public required Label m_frequencyHigh;
    public required Label m_duration;
    public required Label m_scaler;

    /// <summary>The very definition that the game plays: changes last until the run ends.</summary>
    private RumbleDefinition? m_testRumble;
    private int m_rumbleIndex;

    /// <summary>
    /// The modifier is a step from the current index, held within the range: at 0, a step of -1
    /// stays at 0. A step of 0 fetches and shows the current type again, which Initalise uses when
    /// the menu opens.
    /// </summary>
    public void Button_ChangeRumble(int modifier)
    {
        m_rumbleIndex = Math.Clamp(m_rumbleIndex + modifier, 0, (int)RumbleType.EnemyTakeDamage);
        m_testRumble = RumbleManager.Instance?.GetRumbleDefinition((RumbleType)m_rumbleIndex);
        UpdateRumbleInfo();
    }

    public void Button_UpdateRumbleAmplitudeLow(float modifier) => Tune(rumble => rumble.amplitudeLow += modifier);

    public void Button_UpdateRumbleFrequencyLow(float modifier) => Tune(rumble => rumble.frequencyLow += modifier);

    public void Button_UpdateRumbleAmplitudeHigh(float modifier) => Tune(rumble => rumble.amplitudeHigh += modifier);

    public void Button_UpdateRumbleFrequencyHigh(float modifier) => Tune(rumble => rumble.frequencyHigh += modifier);

    public void Button_UpdateRumbleDuration(float modifier) => Tune(rumble => rumble.xboxDuration += modifier);

    public void Button_UpdateRumbleScaler(float modifier) => Tune(rumble => rumble.xboxScaler += modifier);

    public void Button_PlayRumble() => RumbleManager.DoRumble((RumbleType)m_rumbleIndex);

    public void UpdateRumbleInfo()
    {
        // Without a definition the labels keep their earlier text.
        if (m_testRumble is not { } rumble)
        {
            DK.Log("No rumble data to update.", Tag.Rumble, Severity.Important);
            return;
        }

        m_rumbleType.Text = ((RumbleType)m_rumbleIndex).ToString();
        // The invariant culture keeps a point as the decimal sign: 0.5 shows as 0.50, and a
        // frequency of 80 as 080.
        m_amplitudeLow.Text = Invariant($"Amp Low: {rumble.amplitudeLow:0.00}");
        m_frequencyLow.Text = Invariant($"Freq Low: {rumble.frequencyLow:000}");
        m_amplitudeHigh.Text = Invariant($"Amp High: {rumble.amplitudeHigh:0.00}");
        m_frequencyHigh.Text = Invariant($"Freq High: {rumble.frequencyHigh:000}");
        m_duration.Text = Invariant($"Dur: {rumble.xboxDuration:0.00}");
        m_scaler.Text = Invariant($"Scale: {rumble.xboxScaler:0.00}");
    }

    /// <summary>
    /// Does nothing until a definition has been fetched; afterwards each change is shown at once.
    /// </summary>
    private void Tune(Action<RumbleDefinition> change)
    {
        if (m_testRumble is null)
            return;

        change(m_testRumble);
        UpdateRumbleInfo();
    }
}
