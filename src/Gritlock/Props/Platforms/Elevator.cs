/*
 * Carries hunters between two heights, with y as the floor of the cabin. Interact starts the ride
 * through StartElevator when all hunters pass the boarding test, and otherwise Refuse answers.
 * While running, DoRunning moves the floor once a frame, called by whichever comes first,
 * CheckMoveObject for a hunter or DoFrameEvent, and hasRun blocks the second call. CheckMoveObject
 * then fits each hunter to the new floor. Arrive ends the ride for good, or swaps the two heights
 * and waits for the way back.
 */
namespace Gritlock;

/// <summary>A lift between two floors. It leaves at the action key, once every hunter is on board.</summary>
public class Elevator : GeneralObject
{
    const int CabinOffsetY = -32;
    /// <summary>
    /// Hunters on board are kept this many pixels inside each edge, and the boarding tests use the
    /// same strip.
    /// </summary>
    const int Railing = 10;

    // Frames of the display.
    const int UpArrow = 3;
    const int IdleMarker = 9;
    const int ArrivedMarker = 12;
    const int DownArrow = 13;

    readonly Sprite[] frames;
    readonly SpriteObject elevator;
    readonly SpriteObject display;
    readonly InteractionSign sign;
    readonly int leftX;
    readonly int rightX;
    readonly (int X, int Y) displayOffset;
    readonly float maxSpeedY;
    readonly bool useRain;
    readonly bool returns;
    /// <summary>
    /// The floor it leaves from. Arrive swaps it with toY when the lift returns, which also turns
    /// Dir round.
    /// </summary>
    int fromY;
    int toY;
    /// <summary>
    /// Speed without direction, built up only during the smooth start; the sign comes from Dir.
    /// </summary>
    float speedY;
    bool smoothIn;
    bool interact = true;
    bool hasRun;
    int displayTime;
    int rainTime;
    /// <summary>
    /// The lowest value lets the first refused press sound at once.
    /// </summary>
    float lastElevatorClick = float.MinValue;
    /// <summary>
    /// Held from the start of the ride until shortly before arrival, or until Kill; null means
    /// there is no channel to give back.
    /// </summary>
    Channel? loopSource;

    /// <summary>"idle", "running", "done" or "killed".</summary>
    public string status = "idle";
    public bool audioEnabled = true;

    public Elevator(
        Main main,
        int x,
        int fromY,
        int toY,
        int version,
        bool useRain = false,
        float maxSpeedY = 1,
        bool returns = false
    )
    {
        SetGeneralVars(main, x, fromY);
        SetTrigger(x, toY);
        (this.fromY, this.toY, this.useRain, this.maxSpeedY, this.returns) = (fromY, toY, useRain, maxSpeedY, returns);
        moveVersion = "elevator";
        foreach (string part in (string[])["Start", "Loop", "Stop"])
            snd.AddLevelClip("Elevator" + part, "Audio/Effects/Effects/Elevator_" + part);
        snd.AddLevelClip("ElevatorDenied", "Audio/Effects/Effects/ElevatorDenied");

        int area = main.gameData.areaNr;
        int width = version switch
        {
            0 => 160,
            18 => 64,
            _ => 80,
        };
        displayOffset = version switch
        {
            1 => area == 3 ? (36, 39) : (15, 5),
            2 or 18 => (28, 5),
            _ => (72, 5),
        };
        (leftX, rightX) = (x, x + width);
        SetMargins(width, 64);
        hitRect = new Rect(x, fromY, width, 32);
        sign = new InteractionSign(main, x + width / 2, fromY - 48);

        frames = gfx.GetLevelGfx($"LevelObjects/Elevators/Elevator{area}");
        elevator = new SpriteObject(
            main,
            $"elevator {version}",
            frames[version],
            layer: Layers.Level,
            order: 2,
            active: false
        );
        display = new SpriteObject(
            main,
            $"elevatorDisplay {version}",
            frames[5],
            layer: Layers.Level,
            order: 3,
            active: false
        );
        UpdatePos();
        SetMaterial(Tile.PeopleWall);
    }

    /// <summary>1 going down, -1 going up.</summary>
    int Dir => fromY < toY ? 1 : -1;

    public override void ActivateObject()
    {
        Show(true);
        // InactivateObject took it off the list of moving objects but left the status alone, so a
        // ride under way must be listed again.
        if (status == "running")
            game.AddMoveObject(this);
    }

    public override void InactivateObject()
    {
        Show(false);
        game.RemoveMoveObject(this);
    }

    public override void Kill()
    {
        elevator.Kill();
        display.Kill();
        sign.Withdraw(this);
        sign.Kill();
        status = "killed";
        if (loopSource is not null)
            snd.ReturnEnemyLoop(loopSource, true);
        loopSource = null;
    }

