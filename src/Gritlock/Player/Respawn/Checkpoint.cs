/*
 * Waits for the first hunter to step past the sign, then makes this the restart point and sends
 * for the vehicle. The status goes from waitForPlayer to waitforwall, and to activated once the
 * wall stands; a restart skips the middle step and builds the wall at once. Walling off has two
 * halves: solid tiles that stay, and a hidden area for the camera that is taken away and put back
 * as the sign leaves and enters play or the hunters move below it. useHiddenRect records whether
 * that area is wanted.
 */
namespace Gritlock;

/// <summary>
/// A sign that becomes the restart point when a hunter passes it. It heals, calls the respawn vehicle, and walls off
/// the way back once that is out of sight.
/// </summary>
public sealed class Checkpoint : GeneralObject
{
    const int Reach = 60;
    const int BlockCheckFrames = 21;

    /// <summary>
    /// Pairs of a picture and its waiting time, read two at a time by AnimateSign, so the length
    /// has to stay even.
    /// </summary>
    static readonly int[] IdleSignFrames = [0, 10, 1, 10, 2, 10, 3, 10, 4, 10, 0, 50];
    static readonly int[] ActiveSignFrames = [5, 10, 6, 10, 7, 10];

    /// <summary>The side on which the vehicle parks, and toward which the level goes on.</summary>
    public readonly int vehicleDir;

    /// <summary>The vehicle is parked here already and does not fly in.</summary>
    public readonly bool instant;

    readonly int checkpointId;
    readonly int checkPointHeight;
    readonly Sprite[] frames;
    readonly SpriteObject sign;
    string status = "waitForPlayer";
    int[] signFrames = IdleSignFrames;
    int frameNr;
    int frameTime;

    /// <summary>The partner, who is healed on catching up.</summary>
    Player? straggler;
    bool useHiddenRect;
    bool restartHere;
    int checkTime;

    public Checkpoint(Main main, int x, int y, int dir, int vehicleDir, int instant, int height)
    {
        SetGeneralVars(main, x, y);
        SetMargins(0, height > 0 ? height : 16);
        checkpointId = game.AddCheckpoint(this);
        checkPointHeight = height > 0 ? height : 160;
        this.vehicleDir = vehicleDir == -1 ? -1 : 1;
        // A vehicle that flies in ends its turn on the picture that is parked to the right, so a
        // checkpoint facing left has to have it standing there already.
        this.instant = vehicleDir == -1 || instant == 1;
        frames = main.gfx.GetLevelGfx("LevelObjects/Anims/Checkpoint");
        sign = new SpriteObject(
            main,
            $"checkpointSign_{checkpointId}",
            frames[0],
            x,
            y,
            main.gfx.levelSprite,
            Layers.Enemies2,
            1,
            1,
            0,
            false
        );
    }

    public override void ActivateObject()
    {
        sign.SetActive(true);
        if (instant)
            game.surgeryVehicle.InstantShow(this);
        if (useHiddenRect)
            BlockCamera(true);
    }

    public override void InactivateObject()
    {
        sign.SetActive(false);
        if (useHiddenRect)
            BlockCamera(false);
    }

    public override void DoFrameEvent()
    {
        AnimateSign();
        if (status == "waitForPlayer")
        {
            DoWaitForPlayer();
        }
        else
        {
            DoCheckSecondPlayer();
            if (status == "waitforwall")
                DoWaitForWall();
        }
        // restartHere keeps the check going while the block is off, so that the block can come
        // back.
        if ((useHiddenRect || restartHere) && ++checkTime == BlockCheckFrames)
            CheckCameraBlock();
    }

    public override void Kill()
    {
        status = "killed";
        sign.Kill();
    }

    public override void StartFromCheckpoint()
    {
        game.timerActive = false;
        AddWallBehindCheckpoint();
        game.InstantCamWalls();
        LightSign();
        restartHere = true;
        game.surgeryVehicle.StartFromCheckPoint(this);
    }

    public override float GetX() => x + vehicleDir * Reach;

    public override float GetY() => y;

    public override int GetDir() => vehicleDir;

