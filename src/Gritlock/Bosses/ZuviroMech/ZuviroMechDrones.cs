namespace Gritlock;

/// <summary>
/// The mech's six saw drones. When it lands for a drone wave they fly in one after another, hover, then take turns
/// to swoop across the roof, dive and grind along it with their saws and burst. Bullets glance off them; touching
/// one hurts. At the wave's end the group waits for the mech and tells it to saw; one saw sound follows the drone
/// nearest the hunters.
/// </summary>
public sealed partial class ZuviroMechDrones
{
    const int DroneCount = 6;

    readonly Snd snd;
    readonly Game game;
    ZuviroMech? mech;
    ZuviroMechDrone[] droneArray;
    int droneLength;

    public string status = "idle";
    public int time;
    int version;
    int dir;
    int middleX;

    /// <summary>The wave's unit of time in frames: fewer as the mech weakens.</summary>
    public int speed = 10;

    Channel? sawLoop;
    bool sawOn;
    float sawPitch = 1,
        sawPan,
        sawVol;

    public ZuviroMechDrones(Main main, ZuviroMech mech, Sprite[] frames)
    {
        (snd, game, this.mech) = (main.snd, main.game, mech);
        middleX = (int)mech.middleX;
        droneArray = new ZuviroMechDrone[DroneCount];
        for (int i = 0; i < DroneCount; i++)
            droneArray[i] = new ZuviroMechDrone(main, mech, this, frames);
        droneLength = DroneCount;
    }

    public IReadOnlyList<ZuviroMechDrone> Drones => droneArray;

    public void StartDrones(int version, int dir)
    {
        (status, time, this.version, this.dir) = ("enter", 0, version, dir);
        if (mech is not { } owner)
            return;
        middleX = (int)owner.middleX + 85 * dir;
        float h = owner.health,
            full = owner.startHealth;
        speed =
            full * 0.3f > h ? 8
            : h < full * 0.5f ? 9
            : h < full * 0.7f ? 10
            : 11;
    }

    public void FrameEvent()
    {
        if (status == "idle")
            return;
        time++;
        switch (status)
        {
            case "enter":
                DoEnter();
                break;
            case "run1":
                DoRun(RunOneEnd, runOne: true);
                break;
            case "run2":
                DoRun(RunTwoEnd, runOne: false);
                break;
        }
        for (int i = 0; i < droneLength; i++)
            droneArray[i].FrameEvent();
        DoSawLoop();
    }

    public bool CheckDronesDone()
    {
        for (int i = 0; i < droneLength; i++)
            if (!droneArray[i].IsDone())
                return false;
        return true;
    }

    void DoEnter()
    {
        if (time <= 26 && (time - 1) % 5 == 0)
        {
            int nr = (time - 1) / 5;
            droneArray[nr].Enter(dir, middleX + dir * (64 * nr - 160), nr, speed);
        }
        if (time == 100)
            (status, time) = ("run" + version, 0);
    }

    const int RunOneEnd = 54;
    const int RunTwoEnd = 100;

    /// <summary>The choreography, then the wait for the mech, then the wait for the last drone to finish.</summary>
    void DoRun(int endUnits, bool runOne)
    {
        int end = endUnits * speed;
        if (time < end)
        {
            if (runOne)
                StepRunOne(time);
            else
                StepRunTwo(time);
            return;
        }
        if (time == end)
        {
            if (mech is not { WaitingDrones: true } owner)
            {
                time--;
                return;
            }
            owner.StartPlow();
            return;
        }
        if (CheckDronesDone())
            (status, time) = ("idle", 0);
    }

    // The drones take turns from the last down to the first; each time, the waiting ones move up a slot.
    void StepRunOne(int t)
    {
        int s = speed;
        if (t == 1)
            StartRun(5, 3);
        for (int turn = 0; turn < 5; turn++)
        {
            int moveAt = (4 + 6 * turn) * s;
            int runner = 4 - turn;
            if (t == moveAt)
                for (int nr = runner; nr >= 0; nr--)
                    MoveDroneX(nr, 5 - (runner - nr), (10 + runner - nr) * s);
            if (t == moveAt + 2 * s)
                StartRun(runner, 3);
        }
    }

    void StepRunTwo(int t)
    {
        int s = speed;
        if (t == 1)
            StartRun(5, 1);
        else if (t == 11 * s)
            StartRun(0, 2);
        else if (t == 22 * s)
            StartRun(4, 1);
        else if (t == 33 * s)
            StartRun(1, 2);
        else if (t == 43 * s)
            StartRun(3, 1);
        else if (t == 53 * s)
            StartRun(2, 2);
    }

    public void Enter(int nr) => droneArray[nr].Enter(dir, middleX + dir * (64 * nr - 160), nr, speed);

    public void StartRun(int nr, int runVersion) => droneArray[nr].StartRun(runVersion);

    public void MoveDroneX(int nr, int slot, int frames) =>
        droneArray[nr].MoveDroneX(middleX + dir * (slot * 64 - 170), frames);

    /// <summary>The saw loop follows the nearest drone with its saw running, and fades away when none has.</summary>
    void DoSawLoop()
    {
        float cx = game.GetPlayerCenterX(),
            cy = game.GetPlayerCenterY();
        ZuviroMechDrone? nearest = null;
        float best = float.MaxValue;
        for (int i = 0; i < droneLength; i++)
        {
            var drone = droneArray[i];
            if (!drone.sawOn)
                continue;
            float d = Math.Max(MathF.Abs(cx - drone.X), 3 * MathF.Abs(cy - drone.Y));
            if (d < best)
                (best, nearest) = (d, drone);
        }
        if (nearest is not null)
        {
            float v = Math.Max(0, 1 - best / 800);
            sawVol += sawVol < v ? 0.01f : -0.01f;
            sawPitch = sawVol * 0.4f + 0.8f;
            float p = Math.Clamp((nearest.X - cx) / 300, -0.6f, 0.6f);
            if (sawPan != p)
                sawPan += sawPan < p ? 0.02f : -0.02f;
            if (!sawOn)
            {
                StartSawLoop();
                sawOn = true;
            }
            if (sawLoop is { } loop)
                (loop.Volume, loop.Pan, loop.Pitch) = (sawVol, sawPan, sawPitch);
            return;
        }
        if (!sawOn)
            return;
        if (sawVol > 0)
        {
            sawVol = Math.Max(0, sawVol - 0.02f);
            if (sawLoop is { } loop)
                loop.Volume = sawVol;
            return;
        }
        StopSawLoop();
        sawOn = false;
    }

    void StartSawLoop()
    {
        if (sawLoop is null)
            sawLoop = snd.StartEnemyLoop("SawDroneLoop", sawPan * 300, "level", 0);
        (sawVol, sawPitch) = (0, 0);
    }

    void StopSawLoop()
    {
        if (sawLoop is not null)
            snd.StopEnemyLoopInstant(sawLoop);
        sawLoop = null;
    }

    /// <summary>The mech is going down: every drone still out bursts into smoke.</summary>
    public void ZuviroDying()
    {
        for (int i = 0; i < droneLength; i++)
            droneArray[i].ZuviroDying();
        StopSawLoop();
        status = "idle";
        sawOn = false;
    }

    public void Kill()
    {
        StopSawLoop();
        for (int i = 0; i < droneLength; i++)
            droneArray[i].Kill();
        droneLength = 0;
        droneArray = [];
        mech = null;
    }
}
