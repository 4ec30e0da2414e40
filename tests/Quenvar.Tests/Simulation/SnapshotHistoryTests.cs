/*
 * Compares SnapshotHistory with a plain list over random sequences of up to 80 additions and
 * trims. After every step the two must have the same length and the same values.
 */
using CsCheck;

namespace Quenvar.Tests;

public class SnapshotHistoryTests
{
    [Fact]
    public void A_history_reads_like_a_plain_list_whatever_is_added_and_trimmed() =>
        Gen.Select(Gen.Int[0, 5], Gen.Int[-1, 12])
            .Array[0, 80]
            .Sample(steps =>
            {
                var history = new SnapshotHistory<int>();
                List<int> plain = [];
                foreach (var (choice, timeslot) in steps)
                {
                    if (choice == 0)
                    {
                        // The given index itself is kept: 3 leaves four entries, -1 leaves none,
                        // and an index past the end changes nothing.
                        history.TrimAfter(timeslot);
                        plain = [.. plain.Take(timeslot + 1)];
                    }
                    else
                    {
                        // With just two values, runs of equal neighbours are frequent.
                        history.Add(choice % 2);
                        plain.Add(choice % 2);
                    }
                    Assert.Equal(plain, Enumerable.Range(0, history.Count).Select(index => history[index]));
                }
            });
}
