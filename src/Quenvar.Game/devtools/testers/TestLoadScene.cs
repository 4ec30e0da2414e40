/// <summary>On Space, covers the screen and loads the hub.</summary>
public sealed class TestLoadScene : Behaviour
{
    protected override void OnFrame()
    {
        if (InputChecker.spaceDown)
            StartCoroutine(Leave(Current<GameSceneManager>.Required));
    }

    private static IEnumerator<Wait> Leave(GameSceneManager scenes)
    {
        yield return Wait.For(UIScreenFader.Show());
        scenes.StartCoroutine(scenes.LoadSceneAsync(GameSceneId.Hub));
    }
}
