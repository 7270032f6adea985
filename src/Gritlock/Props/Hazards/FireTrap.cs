/*
 * Adds flames, a flickering nozzle and damage to the safe-then-hurt cycle of JetTrap.
 * ActivateObject in the base sets time from the level clock; DoFrameEvent advances it and runs
 * DoSafe up to and including safeTime, then DoBurn, whose WrapCycle call restarts the cycle.
 * DoBurn hurts hunters through a rectangle of its own that grows with the jet.
 */
namespace Gritlock;

/// <summary>A flame jet. Its pilot light flickers for half a second before it fires.</summary>
public sealed class FireTrap : JetTrap
{
    const int Length = 100;

    readonly Sprite?[] frames;

    public FireTrap(Main main, int x, int y, int startTime, int burnTime, int safeTime, int direction)
        : base(main, "fireTrap", x, y, startTime, burnTime, safeTime, direction)
    {
        frames = gfx.GetLevelGfxFrames("LevelObjects/Anims/area3anim", 34, 35);
        snd.AddLevelClip("FlameTrap", "Audio/Effects/Environment/FlameTrap");
        sprite.SetSortingOrder(100);
        sprite.SetRotation(direction - 90);
        WakeAtTip(Length);
    }

    public override void DoFrameEvent()
    {
        if (++time <= safeTime)
            DoSafe();
        else
            DoBurn();
    }

    void DoSafe()
    {
        // Steps are keyed to the frames left, each matched on one exact frame, so one that
        // activation skips past is left out of that cycle.
        switch (safeTime - time)
        {
            case 60:
                snd.StartTrapSound("FlameTrap", x);
                break;
            case 30 or 20 or 5:
                Glow(frames[0]);
                break;
            case 25 or 15:
                Glow(frames[1]);
                break;
            case 10:
                Glow(null);
                break;
            case 0:
                Glow(null);
                // Four flames at 4, 16, 28 and 40 along the jet, with delays of 0, 10, 20 and 30,
                // so that the fire runs outwards.
                for (int i = 0; i < 4; i++)
                    AddFlame(12 * i + 4, delay: 10 * i, flipped: i % 2 == 1);
                break;
        }
    }

    void DoBurn()
    {
        int burnt = time - safeTime;
        if ((burnt + 1) % 6 == 0)
            AddFlame(4, delay: 0, flipped: time % 14 == 0);
        // The reach grows by 4 a frame, from 24 on the first burning frame to the full 100 on the
        // twentieth.
        var hurtRect = Jet(Math.Min(4 * burnt + 20, Length), halfWidth: 3);
        foreach (var player in game.Players)
        {
            if (player.noHurt > 0 || player.health <= 0 || !Game.CheckRectCollidePlayer(player, hurtRect))
                continue;
            player.SetHit(player.locX > x ? 1 : -1, 2, -2, 20);
            player.ApplyEffectFlame(60);
        }
        WrapCycle();
    }

    void Glow(Sprite? frame)
    {
        sprite.SetSprite(frame);
        sprite.SetActive(frame is not null);
    }

    void AddFlame(int distance, int delay, bool flipped)
    {
        var (flameX, flameY) = Along(distance);
        float drift = main.Runtime.Random.Range(0.05f, 0.4f) * (flipped ? -1 : 1);
        game.flames.AddFlame(
            flameX,
            flameY,
            1,
            2,
            drift,
            Hurt.Source.undefined,
            Hurt.Target.players,
            delay,
            direction,
            false
        );
    }
}
