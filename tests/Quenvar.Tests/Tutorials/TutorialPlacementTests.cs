using System.Text.RegularExpressions;

namespace Quenvar.Tests;

/// <summary>A tutorial's text never hides what the player must see to plan: an exit, a relic, a crystal, a plate, a lever, the girl, the cat or where a ghost starts.</summary>
public sealed partial class TutorialPlacementTests
{
    public static TheoryData<string, int, int, bool> Stages =>
        new(
            from stage in StagesWithTutorials()
            from size in new[] { (1280, 720), (1024, 768) }
            from pad in new[] { false, true }
            select (stage, size.Item1, size.Item2, pad)
        );

    [Theory]
    [MemberData(nameof(Stages))]
    public void No_box_covers_what_the_plan_needs_at_any_moment_that_the_stage_shows_it(
        string stage,
        int width,
        int height,
        bool pad
    )
    {
        using var game = TestGame.LaunchWithRelicsShown(stage);
        Screen.Resize(width, height);
        game.AwaitPlanning();
        // A box that comes with a glance stays up after the camera has come back to the whole stage.
        game.RunUntil(() => StrategyCameraSystem.Instance!.isEnableInput);
        game.RunFor(4);
        game.AwaitStillCamera();
        // With a pad in hand, the boxes speak of its buttons, and their texts run to other lengths.
        if (pad)
        {
            var device = game.ConnectPad();
            device.LeftStick(0.6f, 0);
            game.RunFor(0.2f);
            device.LeftStick(0, 0);
            game.AwaitStillCamera();
        }
        // Shown straight through the boxes, since a tutorial that the stage has already shown would not come again.
        var (tutorials, boxes) = (Current<TutorialManager>.Required, game.Find<UITutorialBoxController>());
        var things = Things();
        Assert.NotEmpty(things);

        List<string> covered = [];
        foreach (var moment in Moments(stage))
        {
            boxes.Hide(immediate: true);
            foreach (var id in moment)
            {
                boxes.Show(tutorials.GetTutorialData(id)!, 0);
                game.RunFor(0.3f);
            }
            game.RunFor(1);
            Assert.Equal(moment.Length, boxes.Boxes.Count(box => box.IsShowing));

            covered.AddRange(
                from box in Scenes.FindAll<UITutorialBox>()
                where box.IsShowing
                let area = Box.Of(box.Entity).ScreenRect
                from thing in things
                where thing.Place.Exists(area.Contains)
                select $"{stage} at {width}x{height}{(pad ? " with a pad" : "")}, {string.Join('+', moment)}: \"{box.tutorialText.Text}\" covers {thing.Name}"
            );
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered.Distinct()));
    }

    /// <summary>
    /// The boxes that can stand together, in the order that the stage's lines show them. A hide is counted only where it
    /// comes with a show on the same event; one of its own may never happen before the next box, so its boxes stay.
    /// </summary>
    private static List<string[]> Moments(string stage)
    {
        List<string[]> moments = [];
        List<string> shown = [];
        var lines = TutorialLine().Matches(StageText(stage));
        foreach (var when in lines.Select(line => line.Groups["when"].Value).Distinct())
        {
            var together = lines.Where(line => line.Groups["when"].Value == when).ToList();
            if (!together.Exists(line => line.Groups["verb"].Value == "show"))
                continue;
            if (together.Exists(line => line.Groups["verb"].Value != "show"))
                shown.Clear();
            foreach (var line in together.Where(line => line.Groups["verb"].Value == "show"))
            {
                shown.Add(line.Groups["id"].Value);
                moments.Add([.. shown]);
            }
        }
        return moments;
    }

    /// <summary>Where each thing is drawn at the start of the plan, as a rectangle of the screen.</summary>
    private static List<(string Name, List<Vector2> Place)> Things()
    {
        IEnumerable<Behaviour> views =
        [
            .. Scenes.FindAll<ExitView>(),
            .. Scenes.FindAll<TimeEnergyView>(),
            .. Scenes.FindAll<StepSwitchView>(),
            .. Scenes.FindAll<PressSwitchView>(),
            .. Scenes.FindAll<PlayerView>(),
            .. Scenes.FindAll<EnemyView>(),
            .. Scenes.FindAll<RelicDisplay>(),
        ];
        return
        [
            .. from view in views
            where view.IsRunning
            let place = DrawnPlace(view.Entity)
            where place.Count > 0
            select (view.Entity.Name, place),
        ];
    }

    /// <summary>The corners of the thing's shown models, its cone of view left out, as they fall on the screen.</summary>
    private static List<Vector2> DrawnPlace(Entity entity)
    {
        var cones = entity.GetAllInChildren<ConeView>().Select(cone => cone.Entity).ToList();
        List<Vector2> points = [];
        foreach (var renderer in entity.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.IsVisible || cones.Exists(renderer.Entity.IsWithin) || renderer.Geometry is not { } geometry)
                continue;
            var placement = renderer.Placement;
            foreach (var vertex in geometry.Vertices)
                points.Add(Camera.Main!.WorldToScreenPoint(Vector3.Transform(vertex.Position, placement)).AsVector2());
        }
        return points;
    }

    private static IEnumerable<string> StagesWithTutorials() =>
        from path in Directory.GetFiles(Path.Join(QuenvarGame.FindContentFolder(), "stages"), "*.yaml")
        let stage = Path.GetFileNameWithoutExtension(path)
        where TutorialLine().IsMatch(StageText(stage))
        orderby stage
        select stage;

    private static string StageText(string stage) =>
        File.ReadAllText(Path.Join(QuenvarGame.FindContentFolder(), "stages", stage + ".yaml"));

    [GeneratedRegex(
        @"^  - (?<verb>show|hide|toggle) (?<id>\w+) on (?<when>.+?)(?: after [\d.]+)?(?: at [^\n]+)?$",
        RegexOptions.Multiline
    )]
    private static partial Regex TutorialLine();
}
