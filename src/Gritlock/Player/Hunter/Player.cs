namespace Gritlock;

/// <summary>
/// One bounty hunter. The game hands it the commands of each frame through <see cref="GoPlayer"/>, which runs the
/// handler of the state in <see cref="gameStatus"/>. It reads no device and draws through its <see cref="avatar"/>.
/// </summary>
public sealed partial class Player
{
    public const string PLAY = "play";

    const int ParkedAt = -1000;

    public readonly int playerNr;
    public readonly PlayerAvatar avatar;
    public readonly PlayerSign playerSign;
    public bool playerSignOn;
    public Character character;
    public string gameStatus = PLAY;

    /// <summary>"ground" or "air".</summary>
    public string status = "air";

    /// <summary>Frames spent in the current state.</summary>
    public int time;

    /// <summary>The feet: centre and bottom, in game pixels.</summary>
    public float locX,
        locY;

    /// <summary>Where the feet were before this frame's move; for a parked hunter, where they return to.</summary>
    public float tempX,
        tempY;
    public int startX,
        startY;
    public float speedX,
        speedY;

    /// <summary>How far the feet really moved down in the last frame.</summary>
    public float frameSpeedY;
    public int playerDir = 1;
    public int health = 5;
    public int startHealth = 5;

    readonly Main main;
    readonly Game game;
    readonly Gfx gfx;
    readonly Snd snd;
    readonly Dice random;
    string? oldGameStatus;
    int newPlayerDir = 1;

    /// <summary>The direction in which the partner, a screen away, holds this hunter back; or 0.</summary>
    int limitX;

    /// <summary>Frames left of a colour flash.</summary>
    int hitInt;

    public Player(Main main, int playerNr)
    {
        this.main = main;
        this.playerNr = playerNr;
        game = main.game;
        gfx = main.gfx;
        snd = main.snd;
        random = main.Runtime.Random;
        character = ChosenCharacter;
        autoControl = main.gameData.autoControl;
        sounds = new MoveSounds($"P{playerNr}_");
        SetStart(game.level.startX, game.level.startY);
        avatar = new PlayerAvatar(this, main);
        playerSign = new PlayerSign(main, this);
    }

    public Character ChosenCharacter => main.gameData.GetCharacter(playerNr);

    Controls Controls => game.Controls(playerNr);
    bool OnGround => status == "ground";
    int Difficulty => main.gameData.Difficulty;
    bool IsArcade => main.gameData.IsArcade;
    float Now => main.Runtime.Clock.Seconds;

    /// <summary>Nobody loses health or dies during a scripted scene or after the level is won.</summary>
    bool IsGameHalted => game.gameStatus is "pause" or "levelDone";

    /// <summary>
    /// Seats the hunter in the level, at its start point when <paramref name="x"/> is 0. With
    /// <paramref name="instant"/> all weapon sheets load now, not a few in each frame.
    /// </summary>
    public void InitLevel(float x, float y, bool revived, bool instant)
    {
        ResetValues();
        character = ChosenCharacter;
        game.hud.SetAvatar(playerNr, character.ToString());
        if (x != 0)
            SetStart((int)x, (int)y);

        avatar.InitLevel();
        avatar.UpdateTiles(instant);
        AnimPlayer();
        Animate();
        PlaceAvatar();
        avatar.SetLayerNr(OwnLayerNr);

        game.hud.ShowHealth(playerNr, health);
        explosionTime = 0;
        game.SetWeapon(this, HunterWeapons.MainGun.Name, -1);
        SetMainThrowable();
    }

    /// <summary>Back to a neutral, hidden, playable state, without moving.</summary>
    public void ResetGame()
    {
        if (playerSignOn)
            playerSign.End();
        status = "air";
        gameStatus = PLAY;
        speedX = speedY = 0;
        goX = commentTimer = 0;
        SetPlayerDir(1);
        avatar.PlayerShow(false);
        kickDown = dontRevive = inWater = duck = false;
        waterTime = lastMeleeHit = 0;
        EndHealthbar();
    }

    /// <summary>Takes the body and its sign out of the scene. The hunter stays harmless to talk to.</summary>
    public void Kill()
    {
        if (avatar.IsKilled)
            return;
        avatar.Kill();
        playerSign.Kill();
        playerSignOn = false;
    }