    void AnimateSign()
    {
        if (--frameTime >= 0)
            return;
        frameNr = (frameNr + 1) % (signFrames.Length / 2);
        sign.SetSprite(frames[signFrames[2 * frameNr]]);
        frameTime = signFrames[2 * frameNr + 1];
    }

    /// <summary>
    /// With -1 and 0 the next AnimateSign call moves straight to the first lit picture instead of
    /// waiting out the old one.
    /// </summary>
    void LightSign() => (signFrames, frameNr, frameTime) = (ActiveSignFrames, -1, 0);

    bool HasPassed(Player player) => player.locY > y - 64 && player.locY < y + 32 && (player.locX - x) * vehicleDir > 0;

    void DoWaitForPlayer()
    {
        foreach (var player in game.Players)
        {
            // With x at 1000 and the level going right, a hunter at 1030 sets it off, while 1000
            // and 1060 are both outside.
            if (HasPassed(player) && Math.Abs(player.locX - x) < Reach)
            {
                Reached(player);
                return;
            }
        }
    }

    void Reached(Player player)
    {
        main.analytics.SetCheckPoint(checkpointId);
        game.revivePlayer.StartFadeOut();
        game.SetCheckpoint(checkpointId);
        game.showMessage.Show("Checkpoint", 0);
        main.snd.PlayGameSound("CheckpointActive", game.PanOf(x), 1);
        status = "waitforwall";
        LightSign();
        game.surgeryVehicle.CheckPointReached(this);

        if (!main.gameData.IsArcade)
            player.SetFullHealth(effect: true);
        // 3 minus the number gives the other hunter: 2 for 1, and 1 for 2.
        if (game.TwoActivePlayers())
            straggler = game.GetPlayerFromNr(3 - player.playerNr);
        else if (player.playerNr == 1)
            main.gameData.GetPlayerData(1).health = 100;
    }

    void DoCheckSecondPlayer()
    {
        // Reach does not count here, so a partner may catch up at any distance past the sign, as
        // long as the height fits. The chance is used up on the first pass, healed or not.
        if (straggler is null || !HasPassed(straggler))
            return;

        // Someone who was blown across the line is past healing.
        if (straggler.health > 0 && straggler.health < straggler.startHealth && !main.gameData.IsArcade)
        {
            straggler.SetFullHealth(effect: true);
            main.snd.PlaySoundfx("Medkitfull");
        }
        straggler = null;
    }

    void DoWaitForWall()
    {
        // The wall must not appear in view or close to a hunter. For a sign at 1000 facing right,
        // 940 has to be off the screen and nobody may stand between 800 and 1200.
        if (game.IsInsideScreen(x - vehicleDir * Reach))
            return;
        foreach (var player in game.Players)
        {
            if (Math.Abs(player.locX - x) < 200)
                return;
        }
        AddWallBehindCheckpoint();
    }

    void AddWallBehindCheckpoint()
    {
        // Both ends count, so a height of 160 gives eleven rows, each two tiles thick.
        for (int height = 0; height <= checkPointHeight; height += 16)
        {
            game.SetTileMaterialFromLoc((int)x - vehicleDir * 32, (int)y - height, Tile.PeopleWall);
            game.SetTileMaterialFromLoc((int)x - vehicleDir * 48, (int)y - height, Tile.PeopleWall);
        }
        BlockCamera(useHiddenRect = true);
        status = "activated";
    }

    /// <summary>Frees the camera while the level winds back underneath the checkpoint.</summary>
    void CheckCameraBlock()
    {
        checkTime = 0;
        float playerY = game.GetClosestPlayer(x, y).locY;
        // The gap between the two limits stops the block from flickering: it goes off more than 80
        // below the sign and comes back only at the sign's own height or above.
        if (useHiddenRect ? playerY > y + 80 : playerY <= y)
            BlockCamera(useHiddenRect = !useHiddenRect);
    }

    void BlockCamera(bool on)
    {
        // Adding and removing build the area from the same values, so the one taken away matches
        // the one put in.
        var behind = new Rect(vehicleDir == 1 ? x - 120 : x + 40, y - checkPointHeight, 64, checkPointHeight + 65);
        if (on)
            game.AddHiddenAreaX(behind);
        else
            game.RemoveHiddenAreaX(behind);
    }
}
