namespace Gritlock;

/// <summary>An entrance from below: the hunters ride a service elevator up into the level while its floor light blinks.</summary>
public sealed class LevelIntroElevator : GeneralObject
{
    const int LightFrame = 3;
    const int ArrivedLightFrame = 12;

    /// <summary>The frame on which the motor stops, while the cabin still settles its last pixels.</summary>
    const int StopFrame = 135;

    readonly PlayerElevator p1;
    readonly PlayerElevator? p2;
    readonly Sprite[] frames;
    readonly SpriteObject elevator;
    readonly SpriteObject elevatorLight;
    readonly int fromY;
    readonly int toY;
    bool p1on = true;
    bool p2on;
    int time;
    string status = "run";
    int lightTime;

    /// <summary>The motor's hum, held from the first frame until the stop.</summary>
    internal Channel? elevatorLoop;

    /// <param name="area">3 or 4, each with its own elevator.</param>
    public LevelIntroElevator(Main main, int area)
    {
        SetGeneralVars(main, 200, 400);
        keepActive = true;
        snd.AddLevelClip("ElevatorLoop", "Audio/Effects/Effects/Elevator_Loop");
        snd.AddLevelClip("ElevatorStop", "Audio/Effects/Effects/Elevator_Stop");
        var (elevatorX, sheet, frame, lightX) = area == 4 ? (48, 3, 19, 13) : (128, 2, 0, 72);
        (fromY, toY) = area == 4 ? (560, 400) : (576, 416);
        frames = gfx.GetLevelGfx($"LevelObjects/Elevators/Elevator{sheet}");
        elevator = new SpriteObject(
            main,
            "introelevator",
            frames[frame],
            elevatorX,
            fromY,
            layer: Layers.Level,
            order: 10
        );
        elevatorLight = new SpriteObject(
            main,
            "light",
            frames[LightFrame],
            lightX,
            5,
            elevator.sprite,
            Layers.Level,
            order: 11
        );
        game.SetMoveOK(false, false);

        p2on = game.playerOnB;
        var (offset1, offset2) = area == 4 ? (52, 12) : (37, 112);
        p1 = new PlayerElevator(game.player, elevatorX + offset1, toY);
        if (p2on)
            p2 = new PlayerElevator(game.playerB, elevatorX + offset2, toY);
    }

    public override void ActivateObject() => elevator.SetActive(true);

    public override void InactivateObject() => elevator.SetActive(false);

    public override void DoFrameEvent()
    {
        if (status != "run")
            return;
        time++;
        BlinkLight();
        if (time == 1)
        {
            y = fromY;
            elevatorLoop = snd.StartEnemyLoop("ElevatorLoop");
        }
        else if (time < 40)
        {
            elevatorLoop!.Volume = time / 40f;
        }
        else if (time == StopFrame)
        {
            // The channel goes back to the pool here, so it is not ours to hand back again on leaving.
            snd.StopEnemyLoopInstant(elevatorLoop, "ElevatorStop");
            elevatorLoop = null;
        }

        y = Game.LimitSmoothTo(1, y, toY, 10, 0.2f);
        elevator.SetPosY(y - 32);
        if (p1on)
            p1on = p1.FrameEvent(y);
        if (p2on)
            p2on = p2!.FrameEvent(y);
        if (p1on || p2on)
            return;
        game.showMessage.Show("EngageMessage", 0);
        game.SetMoveOK(true, true);
        status = "done";
        elevatorLight.SetSprite(frames[ArrivedLightFrame]);
        keepActive = false;
        game.levelIntro = false;
    }

    public override void Kill()
    {
        elevatorLight.Kill();
        elevator.Kill();
        snd.ReturnEnemyLoop(elevatorLoop);
        elevatorLoop = null;
    }

    /// <summary>Five floors lit in turn for ten frames each, then ten frames dark.</summary>
    void BlinkLight()
    {
        if (++lightTime % 10 == 0)
        {
            elevatorLight.SetSprite(lightTime < 50 ? frames[lightTime / 10 + LightFrame] : null);
        }
        if (lightTime >= 59)
            lightTime = -1;
    }

    /// <summary>One hunter riding up, who steps out when the cabin arrives; the second a moment later.</summary>
    sealed class PlayerElevator
    {
        const int SecondOutFrames = 20;

        readonly Player player;
        readonly float x;
        readonly int toY;
        int time;
        string status = "run";

        public PlayerElevator(Player player, float x, int toY)
        {
            (this.player, this.x, this.toY) = (player, x, toY);
            player.gameStatus = "introstand";
        }

        /// <summary>One step with the cabin's floor at <paramref name="y"/>; false once the hunter is handed over.</summary>
        public bool FrameEvent(float y)
        {
            time++;
            if (status == "wait")
            {
                if (time < SecondOutFrames)
                    return true;
                player.IntroStartPlay(updateAnim: false, reload: true);
                return false;
            }

            if (time == 1)
                player.gameStatus = "introstand";
            if (time == 100 && player.playerNr == 1)
                player.SetTopAnim("lookback");
            player.SetPlayerPos(x, y, 1);
            if (y > toY)
                return true;
            if (player.playerNr == 1)
            {
                player.IntroStartPlay(updateAnim: false, reload: true);
                return false;
            }
            (status, time) = ("wait", 0);
            return true;
        }
    }
}
