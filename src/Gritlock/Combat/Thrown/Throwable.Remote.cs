/*
 * Handles the charge from the moment it is armed to its blast. ActivateRemote starts the waiting
 * stage, TriggerRemote moves it to beep or straight to explode, and DoRemote advances whichever
 * stage runStatus names. StartRemote makes each change of stage and restarts time, which the
 * stages use for blinking and delay. The charge keeps falling or riding a conveyor while it waits.
 */
namespace Gritlock;

// The charge that lies armed until its thrower sets it off.
public sealed partial class Throwable
{
    // The pictures of the detonator on the HUD.
    const int RemoteFrame = 9;
    const int RemoteLitFrame = 18;

    string runStatus = "";

    /// <summary>Sets off an armed charge after a beep; with force, any charge at once, even in flight.</summary>
    public void TriggerRemote(bool force)
    {
        if (version != "c4")
            return;
        // A forced charge skips the beep, but the blast itself still waits for the next DoRemote.
        if (force)
        {
            Detonate();
        }
        else if (status == "remote" && runStatus == "waitTrigger")
        {
            ShowRemote(RemoteFrame);
            StartRemote("beep");
        }
    }

    protected override void ActivateRemote()
    {
        ShowRemote(RemoteFrame);
        PlaySound("RemoteBombArmed");
        StartRemote("waitTrigger");
    }

    protected override void DoRemote()
    {
        // A charge that has dropped out of the level stops moving there but stays armed.
        if (!IsBelowLevel)
            CheckGround();
        switch (runStatus)
        {
            case "waitTrigger" when time % 10 == 9:
                // Toggles every ten frames, on the HUD and on the charge alike: lit at 9, dark at
                // 19, lit at 29.
                bool lit = time % 20 == 9;
                ShowRemote(lit ? RemoteLitFrame : RemoteFrame);
                SetRed(lit);
                break;
            case "beep" when time == 1:
                snd.PlayGameSound("Grenade_Beep", Pan, 1);
                break;
            case "beep" when time >= 5:
                Detonate();
                break;
            case "explode":
                ExplodeCharge();
                break;
        }
    }

    /// <summary>
    /// Setting status as well is what takes a forced charge out of its flight.
    /// </summary>
    void StartRemote(string stage) => (status, runStatus, time) = ("remote", stage, 0);

    void ShowRemote(int frame) => game.hud.SetThrowableGfx(player.playerNr, GetFrame(frame));

    void Detonate()
    {
        player.RemoveRemote("c4");
        StartRemote("explode");
    }

    void ExplodeCharge()
    {
        snd.PlayLevelGameSound("Explosion_C4", Pan / 2, 1);
        var bomb = new Hurt.Bomb(x, y, main.gameValues.GetPlayerWeaponPower("c4", 0), owner);
        // The explosion's own sound is off because the charge has just played one.
        game.StartBigExplosion(bomb, BigExplosion.GroundBlast, sound: false);
        Clear();
    }

    void CheckGround()
    {
        speedY += Gravity;
        y += speedY;
        var platform = game.GetMoveObjectRect(x, y, slimX: 5);
        if (game.IsLocGround((int)x, (int)y))
        {
            (y, speedY) = (TileTop, 0);
            // Matches only on a moving tile; conveyor then holds its signed value, which gives the
            // direction of the ride.
            if (game.GetTileMoving(x, y + 8) is not 0 and var conveyor)
            {
                speedX = ConveyorSpeed * conveyor;
                x += speedX;
            }
        }
        else if (speedX > 0.1f)
        {
            speedX *= 0.9f;
            x += speedX;
        }
        if (platform != default)
            (y, speedY) = (platform.y, 0);
        UpdatePos();
    }
}
