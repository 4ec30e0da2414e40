/// <summary>
/// On the desktop, a won stage says so before it fades into the next one: the word comes over the last moment of the
/// plan, stays over the fader while it covers the screen, and goes with the stage's scene.
/// </summary>
public sealed class UIStageComplete : Behaviour
{
    /// <summary>How long the word is read over the stage before the fader starts to cover it.</summary>
    public float secondsBeforeFade = 1.5f;

    public bool IsShown { get; private set; }

    /// <summary>Shows the word and waits while it is read; a stage without it goes on at once.</summary>
    public static IEnumerator<Wait> Announce()
    {
        if (Scenes.Find<UIStageComplete>(includeInactive: true) is not { } word)
            yield break;
        word.IsShown = true;
        word.Require<StateMachine>().SetTrigger("Show");
        yield return Wait.Seconds(word.secondsBeforeFade);
    }
}
