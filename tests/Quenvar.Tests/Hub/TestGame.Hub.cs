namespace Quenvar.Tests;

public sealed partial class TestGame
{
    public HubScene Hub => Find<HubScene>();
    public HubTimelineController HubTimeline => Find<HubTimelineController>();

    /// <summary>Steps until the hub's sequence is over and the view has come to rest.</summary>
    public void AwaitHub()
    {
        RunUntilScene(GameSceneId.Hub);
        var (hub, timeline) = (Hub, HubTimeline);
        RunUntil(() => hub is { AllowInput: true, isLoading: false } && !timeline.IsSnapping, 60, "the hub's input");
        RunFor(0.6f);
    }

    /// <summary>Drags the hub's slider to a chapter's point with the mouse.</summary>
    public void ScrubToChapter(int chapter)
    {
        AwaitHub();
        var view = HubTimeline.uiHub.timeline.view;
        var share = view.FractionOf(HubTimeline.ConvertToUITimeslot(HubTimeline.GetChapterTime(chapter)!.snapTime));
        Drag(
            view.GetCurrentTimeslotX(),
            Vector2.Lerp(view.GetUILeftLimitScreenPoint(), view.GetUIRightLimitScreenPoint(), share)
        );
        AwaitHub();
    }

    /// <summary>A chapter that has been begun then opens its stage selection, and a new one loads its first stage.</summary>
    public void EnterDoor(int chapter)
    {
        ScrubToChapter(chapter);
        Click(PointOfDoor(chapter));
    }

    public Vector2 PointOfDoor(int chapter) =>
        ScreenPointOf(
            Scenes.FindAll<HubDoorSelector>().Single(door => door.chapter == chapter).consoleFocusTargetTransform
        );

    /// <summary>From the execute point, with the mouse, until the screen has turned white for the first ending.</summary>
    public void StartTheClock()
    {
        Click("Execute");
        foreach (var _ in HubTimeline.useEnergyTimes)
        {
            AwaitPowerStop();
            Click("PowerButton");
            Click(ScreenPointOf(HubTimeline.clockSelector.Entity));
        }
        RunUntil(() => Logged.Exists(line => line.Contains("PlayUntil: 66")), 1, "the clock to start");
        RunUntil(() => UIScreenFader.Instance!.blocker.Color == Color.White, 10, "a white screen");
    }

    public void AwaitPowerStop()
    {
        Step(3);
        var button = HubTimeline.uiHub.useEnergyButton;
        RunUntil(() => button.IsRunning && button.button.Interactable, 15, "a stop for the power");
        RunFor(0.5f);
    }

    private static Vector2 ScreenPointOf(Entity entity) => Camera.Main!.WorldToScreenPoint(entity.Position).AsVector2();
}
