/*
 * Steps the crew of a taxi: a batter who hits whoever comes close, three guns that take turns, and
 * riders who jump out as health falls. Each has a counter that walks through his moves, while
 * weaponTime is the clock the guns share. DoGang advances the clock first and then every counter,
 * once a frame. Riders who have jumped wait in dropped, where DroppedAlive clears them from the
 * front.
 */
using static Gritlock.EnemyKind;

namespace Gritlock;

// The gang aboard. Each gun fires once in a round of 210 frames, at its own moment.
public sealed partial class EnemyTaxi
{
    const int RoundFrames = 210;

    /// <summary>So many stay aboard to the end.</summary>
    const int DieHards = 5;

    /// <summary>It waits this long for those who jumped out.</summary>
    const int WaitFrames = 300;

    /// <summary>The last one is the first to jump out.</summary>
    // csharpier-ignore
    static readonly (EnemyKind Kind, int Alternative, int? DownTime)[] Gang =
        [(Brawler, 0, 31), (Shotgun, 0, null), (Pistol, 0, 41), (MachinePistol, 0, 21), (Shotgun, 2, null), (Knife, 0, null), (Brawler, 2, null), (Knife, 2, null)];

    readonly SpriteObject riderBat;
    readonly SpriteObject riderUzi;
    readonly SpriteObject riderPistol;
    readonly SpriteObject riderShotgun;
    readonly SpriteObject riderAppear;
    readonly Queue<EnemyRun> dropped = [];
    Channel? uziSource;
    int ridersAliveTimer;
    int weaponTime;

    // How far each one has got in his moves. The guns start just after a shot.
    int statusBat;
    int statusUzi = 46;
    int statusShotgun = 70;
    int statusPistol = 60;
    int statusDropping;

    /// <summary>
    /// Alternates between 0 and 1 every 10 frames, to rock those who are idle between two frames.
    /// </summary>
    int Sway => time / 10 % 2;

    void DoGang()
    {
        if (DroppedAlive())
            ridersAliveTimer++;
        weaponTime++;
        DoBat();
        DoUzi();
        DoShotgun();
        DoPistol();
        DoDrop();
    }

    void DoBat()
    {
        if (statusBat != 0)
        {
            // Wraps to 0 after 39, so he can hit again 40 frames after the last blow. The steps at
            // 10, 20 and 30 show frames 9, 10 and 11.
            statusBat = (statusBat + 1) % 40;
            if (statusBat is 10 or 20 or 30)
                Show(riderBat, 8 + statusBat / 10);
        }
        else if (DistanceX < 40 && MathF.Abs(player.locY - (y - 40)) < 50)
        {
            statusBat = 1;
            Show(riderBat, 8);
            // The blow lands in the same frame as the swing begins.
            game.DoBeHurt(new Hurt.Melee("kick", player.locX, player.locY - 20, 0, 0, null));
        }
        else
            Show(riderBat, 6 + Sway);
    }

    void DoUzi()
    {
        // The counter goes up before the case body runs, so the 0 that RestartAt writes stands and
        // the next frame plays case 0.
        switch (statusUzi++)
        {
            case 0 or 32 or 40 or 48:
                Show(riderUzi, 20);
                break;
            case 29 or 37 or 45:
                // Started by the first of the three shots and kept for the others; case 49 ends it
                // and clears the field for the next round.
                uziSource ??= snd.StartEnemyLoop("EnemyUziLoop", SoundX);
                Show(riderUzi, 21);
                Fire("uzi", 1002, back: 19, height: 57, speedY: bulletVer == 0 ? -0.4f : 0.2f);
                // Shots go by turns slightly up and slightly down. With three to a burst, the next
                // burst begins with the other one.
                bulletVer = 1 - bulletVer;
                EjectShell(2, x - dir * 21, y - 57);
                AttachEffect("gunfire1", 2, dir * -21, -55, dir);
                break;
            case 49:
                snd.StopEnemyLoop(uziSource, "EnemyUziEnd", SoundX);
                uziSource = null;
                break;
            case >= 77:
                Show(riderUzi, 18 + Sway);
                RestartAt(40, ref statusUzi);
                break;
        }
    }

    void DoShotgun()
    {
        switch (statusShotgun++)
        {
            case 0 or 59 or 79:
                Show(riderShotgun, 31);
                break;
            case 29:
                Show(riderShotgun, 32);
                FireShotgun();
                break;
            case 43:
                Show(riderShotgun, 34);
                break;
            case 49:
                Show(riderShotgun, 33);
                break;
            case 69:
                Show(riderShotgun, 35);
                EjectShell(1, x + dir * 4, y - 24);
                break;
            case 89:
                Show(riderShotgun, 30);
                break;
            case >= 91:
                RestartAt(110, ref statusShotgun);
                break;
        }
    }