    public override void DoFrameEvent()
    {
        sign.FrameEvent();
        if (status == "idle")
            CheckSign();
        else if (status == "running")
            DoRunning();

        if (useRain && --rainTime < 1)
        {
            rainTime = 10;
            game.ShowEffect("rainGround", 4, main.Runtime.Random.Range((float)leftX, rightX), y, speedY: speedY * Dir);
        }
        loopSource?.Pan = game.PanOf(x) / 250;
        loopSource?.Volume = Snd.GetDistanceVolume(game.PanOf(x), 400, 1.3f, 0);
        AnimateDisplay();
        // Cleared last, after this frame's possible step, so that the next frame may move the
        // floor again.
        hasRun = false;
    }

    public override bool Interact(int playerNr)
    {
        if (status != "idle")
            return interact;
        if (AllPlayersOnBoard())
        {
            sign.Withdraw(this);
            StartElevator();
            interact = false;
        }
        else
            Refuse();
        return interact;
    }

    public override bool InteractOff() => interact;

    public override void UpdateSigns() => sign.UpdateSignSprite();

    public virtual void StartElevator()
    {
        game.AddMoveObject(this);
        (status, smoothIn) = ("running", true);
        if (audioEnabled)
            loopSource ??= snd.StartEnemyLoop("ElevatorLoop", 0, "level", 1, "ElevatorStart");
        game.StopEnemiesHuntMode();
        // Going down, the floor has to pass through its own tiles, so they are opened. Going up,
        // it leaves them behind.
        if (Dir == 1)
            SetMaterial(Tile.Empty);
    }

