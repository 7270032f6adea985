namespace Gritlock;

// Shot down, the truck crashes, burns for two seconds, blows the arena's wall away and leaves its gun in the wreck.
public sealed partial class EnemyGarbageVehicle
{
    const int DeathFrames = 121;

    /// <summary>Where the floor of the arena lies lower, so that a wreck coming down there lands in the pit.</summary>
    const int PitFloorY = 464;

    public override void StartDying(string kind, int damage, int hitDir)
    {
        base.StartDying(kind, damage, hitDir);
        if (barrelOn)
            ExplodeBarrel();
        StopSoundLoopInstant();
        PlaySound("GarbageCrash");

        var (crashX, crashY) = CrashPoint();
        attackEaseX.Start(x, crashX, 120, easeIn: true);
        attackEaseY.Start(y, crashY, 120, easeIn: true);

        foreach (
            var (set, aside, speedX, collision) in (ReadOnlySpan<(int, float, float, int)>)
                [(0, dir * 12, dir * 3, 3), (1, 0, -dir * 2, 2)]
        )
            game.flyingObjects.StartLargeDebris(debris[set], x + aside, y - 38, speedX, -2.5f, 1, collision, 8, 4, 0.6f)
                .SetAnimation(5, loop: true, randomStart: true, stopOnLanding: true);
    }

    /// <summary>
    /// It comes down ahead of itself, but onto the raised floor by the wall once a hunter is beyond it.
    /// </summary>
    (float X, float Y) CrashPoint()
    {
        if (AnyPlayerPast(2976))
            return (3118, GroundY);
        int ahead = Math.Clamp((int)x + dir * 40, 2414, 3128);
        return ahead is >= 2701 and <= 2889 ? (2788, GroundY) : (ahead, PitFloorY);
    }

    bool AnyPlayerPast(float atX)
    {
        foreach (var hunter in game.Players)
        {
            if (hunter.locX > atX)
                return true;
        }
        return false;
    }

    protected override void DoDying()
    {
        y = attackEaseY.FrameEvent();
        x = attackEaseX.FrameEvent();
        UpdateFx();
        enemy.SetPos(x - xOffset, y - yOffset);

        if (time == 1)
        {
            goCam = false;
            camEaseX.Start(game.camX, game.GetCamValues().X, 90);
        }
        if (time <= 91)
        {
            var own = game.GetCamValues();
            camEaseX.UpdateEndValue(own.X);
            game.camX = camEaseX.FrameEvent() + game.camBoingX.FrameEvent();
            game.camY = Game.SmoothTo(game.camY, own.Y, 8, 0.2f) + game.camBoingY.FrameEvent();
        }
        else if (time == 92)
        {
            game.objectMoveCam = false;
        }
        snd.SetMusicVolume((DeathFrames - time) / 120f);

        if (IsExplosionFrame(time))
            game.StartBigExplosion(
                x - 77 + Random.Value() * 154,
                y - 10 + Random.Value() * 55,
                2,
                layer: Layers.Walls,
                sound: false
            );
        if (time == DeathFrames)
            EndInWreck();
    }

    static bool IsExplosionFrame(int time) =>
        time is 1 or 21 or 41 or 61 or 81 or DeathFrames - 1 || (time is >= 89 and <= 117 && (time - 89) % 4 == 0);

    void EndInWreck()
    {
        game.BounceCam(8, 20);
        game.StartBigExplosion(x, y, 3, layer: Layers.Walls, sound: false);
        game.StartBigExplosion(3117, 420, 1);
        gfx.GetPickup(HunterWeapons.M2.Name, x, y, ScoreType.None, "", 24, 1, 1);
        if (main.gameData.IsArcade)
            PayBounty();

        game.flyingObjects.StartLargeDebris([frames[WreckFrame]], x, y - 20, 0, 0, dir, 1000, 90, 20, 0)
            .SetLayer(Layers.Level, 10);
        game.AddLevelObject(new AnimObject(main, "globalspark2", (int)x - dir * 14, (int)y - 38));
        ScatterScrap(debris, 16, spin: false);
        snd.StopMusic();
        snd.StartGameMusic(false);
        Kill();
    }

    /// <summary>The bounty's skulls and points go to whoever shot it down, or else to the nearest hunter.</summary>
    void PayBounty() =>
        PayMachineBounty(
            [(20, ScoreType.BronzeSkull), (40, ScoreType.SilverSkull)],
            [(10, 40), (25, 36)],
            [
                ScoreType.BronzeCash,
                ScoreType.BronzeCash,
                ScoreType.SilverCoins,
                ScoreType.BronzeCash,
                ScoreType.BronzeCash,
            ]
        );
}