    void DoPistol()
    {
        switch (statusPistol++)
        {
            case 0 or 49:
                Show(riderPistol, 17);
                break;
            case 9:
                Show(riderPistol, 14);
                break;
            case 39:
                Show(riderPistol, 15);
                Fire("pistol", 1000, back: 18, height: 44, speedY: 0.6f);
                EjectShell(2, x - dir * 22, y - 44);
                AttachEffect("gunfire1", 3, dir * -22, -42, dir);
                PlayGlobalSound("EnemyPistol");
                break;
            case 43:
                Show(riderPistol, 16);
                break;
            case >= 72:
                Show(riderPistol, 12 + Sway);
                RestartAt(170, ref statusPistol);
                break;
        }
    }

    void RestartAt(int moment, ref int sequence)
    {
        // The moments 40, 110 and 170 plus the 30, 30 and 40 frames each gun takes to its first
        // shot put the shots at 70, 140 and 210, evenly spread over the round.
        if (weaponTime % RoundFrames == moment)
            sequence = 0;
    }

    void Fire(string weapon, int weaponId, int back, int height, float speedY) =>
        game.AddEnemyBullet(
            0,
            x - dir * back,
            y - height,
            dir * 10,
            speedY,
            dir,
            weaponId,
            GameValues.GetEnemyWeaponPower(weapon)
        );

    /// <summary>The pellets are not drawn; a harmless picture of the blast flies with them.</summary>
    void FireShotgun()
    {
        // Three pellets with vertical speeds of -0.5, 0 and 0.5.
        for (int pellet = -1; pellet <= 1; pellet++)
            game.AddEnemyBullet(
                0,
                x + dir * 8,
                y - 25,
                dir * 10,
                pellet * 0.5f,
                dir,
                WeaponId.EnemyShotgun,
                1,
                show: false
            );
        PlayLevelSound("Shotgun_attack");
        AttachEffect("shotgunfire", 2, dir * 14, -24, dir, delay: 1);
        game.AddEnemyBullet(24, x + dir * 57, y - 25, dir * 10, 0, dir, WeaponId.ShotgunBlast, -1, liveOffScreen: true);
    }

    /// <summary>One jumps out below three fifths of its health, one below two, and one below one.</summary>
    void DoDrop()
    {
        if (statusDropping > 0)
        {
            // A jump takes 57 frames, and no other starts meanwhile. One hard hit that crosses two
            // limits therefore still sends them out one after the other.
            statusDropping = (statusDropping + 1) % 57;
            if (statusDropping is 10 or 20)
                Show(riderAppear, 27 + statusDropping / 10);
            else if (statusDropping == 30)
                DropRider();
        }
        // With 8 aboard the limit is 3 / 5, with 7 it is 2 / 5 and with 6 it is 1 / 5. With 5 it
        // is 0, which health cannot fall below without being negative. The cast keeps the division
        // from cutting to whole numbers.
        if (statusDropping == 0 && (float)health / startHealth < (riders.Count - DieHards) / 5f)
        {
            statusDropping = 1;
            Show(riderAppear, 27);
        }
    }

    void DropRider()
    {
        Show(riderAppear, null);
        var rider = riders[^1];
        riders.Remove(rider);
        Alight(rider, x - dir * 10, y);
        dropped.Enqueue(rider);
        // One timer serves all who have jumped, so each new jump begins the wait again for those
        // before him too.
        ridersAliveTimer = 0;
    }

    /// <summary>Whether it is still waiting for someone who jumped out.</summary>
    bool DroppedAlive()
    {
        // Only the front of the queue is looked at. A dead man behind a living one stays, which
        // does no harm, as the answer is the same. Once the timer passes 300 the whole queue
        // empties.
        while (
            dropped.TryPeek(out var rider) && (rider.enemyStatus is "dead" or "dying" || ridersAliveTimer > WaitFrames)
        )
            dropped.Dequeue();
        return dropped.Count > 0;
    }

    void ThrowOutRiders()
    {
        for (int i = 0; i < riders.Count; i++)
        {
            var rider = riders[i];
            Alight(rider, x, y);
            rider.health = SurvivorHealth;
            // The throw is highest for number 3, at 4, and loses half a point for each place away
            // from him: number 0 gets 2.5.
            float upward = 4 - 0.5f * Math.Abs(i - 3);
            // These two die in the blast; the rest are thrown, spread by their place in the list
            // from -3 upward.
            if (i is 1 or 4)
                rider.StartEnemyDying(i == 1 ? -0.5f : 0.5f, upward, "bomb");
            else
                rider.StartEnemyThrown(dir, i - 3, upward, "throwBack");
        }
        riders.Clear();
    }
}
