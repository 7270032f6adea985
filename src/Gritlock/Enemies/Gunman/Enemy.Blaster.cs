/*
 * Plays the blaster attack as a script along enemyTime, with constants for the frames it jumps
 * between. Frame 1 aims, frame 39 chooses between a plain shot at 140 and a charged beam at 300,
 * and both can lead to the last frames before 1000, where the gun is lowered and EnemyAttackDone
 * is called. AimBlaster sets ducking, and the later steps read it for the height and the
 * animation. DoEnemyAttack adds one before each step, so a jump to an exact frame stores the
 * number before it.
 */
namespace Gritlock;

// The blaster's attack branches by jumping along its frame count.
public partial class Enemy
{
    const int BlasterChoose = 39;
    const int BlasterShot = 140;
    const int BlasterCharge = 300;
    const int BlasterBeam = 394;
    const int BlasterDone = 1000;

    int BlasterHeight => ducking ? 13 : 25;

    void DoEnemyAttackBlaster()
    {
        switch (enemyTime)
        {
            case 1:
                AimBlaster();
                break;
            case BlasterChoose:
                // Counted up at each choice: 0 and 1 give a shot and 2 a beam, then 3 and 4 a shot
                // and 5 a beam.
                bool everyThird = bulletVer++ % 3 == 2;
                enemyTime = (everyThird || BothAreDugIn() ? BlasterCharge : BlasterShot) - 1;
                break;
            case BlasterShot:
                DoBlasterShoot();
                break;
            case BlasterShot + 20:
                enemyTime = FrameAfterBlasterShot();
                break;
            case BlasterCharge:
                // Set for the length of the charge and cleared again in FireBeam.
                keepActive = true;
                RestartAnim(ducking ? "blasterduckcharge" : "blastercharge");
                PlayLevelSound("BlasterCharge");
                break;
            case BlasterCharge + 7:
                MuzzleFlash("blasterCharge", 2, 18, BlasterHeight);
                break;
            case BlasterCharge + 13:
                RestartAnim(ducking ? "blasterduckcharged" : "blastercharged");
                break;
            // Drawn anew on every third frame, from 316 to 391. The length is measured each time,
            // so the line keeps to the walls and the view as they are now.
            case > BlasterCharge + 13 and < BlasterBeam when enemyTime % 3 == 1:
                AttachEffect("blasterPreLine", 3, 17 * animDir, -BlasterHeight, animDir, -1, BeamLength(17));
                MuzzleFlash("blasterCharged", 2, 17, BlasterHeight);
                break;
            case BlasterBeam:
                FireBeam();
                break;
            case BlasterDone - 9:
                // The animation is picked before ducking is cleared, or he would always rise from
                // the standing aim.
                animNew = ducking ? "blasterstopduckaim" : "blasterstopaim";
                ducking = false;
                break;
            case >= BlasterDone:
                EnemyAttackDone();
                break;
        }
    }

    void AimBlaster()
    {
        LookAtPlayer();
        // Already down, he stays down unless a crate blocks the low shot. From a hiding pose he
        // always stands, and otherwise he follows the player.
        ducking = animCurrent == "duck" ? NoCrateInFront() : !PosesHidden && WantsToDuck;
        TakeAim(
            ducking ? "blasteraimduck" : "blasteraim",
            "hidetoaim",
            ducking ? "blasterducktoaimduck" : "blasterducktoaim"
        );
    }

    // Only the beam gets at a hunter who faces her from behind a crate.
    bool BothAreDugIn() =>
        player.hideVal is 1 or 2 && player.playerDir == -animDir && playerDistX > 48 && !NoCrateInFront();

    void DoBlasterShoot()
    {
        float up = ducking ? 13 : 27.1f;
        RestartAnim(ducking ? "blasterfireduck" : "fire");
        Fire(18, 27, up, WeaponId.EnemyBlaster, PowerOf("blaster"), speed: 13);
        MuzzleFlash("blasterfire2", 3, 18, up);
        PlayLevelSound("Blaster");
    }

    int FrameAfterBlasterShot()
    {
        // A player 32 px or more above or below ends the attack: from 970 the count runs on to
        // 991, where the gun goes down, and to 1000.
        if (playerDistY >= 32)
            return BlasterDone - 30;
        shootCount++;
        // The player has changed height, so the script starts over and AimBlaster chooses his
        // stance again.
        if (ducking != WantsToDuck)
            return 0;
        // Counts 1 to 3 repeat the shot, which makes four in a row. From 133 the next one falls on
        // frame 140, seven steps later.
        if (shootCount <= 3)
        {
            LookAtPlayer();
            return BlasterShot - 7;
        }
        if (HideOK() != NoCover)
            return BlasterDone - 15;
        shootCount = 0;
        return BlasterChoose;
    }

    void FireBeam()
    {
        keepActive = false;
        RestartAnim(ducking ? "blasterduckchargefire" : "blasterchargefire");
        PlayLevelSound("BlasterEnd");

        int length = BeamLength(18);
        MuzzleFlash("blasterfire2", 3, 18, BlasterHeight);
        AttachEffect("blasterBlast", 4, 18 * animDir, -BlasterHeight, animDir, -1, length);
        MuzzleFlash("blasterCharged", 2, length + 18, BlasterHeight);
        game.DoBeHurt(
            new Hurt.Laser(
                x + 18 * animDir,
                y - BlasterHeight,
                50,
                length * animDir,
                Hurt.Source.hostile,
                Hurt.Target.everyone
            )
        );
        game.BounceCam(0, 1);
        enemyTime = BlasterDone - 20;
    }

    /// <summary>How far the beam gets from the muzzle: to a wall, or just past the edge of the view.</summary>
    int BeamLength(int muzzleAhead)
    {
        int from = (int)x + muzzleAhead * animDir;
        float edge = game.camX / myRes + (animDir > 0 ? game.camWidth : 0);
        float reach = (edge - from) * animDir + 10;
        // Starts with the way to the next tile edge and then adds whole tiles while the one beyond
        // is free. With tiles of 16 and a muzzle at 37, that is 11 to the right or 5 to the left.
        int length = animDir > 0 ? Game.tileSize - from % Game.tileSize : from % Game.tileSize;
        while (length < reach && !game.IsLocHitWall(from + (length + 8) * animDir, y - BlasterHeight, false))
            length += Game.tileSize;
        return length;
    }
}
