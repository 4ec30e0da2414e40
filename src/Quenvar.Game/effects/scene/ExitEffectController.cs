/// <summary>An exit that flashes and takes in whoever walks into it, and gives them back when time is wound back.</summary>
public sealed class ExitEffectController : Behaviour, ITriggerListener
{
    private StateMachine? animator;

    /// <summary>Whoever stands in the exit while the stage loads is taken in without a flash.</summary>
    private bool isFirstFrame = true;

    public static void PlayExitSound()
    {
        if (GameManager.Instance is { isGameStarted: true })
            SoundPlayer.PlaySound("char_exit", 0);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<ExitEffectWalker>() is not { } walker)
            return;
        walker.Hide();
        if (isFirstFrame)
            return;
        animator?.SetTrigger("Enter");
        PlayExitSound();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<ExitEffectWalker>() is not { } walker)
            return;
        walker.Show();
        animator?.SetTrigger("Enter");
    }

    protected override void OnWake() => animator = Get<StateMachine>();

    protected override void OnStart() => StartCoroutine(WaitForLoad());

    private IEnumerator<Wait> WaitForLoad()
    {
        while (GameSceneManager.Instance is { IsLoading: true })
            yield return Wait.Frame;
        isFirstFrame = false;
    }
}
