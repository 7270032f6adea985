/*
 * Tests that methods are made ready ahead of their first call. The first test walks a small nested
 * type whose methods cover the cases: ordinary, generic, runtime-only and imported. The second
 * runs the whole walk over the game's two assemblies and checks its totals and its log line.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gritlock.Sdl;

namespace Gritlock.Tests;

public sealed class CodeWarmUpTests
{
    [Fact]
    public void A_type_s_methods_are_readied_and_one_that_cannot_be_is_counted_and_the_walk_goes_on()
    {
        // Both walks add to this one object, so the counts below are totals: the open generic type
        // adds nothing to the 3 or the 1.
        var readiness = new CodeWarmUp.Readiness();

        CodeWarmUp.Prepare(typeof(Fixture), readiness);
        CodeWarmUp.Prepare(typeof(Fixture.Generic<>), readiness);

        // The constructor, Plain and Later; the generic ones have no code of their own, and the library is not loaded.
        Assert.Equal(3, readiness.Prepared);
        Assert.Equal(1, readiness.Failed);
        Assert.StartsWith($"{typeof(Fixture).FullName}.{nameof(Fixture.NotTheGames)}: ", readiness.FirstFailure);
    }

    [Fact]
    public void The_game_s_code_is_readied_whole_and_said_so_once()
    {
        var log = new Log();
        var lines = new List<string>();
        log.Written += (_, line) => lines.Add(line);

        using var warmUp = Main.WarmUp(log, typeof(GameWindow).Assembly, typeof(Desktop.Options).Assembly);
        Assert.NotNull(warmUp);
        warmUp.Start();

        Assert.Equal(0, warmUp.Result.Failed);
        Assert.InRange(warmUp.Result.Prepared, 10_000, 100_000);
        // Assert.Single fails on no line as well as on two, and hands the only one to the pattern.
        Assert.Matches("^Readied [0-9]+ methods of the game's code in [0-9]+ ms$", Assert.Single(lines));
    }

    sealed class Fixture
    {
        public static int Plain(int a) => a + 1;

        public int Later() => GetHashCode();

        public static T Echo<T>(T value) => value;

        // Only the runtime's own code may be such a call, so it cannot be readied.
        [MethodImpl(MethodImplOptions.InternalCall)]
        public static extern void NotTheGames();

        [DllImport("no-such-library")]
        public static extern void Elsewhere();

        public sealed class Generic<T>
        {
            public static T? Nothing() => default;
        }
    }
}
