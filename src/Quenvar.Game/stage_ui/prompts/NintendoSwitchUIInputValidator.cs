/// <summary>
/// Marks a piece of the interface whose input one console checks by rules of its own. No platform that this game
/// runs on has such rules, so the mark holds nothing and does nothing.
/// </summary>
public sealed class NintendoSwitchUIInputValidator : Behaviour;
