using Gritlock.Playtest;

namespace Gritlock.Tests;

public class ReturnTests
{
    /// <summary>Each level, with its arena, in both modes.</summary>
    public static TheoryData<string, bool> EveryLevel
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var level in PlayableLevels.Baked)
            foreach (bool arcade in (bool[])[false, true])
                cases.Add(level.Id.Bundle, arcade);
            return cases;
        }
    }

    /// <summary>
    /// What area 1 holds at every checkpoint, the hunter dying there as the checkpoint test has him: nothing hurts him
    /// while the ambulance holds him, and whoever waits about his spot costs him at most a cell in the first second on
    /// his feet, where a new player lost two or three before he found his keys.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void A_hunter_the_ambulance_brings_back_loses_at_most_a_cell_before_he_can_answer(string level, bool arcade)
    {
        var returns = new List<ReturnRecord>();

        var report = new Returns(new(level) { Arcade = arcade, Seed = 4 }).Run(returns.Add);

        Assert.True(report.Play.Finished, $"stalled at {report.Play.StalledAt}");
        string[] faults =
        [
            .. from record in returns
            from hunter in record.Hunters
            where hunter.Ambulance
            where hunter.LostWhileDown > 0 || hunter.LostInFirstSecond > 1
            select $"{record.Level} at {record.X}: hunter {hunter.Player} lost {hunter.LostWhileDown} while held and "
                + $"{hunter.LostInFirstSecond} in his first second, near {string.Join(", ", hunter.Near.Select(enemy => $"{enemy.Kind} at {enemy.X}"))}",
        ];
        Assert.Contains(returns, record => record.Hunters.Any(hunter => hunter.Ambulance));
        Assert.True(faults.Length == 0, string.Join("\n", faults));
    }
}
