namespace Dravenkolis.Achievements;

/// <summary>The names are the ids that definitions and the game services use.</summary>
public enum Achievements
{
    None,
    ACH_RELIC_1,
    ACH_RELIC_2,
    ACH_RELIC_3,
    ACH_RELIC_4,
    ACH_RELIC_5,
    ACH_RELIC_6,
    ACH_RELIC_7,
    ACH_RELIC_8,
    ACH_RELIC_9,
    ACH_RELIC_10,
    ACH_RELIC_11,
    ACH_RELIC_12,
    ACH_RELIC_13,
    ACH_RELIC_14,
    ACH_RELIC_15,
    ACH_END_CH1,
    ACH_END_CH2,
    ACH_END_CH3,
    ACH_END_CH4,
    ACH_ENDING_1,
    ACH_ENDING_2,
    ACH_UNLOCKED_ALL,
}
