namespace Quenvar.Tests;

public sealed partial class TestGame
{
    /// <summary>Watches the prologue, which takes no input, until the escape has loaded.</summary>
    public void WatchPrologue()
    {
        RunUntilScene("Prologue");
        RunUntilSceneAfter("Prologue");
    }

    /// <summary>Plugs in a pad, starts a new game with it from the title and watches the prologue.</summary>
    public TestPad StartNewGameByPad(string name = "Xbox Controller")
    {
        TestPad pad = ConnectPad(name);
        Reach<Button>("NewGame");
        RunFor(1);
        pad.Press(PadButton.South);
        WatchPrologue();
        return pad;
    }

    /// <summary>Plays the escape with the mouse as its tutorials say, until the hub has loaded.</summary>
    public void PlayEscape()
    {
        ReachEscapePower();
        Click("PowerButton");
        RunFor(0.5f);
        ClickInWorld("Bridge");
        AwaitAdvice("The plan works");
        Click("Execute");
        RunUntilSceneAfter("ZizIverud");
    }

    public void ReachEscapePower()
    {
        ReachEscapeTrim();
        ClickInWorld("Safe Square");
        AwaitAdvice("let her wait");
        DragHandleTo(Find<Box>("Target").ScreenPoint);
        AwaitAdvice("mend the bridge");
    }

    public void ReachEscapeTrim()
    {
        RunUntilScene("ZizIverud");
        AwaitAdvice("rewind time");
        DragHandleTo(Find<Box>("LeftLimit").ScreenPoint);
        AwaitAdvice("go forward");
        DragHandleTo(Find<Box>("Target").ScreenPoint);
        AwaitAdvice("cut off the rest");
    }

    /// <summary>Waits until a tutorial box with these words is on the screen.</summary>
    public void AwaitAdvice(string words) =>
        RunUntil(() => Advice.Contains(words, StringComparison.Ordinal), 40, $"a tutorial that says '{words}'");

    public string Advice =>
        string.Join(
            '\n',
            Find<UITutorialBoxController>()
                .Boxes.Where(box => box.IsShowing)
                .Select(box => box.GetInChildren<Label>()?.Text)
        );

    public void DragHandleTo(Vector2 point) => Drag(Find<UITimelineView>().sliderHandle.ScreenPoint, point);

    public void ClickInWorld(string name) =>
        Click(StrategyCameraSystem.WorldToScreenPoint(Scenes.FindByName(name)!.Position));
}
