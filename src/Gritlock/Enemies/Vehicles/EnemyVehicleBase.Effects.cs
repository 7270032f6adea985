/*
 * Gives a vehicle its smoke, its spoken comment and its crash, working from the position, speed,
 * `time` and `health` that it shares with the rest of the class. The smoke and comment methods
 * expect one call per frame, since they choose their moments by `time` or count `commentTime`
 * down. At the end, UnseatRiders lets the riders alight one by one and passes them to Crash, which
 * settles who is thrown clear and who dies.
 */
namespace Gritlock;

// Smoke, the riders' remarks, and the crash.
public abstract partial class EnemyVehicleBase
{
    /// <summary>No rider lives through a last hit that is harder than this.</summary>
    const int SurvivableDamage = 129;

    protected int AnyDir => Random.Value() < 0.5f ? 1 : -1;

    protected void DoExhaust(
        int pipeX,
        int pipeY,
        int tyreX,
        string tyreLayer,
        string layer = Layers.Effects,
        int order = 0
    )
    {
        // The remainders differ, so the two puffs never share a frame: in a cycle of seven, smoke3
        // comes at 1 and smoke2 at 3.
        if (time % 7 == 3)
            Puff("smoke2", pipeY, rise: 0.02f);
        else if (time % 7 == 1)
            Puff("smoke3", pipeY - 7, rise: 0.5f);
        DoBurnout(tyreX, tyreLayer);

        void Puff(string effect, int height, float rise) =>
            PlayEffect(
                effect,
                Random.Range(4, 7),
                x - dir * pipeX,
                y - height + Random.Range(-3f, 0),
                AnyDir,
                Random.Value() * dir * 0.5f,
                Random.Range(-rise, 0),
                layer,
                order
            );
    }

    protected void DoBurnout(int tyreX, string layer)
    {
        if (time % 9 == 1)
            game.effects.AddEffect("burnout", 3, -dir, Body, layer, x: -dir * tyreX);
    }

    /// <summary>Counts down to the level's comment while the vehicle is in view, and keeps its sound with it.</summary>
    protected void DoComment(int bubbleX, int bubbleY, bool mayStart = true)
    {
        // The tests short-circuit, so `commentTime` stands still while the vehicle is out of view
        // or `mayStart` is false. Starting at 2 it reads 2, 1, 0, and the comment falls due on the
        // third frame in view.
        if (mayStart && sayComment && game.IsObjectInVisibleScreenRange(x, y, 10, 10) && commentTime-- <= 0)
        {
            // Cleared before the health test, so a comment that falls due on a dead vehicle is
            // dropped, not postponed.
            sayComment = false;
            if (health > 0)
                snd.PlayVoice(comment, voice = new Voice(main, Body, bubbleX, bubbleY, "!", null, 2));
        }
        PanVoice();
        // Height counts double: 200 across or 100 up both give a volume of 0.5.
        voice?.source?.Volume = 1 - MathF.Max(DistanceX, 2 * DistanceY) / 400;
    }

    protected void Explode(int kind) => game.StartBigExplosion(x, y - 20, kind);

    /// <summary>Throws a rider who has alighted clear of the crash, or kills him in it.</summary>
    protected void Crash(EnemyRun rider, string kind, int damage, bool lucky, float extraX = 0, float upward = 3)
    {
        float push = MathF.Abs(speedX) * 0.5f + 1;
        // Only a bomb tries StartEnemyGored, and if that returns false the rider dies the plain
        // way. It gets the vehicle's health negated, so -30 is passed as 30.
        if (lucky && damage <= SurvivableDamage)
        {
            rider.health = SurvivorHealth;
            rider.StartEnemyThrown(dir, push + extraX, upward, "throwBack");
        }
        else if (kind != "bomb" || !rider.StartEnemyGored(dir, -health))
            rider.StartEnemyDying(push, 3, "bomb");
    }

    /// <summary>The end of a vehicle whose riders wear helmets.</summary>
    protected void UnseatRiders(string kind, int damage, bool lucky)
    {
        foreach (var rider in riders)
        {
            Alight(rider, x, y);
            Crash(rider, kind, damage, lucky);
            var helmet = gfx.GetLevelGfxFrames(EnemyKind.Rifleman.Sheet() + "_B", 33, 34);
            game.flyingObjects.StartLargeDebris(
                    helmet,
                    rider.x,
                    rider.y - 28,
                    dir * -1.5f,
                    -3.5f,
                    dir,
                    FlyingObjects.LargeDebris.Stays,
                    8,
                    4,
                    0.3f
                )
                .SetAnimation(5, loop: true, randomStart: true, stopOnLanding: true)
                .SetRotation(10, dir)
                .SetBounceSound("HelmetBounce");
        }
        riders.Clear();
    }
}
