/*
 * Checks when the end of a stage asks for a store review and what each answer leads to. `EndStage`
 * starts the prompt as a coroutine on the scene manager, and a coroutine still running means that
 * the prompt waits for an answer. Nothing is asked without a store address, so the tests that
 * expect a prompt set one first.
 */
namespace Quenvar.Tests;

public sealed class ReviewTests : IDisposable
{
    private const string Store = "https://store.example/quenvar";

    private readonly TestGame game = TestGame.Launch(GameSceneId.Title);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_a_store_address_a_stages_end_goes_on_at_once() =>
        Assert.False(EndStage(new GameSceneData { id = "RoomScan" }).IsRunning);

    [Theory]
    [InlineData("ReviewNow", "Ok", false)]
    [InlineData("ReviewNever", "Cancel", false)]
    [InlineData("ReviewLater", "RemindLater", true)]
    public void The_prompt_is_answered_above_the_fader(string button, string answer, bool asksAgain)
    {
        StoreReview.Instance.StoreAddress = Store;
        game.RunFor(2);
        // Covers the screen first, so the click below lands only if the prompt lies above the
        // fader.
        GameSceneManager.Instance!.StartCoroutine(UIScreenFader.Show(immediate: true));
        var ending = EndStage(new GameSceneData { id = "RoomScan" });
        game.RunFor(0.5f);
        Assert.True(ending.IsRunning);

        game.Click(button);
        game.Step();

        Assert.False(ending.IsRunning);
        Assert.Equal(answer == "Ok" ? [new Uri(Store)] : [], game.OpenedLinks);
        Assert.Equal(
            [$"appReview sceneId=RoomScan levelCompletionCount=1 chosenOption={answer}"],
            game.AnalyticsEvents().Skip(1)
        );
        // A second stage end shows whether the answer was final: only RemindLater lets the prompt
        // return.
        Assert.Equal(asksAgain, EndStage(new GameSceneData { id = "ZizIverud" }).IsRunning);
    }

    [Fact]
    public void From_the_seventh_stage_of_chapter_two_every_tenth_completion_asks()
    {
        StoreReview.Instance.StoreAddress = Store;
        var chapter = new GameChapterData { chapter = 2 };
        chapter.stages.AddRange(Enumerable.Range(1, 7).Select(number => new GameSceneData { id = $"S{number}" }));
        chapter.Init();
        var asked = new List<int>();

        for (var count = 1; count <= 45; count++)
        {
            // Index 5 is the sixth stage, too early to ask, and index 6 the seventh. Completion 34
            // would be due, ten after 24, but falls on the sixth stage. It passes without a prompt
            // and is not made up for at 35, so the next is 44.
            var isEarlyStage = count is <= 14 or 34;
            if (!EndStage(chapter.stages[isEarlyStage ? 5 : 6]).IsRunning)
                continue;
            asked.Add(count);
            game.Step(2);
            // Escape closes the prompt without silencing it, or 44 would not ask.
            game.Press(Key.Escape);
        }

        Assert.Equal([24, 44], asked);
    }

    /// <summary>
    /// The coroutine runs to its first wait within the call, so `IsRunning` is already false when
    /// there is nothing to ask.
    /// </summary>
    private static Coroutine EndStage(GameSceneData stage) =>
        GameSceneManager.Instance!.StartCoroutine(AppRatingHelper.TryPromptAppReviewOnStageEnd(stage));
}
