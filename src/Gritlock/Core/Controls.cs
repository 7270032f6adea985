namespace Gritlock;

/// <summary>What one player is asking for: the keys that the devices hold down, and the commands made of them.</summary>
public sealed class Controls
{
    /// <summary>A tap keeps a hunter moving for this many steps.</summary>
    const int TapFrames = 4;

    public bool rightKey;
    public bool leftKey;
    public bool jumpKey;
    public bool dashKey;
    public bool shootKey;
    public bool throwKey;
    public bool actionKey;
    public bool duckKey;
    public bool coverKey;

    /// <summary>Frames that firing goes on after the key is let go.</summary>
    public int shootHold;

    /// <summary>-1 left, 1 right.</summary>
    public int goX;
    public int goJump;

    /// <summary>1 ducks, -1 takes cover.</summary>
    public int goDuck;
    public bool goAction;
    public bool goDash;

    /// <summary>What a script has the hunter do while input is blocked.</summary>
    public int goXO;
    public int goJumpO;
    public int goDuckO;

    /// <summary>The direction that the hunter may not go in, being a screen away from his partner.</summary>
    public int limitX;

    /// <summary>The action key was held in the last step.</summary>
    public bool actionKeyOn;

    int lastKey;
    int lastKeyTime;

    /// <summary>All nine keys as one value.</summary>
    public ActionKeys Keys
    {
        get =>
            (rightKey ? ActionKeys.Right : 0)
            | (leftKey ? ActionKeys.Left : 0)
            | (jumpKey ? ActionKeys.Jump : 0)
            | (shootKey ? ActionKeys.Shoot : 0)
            | (throwKey ? ActionKeys.Throw : 0)
            | (actionKey ? ActionKeys.Action : 0)
            | (duckKey ? ActionKeys.Duck : 0)
            | (coverKey ? ActionKeys.Cover : 0)
            | (dashKey ? ActionKeys.Dash : 0);
        set
        {
            rightKey = (value & ActionKeys.Right) != 0;
            leftKey = (value & ActionKeys.Left) != 0;
            jumpKey = (value & ActionKeys.Jump) != 0;
            shootKey = (value & ActionKeys.Shoot) != 0;
            throwKey = (value & ActionKeys.Throw) != 0;
            actionKey = (value & ActionKeys.Action) != 0;
            duckKey = (value & ActionKeys.Duck) != 0;
            coverKey = (value & ActionKeys.Cover) != 0;
            dashKey = (value & ActionKeys.Dash) != 0;
        }
    }

    public void ResetKeys() =>
        rightKey = leftKey = jumpKey = dashKey = shootKey = throwKey = actionKey = duckKey = coverKey = false;

    public void ResetLastKey() => lastKey = lastKeyTime = 0;

    /// <summary>Forgets keys, scripted commands and a held trigger.</summary>
    public void Reset()
    {
        goXO = goJumpO = goDuckO = shootHold = 0;
        goDash = false;
        ResetKeys();
    }

    /// <summary>Rebuilds the commands, and passes shots and throws on to the hunter, if he is in play.</summary>
    internal void Update(Player? player, bool okMove)
    {
        (goX, goJump, goDuck) = okMove ? default : (goXO, goJumpO, goDuckO);
        goAction = okMove && actionKey;
        goDash = okMove && dashKey;
        if (player is null)
            return;
        player.goShoot = player.goThrow = false;
        if (!okMove)
            return;

        goX =
            rightKey ? 1
            : leftKey ? -1
            : 0;
        if (goX != 0 && lastKeyTime == 0)
            (lastKey, lastKeyTime) = (goX, TapFrames);
        goJump = jumpKey ? 1 : 0;
        goDuck =
            duckKey ? 1
            : coverKey ? -1
            : 0;
        if (shootHold > 0)
            shootHold--;
        Attack(player);
        if (lastKeyTime > 0)
        {
            lastKeyTime--;
            goX = lastKey;
        }
    }

    void Attack(Player player)
    {
        if (!throwKey)
            player.throwManualShot = true;
        if (throwKey && player.Throw())
        {
            player.ReleaseShootKey();
            player.StopAutoFire();
            player.ReleaseShootKey();
        }
        else if (shootKey || shootHold > 0)
            player.Shoot();
        else
            player.ReleaseShootKey();
    }
}