    /// <summary>One frame.</summary>
    /// <param name="x">-1 left, 1 right.</param>
    /// <param name="jump">1 while jump is held.</param>
    /// <param name="limitX">The direction in which the hunter may not move, or 0.</param>
    /// <param name="duck">1 to duck, -1 to take cover.</param>
    /// <param name="dash">1 while dash is held.</param>
    public void GoPlayer(int x, int jump, int limitX, int duck, int dash)
    {
        if (turnframe > 0 && --turnframe == 0 && avatar.frameNr == TurnFrame)
            avatar.SetTopFrame(0);
        if (waitDuck != 0)
        {
            waitDuck--;
            duck = Math.Min(duck, 0);
        }
        if (jump == 0)
            keyJumpDown = false;
        jumpDuckKey = duck;
        if (dash == 0)
            dashRelease = true;
        if (moveX != 0 && duck > 0 && x == playerDir)
            x = 0;
        this.limitX = limitX;
        float entryY = locY;

        DoFlashes();
        if (effectLength > 0)
            DoHurtEffects();
        avatar.healthbar.FrameEvent();
        if (jumpDown > 0)
        {
            jumpDown--;
            duck = Math.Min(duck, 0);
            jump = 0;
        }
        throwVersion = duck == 1 ? 1 : 0;
        if (throwCoolDownTime > 0)
            DoThrowCoolDown();
        if (dashCoolDown > 0)
            dashCoolDown--;

        DoState(x, jump, duck, dash);
        if (playerSignOn)
            playerSign.FrameEvent();
        frameSpeedY = locY - entryY;
    }

    /// <summary>Whether the hunter is under the player's control, and so a fair target.</summary>
    /// <param name="noHurtOnly">An invulnerable hunter does not count.</param>
    /// <param name="includeDash">A dashing one does.</param>
    public bool InPlay(bool noHurtOnly = false, bool includeDash = false)
    {
        if (noHurtOnly && noHurt > 0)
            return false;
        return gameStatus is PLAY or "slide" or "revive" or "kick" or "jumpkick" or "dashground"
            || (includeDash && IsDashing());
    }

    /// <summary>Turns the hunter; with <paramref name="force"/> the body is placed anew at once.</summary>
    public void SetPlayerDir(int dir, bool force = false)
    {
        bool atHalfCover = AtHalfCover;
        if (dir != playerDir && hideVal != HideSpot.Full)
        {
            turnframe = TurnFrames;
            avatar.SetTopFrame(TurnFrame);
            shootPosX = shootPosY = 0;
        }
        if (waitDuck > 0 && dir != playerDir && atHalfCover)
            speedX = waitDuck = 0;
        playerDir = newPlayerDir = dir;
        avatar.SetPlayerDir(dir);
        if (force)
            SetPlayerPos(locX, locY);
        if (lastMeleeHit > 0)
        {
            lastMeleeHit = 0;
            reloading = DropWeaponNow;
        }
        if (topAnimCurrent == shootAnim && atHalfCover)
            CeaseFireBehindCover();
    }

    /// <summary>Puts the feet at a point. Direction 0 keeps the facing.</summary>
    public void SetPlayerPos(float x, float y, int dir = 0)
    {
        SetFeet(x, y);
        if (dir != 0)
            SetPlayerDir(dir);
        PlaceAvatar();
    }

    public void MoveToPoint(float x, float y, int dir)
    {
        SetFeet(x, y);
        SetPlayerDir(dir);
        PlaceAvatar(sink: slideY);
    }

    /// <summary>Parks the hunter where nothing finds them, until <see cref="UnPause"/>.</summary>
    public void Pause()
    {
        oldGameStatus = gameStatus;
        gameStatus = "pause";
        (tempX, tempY) = (locX, locY);
        SetPlayerPos(ParkedAt, ParkedAt);
    }

    public void UnPause()
    {
        if (oldGameStatus is null)
            return;
        gameStatus = oldGameStatus;
        oldGameStatus = null;
        SetPlayerPos(tempX, tempY);
        StopAndStand();
    }

    public void MovePausedPlayerToPoint(float x, float y, int dir)
    {
        (tempX, tempY) = (x, y);
        if (dir != 0)
            SetPlayerDir(dir);
    }

    public void StopAndStand()
    {
        speedX = speedY = 0;
        animNew = topAnimNew = "stand";
        Animate();
    }

