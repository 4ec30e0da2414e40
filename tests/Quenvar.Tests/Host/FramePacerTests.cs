namespace Quenvar.Tests;

public sealed class FramePacerTests
{
    private const double Second = 1e9;

    /// <summary>How showing a frame behaves: given when it was handed over, when the swap returns.</summary>
    public enum Swap
    {
        /// <summary>At the next refresh.</summary>
        Waits,

        /// <summary>At once: vertical sync is off, or the driver ignores it.</summary>
        Returns,

        /// <summary>At once for the first two frames, which find a free buffer; at the next refresh after that.</summary>
        Buffered,
    }

    [Theory]
    [InlineData(Platform.Desktop, 60, 1, Swap.Waits, 2, 60)]
    [InlineData(Platform.Desktop, 144, 1, Swap.Waits, 2, 144)]
    [InlineData(Platform.Desktop, 60, 1, Swap.Buffered, 2, 60)]
    [InlineData(Platform.Desktop, 60, 1, Swap.Returns, 2, 60)] // vertical sync ignored
    [InlineData(Platform.Desktop, 144, 1, Swap.Returns, 2, 144)]
    [InlineData(Platform.Desktop, 60, 0, Swap.Returns, 2, 60)] // vertical sync off
    [InlineData(Platform.Desktop, 0, 1, Swap.Returns, 2, 60)] // a display that does not say its refresh
    [InlineData(Platform.Desktop, 120, 2, Swap.Waits, 2, 60)]
    [InlineData(Platform.Desktop, 60, 1, Swap.Returns, 25, 40)] // frames too slow for the display
    [InlineData(Platform.Console, 60, 1, Swap.Returns, 2, 60)]
    [InlineData(Platform.Phone, 60, 1, Swap.Waits, 2, 45)]
    [InlineData(Platform.Phone, 60, 1, Swap.Returns, 2, 45)]
    public void Frames_come_at_the_display_s_refresh_and_a_phone_s_at_the_game_s_target(
        Platform platform,
        double refresh,
        int swapInterval,
        Swap swap,
        double workMilliseconds,
        double expectedRate
    )
    {
        var pacer = new FramePacer(platform)
        {
            RefreshRate = refresh,
            SwapInterval = swapInterval,
            TargetFrameRate = 45,
        };
        var shown = Play(pacer, 240, swap, refresh / Math.Max(swapInterval, 1), workMilliseconds);

        var lengths = shown.Zip(shown.Skip(1), (from, to) => to - from).Skip(120).ToList();
        Assert.Equal(expectedRate, Second / lengths.Average(), 0.5);
        // A phone's swap still waits for the refresh, so its frames take one refresh or two in turn.
        double shortest = Math.Min(Second / expectedRate, Second / (refresh > 0 ? refresh : 60));
        Assert.True(lengths.Min() >= shortest - 1e6, $"A frame came after {lengths.Min() / 1e6} ms");
    }

    [Theory]
    [InlineData(Swap.Waits, false)]
    [InlineData(Swap.Buffered, false)]
    [InlineData(Swap.Returns, true)]
    public void Only_swaps_that_come_much_sooner_than_the_refresh_are_taken_for_unpaced(Swap swap, bool unpaced)
    {
        var pacer = new FramePacer(Platform.Desktop) { RefreshRate = 60 };
        Play(pacer, 100, swap, 60, 2);
        Assert.Equal(unpaced, pacer.IsSwapUnpaced);
    }

    [Fact]
    public void A_window_moved_from_a_fast_display_to_a_slow_one_is_still_paced_by_its_swap()
    {
        var pacer = new FramePacer(Platform.Desktop) { RefreshRate = 144 };
        var fast = Play(pacer, 100, Swap.Waits, 144, 2);

        pacer.RefreshRate = 60;
        var slow = Play(pacer, 100, Swap.Waits, 60, 2, start: fast[^1]);

        Assert.False(pacer.IsSwapUnpaced);
        var lengths = slow.Zip(slow.Skip(1), (from, to) => to - from).Skip(40).ToList();
        Assert.All(lengths, length => Assert.Equal(Second / 60, length, 1e6));
    }

    [Fact]
    public void A_minimised_window_is_paced_by_the_clock_though_its_swap_would_wait()
    {
        var pacer = new FramePacer(Platform.Desktop) { RefreshRate = 60 };
        long now = 0;
        var waits = new List<long>();
        for (int frame = 0; frame < 10; frame++)
        {
            waits.Add(pacer.WaitAfterFrame(now, shown: false));
            now += waits[^1];
        }
        Assert.All(waits.Skip(1), wait => Assert.Equal(Second / 60, wait, 1e3));
    }

    [Fact]
    public void A_late_frame_is_not_made_up_for_by_rushing_the_next_ones()
    {
        var pacer = new FramePacer(Platform.Desktop) { RefreshRate = 60, SwapInterval = 0 };
        long now = 0;
        now += pacer.WaitAfterFrame(now, shown: true);
        now += (long)(Second / 60);
        now += pacer.WaitAfterFrame(now, shown: true);
        now += 200_000_000;
        long afterStall = pacer.WaitAfterFrame(now, shown: true);
        now += afterStall + 1_000_000;
        Assert.Equal(0, afterStall);
        Assert.Equal(Second / 60 - 1e6, pacer.WaitAfterFrame(now, shown: true), 1e3);
    }

    /// <summary>Runs the host's loop against a display, and gives the times at which frames were shown.</summary>
    private static List<long> Play(
        FramePacer pacer,
        int frames,
        Swap swap,
        double swapRate,
        double workMilliseconds,
        long start = 0
    )
    {
        long swapPeriod = (long)(Second / (swapRate > 0 ? swapRate : 60));
        List<long> shown = [];
        long now = start;
        for (int frame = 0; frame < frames; frame++)
        {
            now += (long)(workMilliseconds * 1e6);
            bool waits = pacer.SwapInterval > 0 && (swap == Swap.Waits || (swap == Swap.Buffered && frame >= 2));
            if (waits)
                now = (now / swapPeriod + 1) * swapPeriod;
            shown.Add(now);
            now += pacer.WaitAfterFrame(now, shown: true);
        }
        return shown;
    }
}