    /// <summary>The floor moves before the first hunter does, so that he never lags a frame behind it.</summary>
    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player player)
    {
        if (status == "running")
            DoRunning();
        // The step above may have been the last one. Arrive then changed the status, and there is
        // no ride left to fit the hunter to.
        if (status != "running")
            return;

        if (Dir == -1)
        {
            // Going up, the railing holds him only while he is below the upper floor; level with
            // it he may step off.
            locX = player.locY > toY ? InsideRailing(locX) : locX;
            locY = OnFloor(locY, reach: 0);
        }
        else if (player.locY < fromY + 32)
            (locX, locY) = (InsideRailing(locX), OnFloor(locY, maxSpeedY));
        else if (player.locY > y + 16)
            locX = OutOfShaft(locX, player);
        else
        {
            // Here the hunter is below the start floor and not more than 16 pixels under the cabin
            // floor, so only real walls beside the cabin stop him, and only over the cabin is his
            // height changed.
            locX = ClearOfShaftWalls(locX, player);
            if (locX > leftX && locX < rightX)
                locY = player.gameStatus == "slide" ? y : OnFloor(locY, maxSpeedY);
        }
        player.MovePlayer(locX, locY);
        player.idleTime = 0;
    }

    float InsideRailing(float locX) => Math.Clamp(locX, leftX + Railing, rightX - Railing);

    /// <summary>
    /// The reach covers a floor that sinks away. With a reach of 1 and the floor just moved from
    /// 100 to 101, a hunter at 100 is still set down on 101. A rising floor comes up to him and
    /// needs none.
    /// </summary>
    float OnFloor(float locY, float reach)
    {
        // A hunter only counts as landed when his height is changed for him.
        if (locY == y)
            y += 0.01f;
        return locY >= y - reach ? y : locY;
    }

    /// <summary>Nobody walks in under the cabin.</summary>
    float OutOfShaft(float locX, Player player) =>
        player.speedX > 0 && locX < rightX - 16 ? MathF.Min(locX, leftX - 1)
        : player.speedX < 0 && locX > leftX + 16 ? MathF.Max(locX, rightX + 1)
        : locX;

    float ClearOfShaftWalls(float locX, Player player)
    {
        // A standing hunter has side 0, which makes the product below 0 and leaves locX alone.
        // With rightX 180, one at 172 moving right is 8 from the edge, and if a wall stands at 188
        // he is put at 170.
        int side = MathF.Sign(player.speedX);
        int edge = side > 0 ? rightX : leftX;
        bool atEdge = (edge - player.locX) * side is > 0 and < Railing;
        return atEdge && game.IsLocWall(edge + 8 * side, y - 16, people: true) ? edge - Railing * side : locX;
    }

    /// <summary>
    /// The loose test: jumping above the cabin does not count as leaving, however high.
    /// </summary>
    bool PlayerOffBoard(Player player) =>
        player.locX != InsideRailing(player.locX) || player.locY > y + 16 || !player.InPlay(includeDash: true);

    /// <summary>
    /// The strict test adds standing on the ground, at most 64 pixels above the floor. It decides
    /// about departure and the first offer of the prompt.
    /// </summary>
    bool PlayerOnBoard(Player player) => !PlayerOffBoard(player) && player.locY >= y - 64 && player.status == "ground";

    bool AnyPlayerAboard()
    {
        foreach (var hunter in game.Players)
        {
            if (!PlayerOffBoard(hunter))
                return true;
        }
        return false;
    }

    bool AllPlayersOnBoard()
    {
        foreach (var hunter in game.Players)
        {
            if (!PlayerOnBoard(hunter))
                return false;
        }
        return true;
    }

    /// <summary>The prompt comes when a hunter stands on board, and stays while he jumps.</summary>
    void CheckSign()
    {
        for (int nr = 1; nr <= 2; nr++)
        {
            var player = game.GetPlayerFromNr(nr);
            sign.Offer(
                this,
                nr,
                game.IsPlayerOn(nr) && (sign.IsOffered(nr) ? !PlayerOffBoard(player) : PlayerOnBoard(player))
            );
        }
    }

    void Refuse()
    {
        // The answer stays true if at least one hunter is aboard by the loose test.
        interact = AnyPlayerAboard();
        float now = main.Runtime.Clock.Seconds;
        if (now > lastElevatorClick + 0.5f)
        {
            lastElevatorClick = now;
            snd.PlayLevelGameSound("ElevatorDenied", game.PanOf(x), 1);
        }
        // The first hunter speaks if he is standing on board, otherwise the second one does.
        if (game.TwoActivePlayers() && snd.CheckAnyCommentTime(2))
            (PlayerOnBoard(game.player) ? game.player : game.playerB).Say("WaitingElevator");
    }

    void DoRunning()
    {
        if (hasRun)
            return;
        hasRun = true;
        // The loop gives way to the stop sound 12 pixels before the goal. Clearing the field makes
        // this happen once and leaves Kill nothing to return.
        if (loopSource is not null && MathF.Abs(y - toY) < 12)
        {
            snd.StopEnemyLoopInstant(loopSource, "ElevatorStop");
            loopSource = null;
        }

        if (!smoothIn)
        {
            y = Game.LimitSmoothTo(maxSpeedY, y, toY, 10, 0.2f);
            if (MathF.Abs(y - toY) < 0.4f)
                Arrive();
        }
        else if (speedY < maxSpeedY)
        {
            // Full speed takes about 120 frames whatever maxSpeedY is. With a maximum of 1, that
            // covers about 60 pixels.
            speedY += maxSpeedY / 120;
            y += speedY * Dir;
        }
        else
            smoothIn = false;
        UpdatePos();
    }

    void Arrive()
    {
        (y, speedY) = (toY, 0);
        // The height is set exactly to toY before this, as the approach stops up to 0.4 short of
        // it.
        game.RemoveMoveObject(this);
        if (!returns)
        {
            status = "done";
            display.SetSprite(frames[ArrivedMarker]);
            return;
        }
        (fromY, toY, status, interact) = (toY, fromY, "idle", true);
        // After the swap fromY is the floor just reached. A ride from 100 to 300 leaves fromY at
        // 300 and toY at 100, so Dir is now -1.
        sign.SetPos((leftX + rightX) / 2, fromY - 48);
        SetMaterial(Tile.PeopleWall);
    }

    void AnimateDisplay()
    {
        displayTime = (displayTime + 1) % 60;
        // The arrow changes every ten frames. Going down, steps 0 to 40 show frames 13 to 17, and
        // step 50 leaves the display blank.
        if (status == "running" && displayTime % 10 == 0)
            display.SetSprite(displayTime == 50 ? null : frames[(Dir == 1 ? DownArrow : UpArrow) + displayTime / 10]);
        else if (status == "idle" && displayTime is 1 or 30)
            display.SetSprite(displayTime == 1 ? frames[IdleMarker] : null);
    }

    void Show(bool on)
    {
        elevator.SetActive(on);
        display.SetActive(on);
    }

    void UpdatePos()
    {
        elevator.SetPos(x, y + CabinOffsetY);
        display.SetPos(x + displayOffset.X, y + CabinOffsetY + displayOffset.Y);
        // The collision box follows the floor, so each change of y must be followed by this
        // method.
        hitRect.y = y;
    }

    void SetMaterial(int material)
    {
        // Changes the row of tiles at the current y, so y has to be at the intended floor before
        // the call.
        for (int tileX = leftX; tileX < rightX; tileX += Game.tileSize)
            game.SetTileMaterialFromLoc(tileX, (int)y, material);
    }
}
