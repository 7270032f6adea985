namespace Gritlock;

// What the truck takes: the cannon blown off its bed, the cabin shot to pieces, and his death.
public sealed partial class RezazRoadRage
{
    /// <summary>One unit below a fifth in single precision, which is what the armour's four fifths leave.</summary>
    const float CabinBreakHealth = 0.19999999f;

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        bool result = base.DoGetHurt(kind, damage, dir);
        if (stage == 1 && !enemyHealthbar.armorOn && status == PLAY)
            BreakCabin();
        return result;
    }

    void BreakVortex()
    {
        vortexDestroyedReactionTimer = 120;
        var (cannonX, cannonY) = CannonWorld();
        Debris(67, cannonX, cannonY, -3, -2);
        Debris(68, x - 80, y - 35, -1, -4);
        Debris(69, x - 100, y + 24, -4, 0);
        Debris(70, cannonX + metalCork.x, cannonY + metalCork.y, 1, -1);
        Debris(71, x - 70, y - 10, -3, -2);
        Debris(72, x - 80, y + 10, -3, 0);
        Debris(73, x - 80, y, -2, -4);
        Debris(115, rura.x, rura.y, -1, -1.5f);
        foreach (var part in (ReadOnlySpan<SpriteObject>)[container, cannon, metalBars, metalCork, rura])
            part.SetActive(false);
        stage = 1;
        game.StartBigExplosion(x - 95, y, BigExplosion.Big, rotation: 0, bouncePower: 1, debris: true);
        game.StartBigExplosion(x - 60, y, BigExplosion.Small, rotation: 0, bouncePower: 1, debris: true);
        SetHitSize(50, 15, 42, 22);
        KillLaser();
        weaponSource?.Stop();
    }

    /// <summary>The cabin comes apart and Rezaz climbs out of the wreck, while the game holds its breath.</summary>
    void BreakCabin()
    {
        game.SetMoveOK(false, reset: true);
        main.GetBlackbars().FadeIn(30);
        float toX = (int)(x * myRes - gfx.screenWidth / 2f);
        float toY = (int)(y - game.camHeight / 2f);
        camEaseX.Start(game.camX, toX, 120);
        camEaseY.Start(game.camY, toY, 120);
        enemyHealthbar.SetBossBarTop(true);
        bountyName.SetBossPos(true);

        paused = true;
        stage = 2;
        SetEmoticonVars(-4, -50);
        SetAnim("intro");
        SetPos(x - 4, y + 22);
        SetHitSize(24, 24, 46, 0);
        health = (int)(startHealth * CabinBreakHealth);

        Debris(59, exhaust1.x, exhaust1.y, -3, -3);
        Debris(60, exhaust2.x, exhaust2.y, -4, -2, layer: null);
        Debris(75, x, y, -3, -1);
        Debris(76, x, y - 10, -3, -4);
        game.StartBigExplosion(x, y, BigExplosion.Big, rotation: 0, bouncePower: 1, debris: true);
        foreach (var hole in bulletHoles)
            hole.SetActive(false);
        cabin.SetActive(false);
        exhaust1.SetActive(false);
        exhaust2.SetActive(false);
    }

    void Debris(int frame, float atX, float atY, float speedX, float speedY, string? layer = Layers.Walls)
    {
        var piece = game.flyingObjects.StartLargeDebris([BossFrame(frame)], atX, atY, speedX, speedY, 1, 0, 8, 0, 0);
        if (layer is not null)
            piece.SetLayer(layer);
    }

    /// <summary>Bullets leave holes in the cabin, never two on one diagonal, and ring off the metal.</summary>
    protected override void ReactToShot(int[] hit)
    {
        if (stage == 2)
        {
            base.ReactToShot(hit);
            return;
        }
        int hitX = hit[Shot.X],
            hitY = hit[Shot.Y];
        if (stage == 1 && bulletHoleIndex < BulletHoles)
            PlaceBulletHole(hitX + Random.Range(-5, 9), hitY + Random.Range(-2, 3));
        snd.PlayHitMetal(x - PlayersCentreX);
        game.effects.AddRichochet(hitX, hitY, hit[Shot.Dir]);
    }

    void PlaceBulletHole(int holeX, int holeY)
    {
        for (int i = 0; i < bulletHoleIndex; i++)
            if (MathF.Abs(holeX + holeY - (bulletHoles[i].x + bulletHoles[i].y)) < 1)
                return;

        // Nothing lands on the glass of the side window.
        bool onWindow = holeX is >= 3512 and <= 3520 && holeY is >= 210 and <= 218;
        if (holeX > 3530 || holeY < 198 || onWindow)
            return;
        var hole = bulletHoles[bulletHoleIndex++];
        hole.SetPos(holeX, holeY);
        hole.SetActive(true);
    }

    /// <summary>His death counts its own frames: the play step that does so elsewhere has stopped.</summary>
    protected override void DoDying()
    {
        time++;
        if (time == 1 && weaponSource is not null)
        {
            StopEngineSound();
            snd.ReturnEnemyLoop(weaponSource, stop: true);
            weaponSource = null;
            chainsaw.SetActive(false);
        }
        base.DoDying();
    }
}
