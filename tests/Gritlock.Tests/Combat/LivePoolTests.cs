/*
 * Steps small pools of five and three sparks and checks which members end up idle, which stay
 * active and in what order. Pool builds a LivePool whose step delegate decides by its return
 * value: true keeps a spark active, false sends it back to Idle. The second test lets that
 * delegate change the pool while it is being stepped.
 */
namespace Gritlock.Tests;

public sealed class LivePoolTests
{
    sealed class Spark(string name)
    {
        public readonly string name = name;
        public int life;

        public override string ToString() => name;
    }

    static LivePool<Spark> Pool(int size, Func<Spark, LivePool<Spark>, bool> step)
    {
        int made = 0;
        LivePool<Spark>? pool = null;
        // The step lambda captures the variable, not its value, so it sees the finished pool once
        // stepping starts.
        pool = new LivePool<Spark>(size, () => new Spark($"spark {made++}"), spark => step(spark, pool!));
        return pool;
    }

    [Fact]
    public void Sparks_that_burn_out_go_idle_in_turn_and_the_rest_keep_their_order()
    {
        // Lives 3, 1, 2, 1, 3 become 2, 0, 1, 0, 2 on the first step, so the second and fourth
        // sparks leave first.
        var pool = Pool(5, (spark, _) => --spark.life > 0);
        int[] lives = [3, 1, 2, 1, 3];
        var taken = lives.Select(life => pool.TakeOrRecycle()).ToArray();
        for (int i = 0; i < lives.Length; i++)
            taken[i].life = lives[i];

        pool.Step();
        Assert.Equal([taken[1], taken[3]], pool.Idle);
        Assert.Equal([taken[0], taken[2], taken[4]], pool.Active);

        pool.Step();
        Assert.Equal([taken[1], taken[3], taken[2]], pool.Idle);
        Assert.Equal([taken[0], taken[4]], pool.Active);
        Assert.All(pool.Active, spark => Assert.Equal(1, spark.life));
    }

    [Theory]
    [InlineData("takes")]
    [InlineData("clears")]
    public void A_spark_that_reshapes_the_pool_as_it_burns_out_is_returned_once(string how)
    {
        // The second spark's last frame takes a new one (recycling the oldest) or clears the pool.
        var pool = Pool(
            3,
            (spark, pool) =>
            {
                // This compares the life before the decrement: 9 drops to 8 and stays, 1 drops to
                // 0 and goes on to reshape the pool.
                if (spark.life-- != 1)
                    return true;
                if (how == "takes")
                    pool.TakeOrRecycle().life = 5;
                else
                    pool.Clear(cleared => cleared.life = 0);
                return false;
            }
        );
        var taken = new[] { pool.TakeOrRecycle(), pool.TakeOrRecycle(), pool.TakeOrRecycle() };
        (taken[0].life, taken[1].life, taken[2].life) = (9, 1, 9);

        pool.Step();

        List<Spark> all = [.. pool.Idle, .. pool.Active];
        Assert.Equal(3, all.Count);
        Assert.Distinct(all);
        Assert.Contains(taken[1], pool.Idle);
        Assert.Equal(how == "takes" ? 2 : 0, pool.Active.Count);
    }
}