    public void SetHealth(int value)
    {
        health = value;
        game.hud.ShowHealth(playerNr, health);
    }

    public void SetFullHealth(bool effect) => AddHealth(startHealth, effect);

    public void AddHealth(int value, bool effect)
    {
        if (health == startHealth)
            return;
        health = Math.Min(health + value, startHealth);
        if (!effect)
        {
            game.hud.ShowHealth(playerNr, health);
            return;
        }
        game.ShowEffectOn(avatar.playerLegs, "health", 3, 0, 0);
        game.ShowEffectOn(avatar.playerLegs, "health", 3, 0, 0, -1, delay: 27);
        avatar.SetPickupColor();
        hitInt = 6;
        game.hud.ShowAddHealth(playerNr, health);
        avatar.healthbar.Start(Material.Pickup);
    }

    public void EndHealthbar() => avatar.healthbar.End();

    public void StopFlash()
    {
        avatar.SetNormalColor();
        game.hud.StopFlash(playerNr);
        hitInt = 0;
    }

    void SetStart(int x, int y)
    {
        (startX, startY) = (x, y);
        SetFeet(x, y);
    }

    void SetFeet(float x, float y)
    {
        locX = x;
        locY = camY = toCamY = y;
    }

    /// <summary>The start values of a life.</summary>
    void ResetValues()
    {
        startHealth = health = game.hud.maxHealth;
        avatar.UpdateMaxHealth();
        SetStart(game.level.startX, game.level.startY);
        status = "ground";
        gameStatus = PLAY;
        gravity = GRAVITY_UP;
        maxSpeed = 1.8f;
        playerDir = newPlayerDir = 1;
        avatar.SetPlayerDir(1);

        // Two hunters should not step in time.
        footStepTime = playerNr * 2;
        jumpOK = true;
        jumpRelease = hitGround = kickDown = doMelee = dontRevive = false;
        speedX = speedY = tempX = tempY = camX = 0;
        boost = boostDir = goX = jumpTime = animFallTime = moveX = 0;
        reloading = effectLength = effectTime = lockCamDiffX = 0;
        camDiff = LookAhead;
        randomAimNr = -1;
        SetNoHurt(0);
        remoteItem = null;
        playerSign.RemoteStop();
        game.hud.StopFlash(playerNr);
    }

    void DoState(int x, int jump, int duck, int dash)
    {
        if (gameStatus != PLAY)
            idleTime = 0;

        // csharpier-ignore
        switch (gameStatus)
        {
            case PLAY: DoPlay(x, jump, limitX, duck, dash); break;
            case "slide": DoSlide(x, jump, duck, dash); break;
            case "coverslide": DoCoverSlide(duck); break;
            case "dash": DoDash(x, jump, duck); break;
            case "dashdown": DoDashDown(); break;
            case "dashground": DoDashGround(); break;
            case "dashdiag": DoDashDiag(x, jump, duck); break;
            case "kick" when useSlowkick: DoSlowKick(); break;
            case "kick": DoKick(duck); break;
            case "jumpkick": DoJumpKick(); break;
            case "dogattack": DoDogAttack(x, jump, duck); break;
            case "kickdog": DoKickDog(); break;
            case "explosion" or "kill": DoFall(x, duck, dash); break;
            case "getbackup": DoGetBackUp(); break;
            case "waitdie": DoWaitDie(); break;
            case "gothit": DoGotHit(); break;
            case "revive": DoRevive(x, jump); break;
            case "victory": DoVictory(); break;
            case "levelIntro": DoLevelIntro(x); break;
            case "introstand": Animate(); break;
            case "doleveldone": DoLevelDone(); break;
            case "moveright": PlayScripted(1, 0); break;
            case "tobounty": DoToBounty(); break;
        }
    }

    void DoFlashes()
    {
        if (hitInt > 0)
        {
            if (--hitInt == 0)
                StopFlash();
            return;
        }
        if (noHurt <= 0)
            return;

        // Invulnerability is for the player's use, so it does not run out while the hunter cannot act.
        if (gameStatus is not (PLAY or "revive"))
            avatar.SetNoHurt(true);
        else if (--noHurt % 3 == 0)
            avatar.FlashNoHurt();
        if (noHurt == 0)
        {
            SetNoHurt(0);
            avatar.SetNoHurt(true);
        }
    }
}
