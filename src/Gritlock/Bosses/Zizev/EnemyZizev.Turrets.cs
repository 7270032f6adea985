namespace Gritlock;

// His sentry turrets: three waves on the lifts while he is on the phone, then one more each time his health falls
// past a mark. One turret at a time follows the hunters' height and fires.
public sealed partial class EnemyZizev
{
    const int TurretCount = 30;
    const int LeftSideX = 6951;
    const int RightSideX = 7302;
    const int BottomSlot = 336;
    const int TopSlot = 192;
    const int SlotHeight = 48;
    const int LiftDownY = 379;
    const int LiftUpY = 160;
    const int PoleFrame = 7;
    const int PlatformFrame = 8;

    /// <summary>Turrets of one side this close in height would overlap; just under the 43.2 px that the lifts allow.</summary>
    const float TurretGap = 43.199997f;

    /// <summary>The steps by which the choice of turret moves on, in turn.</summary>
    static readonly int[] Path = [3, 2, 5, 4, 1];

    /// <summary>The pool: the turrets from <see cref="activeTurret"/> to the end are in play, those before it wait.</summary>
    readonly List<EnemyTurret> turrets = new(TurretCount);
    readonly SpriteObject[] rigg = new SpriteObject[4];
    readonly Easing turretEase = new(LiftDownY);
    int activeTurret;
    int turretCount;
    int turretIndex;
    int pathIndex;
    int turretStage = -1;
    int turretStateTime;
    int turretTime;
    int stageDelay;
    int stage = -1;
    int stages = 4;
    int moveSoundTime = 60;

    /// <summary>Turrets risen and not yet destroyed.</summary>
    internal int ActiveTurretCount => turrets.Count - activeTurret;

    /// <summary>The waves risen so far, 0 to 3.</summary>
    internal int TurretStage => turretStage;

    internal EnemyTurret ActiveTurret(int index) => turrets[activeTurret + index];

    /// <summary>Every turret of his that is not destroyed, those in reserve first.</summary>
    internal IReadOnlyList<EnemyTurret> Turrets => turrets;

    void BuildTurrets()
    {
        for (int i = 0; i < TurretCount; i++)
            turrets.Add(new EnemyTurret(main, 0, 0, EnemyTurret.Version, noTokenDrop: true));
        activeTurret = turrets.Count;
        var parts = turrets[0].frames;
        rigg[0] = Lift("TurretPlatformLeft", parts[PlatformFrame], LeftSideX, 1, 1);
        rigg[1] = Lift("TurretPoleLeft", parts[PoleFrame], LeftSideX, 50, 0);
        rigg[2] = Lift("TurretPlatformRight", parts[PlatformFrame], RightSideX, 1, 1);
        rigg[3] = Lift("TurretPoleRight", parts[PoleFrame], RightSideX, 50, 0);

        SpriteObject Lift(string name, Sprite picture, float atX, float stretch, int order) =>
            new(main, name, picture, atX, LiftDownY, gfx.levelSprite, Layers.Level, scaleY: stretch, order: order);
    }

    void StartTurrets()
    {
        playStatus = "turrets";
        turretStage = -1;
        activeTurret = turrets.Count;
    }

    void RemoveDeadTurrets()
    {
        for (int i = turrets.Count - 1; i >= activeTurret; i--)
            if (!turrets[i].IsAlive)
                turrets.RemoveAt(i);
    }

    void ActivateTurret(EnemyTurret turret)
    {
        game.ActivateObject(turret);
        turret.ActivateObject();
    }

    void PlayMoveSound(float pan)
    {
        if (moveSoundTime <= 60)
            return;
        moveSoundTime = 0;
        snd.PlayLevelGameSound("SentryMoving", pan);
    }

    float SidePan(int side) => (side == 1 ? LeftSideX : RightSideX) - game.GetPlayerCenterX();

    void DoTurrets()
    {
        DoPhone();
        turretStateTime++;
        RemoveDeadTurrets();
        if (activeTurret == turrets.Count && !StartWave())
            return;

        if (!turretEase.IsDone())
        {
            game.BounceCam(0, 2 * game.GetRandomNumber() - 1);
            float liftY = turretEase.FrameEvent();
            foreach (var part in rigg)
                part.SetPosY(liftY);
        }

        turretCount = turrets.Count - activeTurret;
        if (turretCount < 1 || turretStateTime < 0)
            return;

        // Each turret beeps as it is armed, ten frames apart.
        if (turretStateTime < turretCount * 10)
        {
            if (turretStateTime % 10 == 0)
                ActiveTurret(turretStateTime / 10).StartBeep();
            return;
        }

        turretTime++;
        if (turretTime == 1)
        {
            var chosen = turretIndex < turretCount ? ActiveTurret(turretIndex) : GetNextTurret();
            if (chosen is not null && AimingMove(chosen) is { } dy)
            {
                if (CanTurretsMove(chosen.dir, dy))
                    DoTurretsMove(chosen.dir, dy);
                else if (CanTurretMove(chosen, dy))
                {
                    PlayMoveSound(SidePan(chosen.dir));
                    chosen.StartMoveRelative(dy);
                }
            }
        }
        if (turretTime == 30)
        {
            if (turretIndex >= turretCount)
                GetNextTurret();
            ActiveTurret(turretIndex).StartShoot();
            GetNextTurret();
        }
        if (turretTime >= Math.Max(160 - 10 * (turretCount + turretStage), 50))
            turretTime = 0;
    }

    /// <summary>Raises the next wave once the last is gone; false while it waits, or when the waves are over.</summary>
    bool StartWave()
    {
        if (--stageDelay > 0)
            return false;
        stageDelay = 120;
        turretStateTime = -60;
        turretTime = 0;
        int wave;
        switch (turretStage++)
        {
            case -1:
                turretStateTime = -180;
                turretEase.Start(LiftDownY, LiftUpY, 180, easeOut: true);
                snd.PlayLevelGameSound("AlarmVault", 0, 1);
                wave = 2;
                break;
            case 0:
                wave = 4;
                break;
            case 1:
                wave = 8;
                break;
            default:
                playStatus = "backup";
                time = 0;
                return false;
        }

        activeTurret = Math.Max(turrets.Count - wave, 0);
        for (int k = 0; k < turrets.Count - activeTurret; k++)
        {
            var turret = ActiveTurret(k);
            bool left = k % 2 == 0;
            ActivateTurret(turret);
            turret.Start(
                left ? LeftSideX : RightSideX,
                BottomSlot - SlotHeight * (k / 2),
                left ? 1 : -1,
                -turretStateTime
            );
            if (turretStage > 0)
                PlayMoveSound(0);
        }
        GetNextTurret();
        return true;
    }

    /// <summary>A step up or down to the height of the hunter nearest the turret, or none when he is level with it.</summary>
    float? AimingMove(EnemyTurret turret)
    {
        var hunter = game.GetClosestPlayer(turret.x, turret.y);
        if (MathF.Abs(hunter.locY - 10 - turret.y) < 20)
            return null;
        return hunter.locY > turret.y ? SlotHeight : -SlotHeight;
    }

    void DoBackgroundTurrets()
    {
        RemoveDeadTurrets();
        turretCount = turrets.Count - activeTurret;
        turretTime++;
        if (turretTime == 1 && !TryTurretEntry() && turretCount > 0)
        {
            var chosen = turretIndex < turretCount ? ActiveTurret(turretIndex) : GetNextTurret();
            if (chosen is not null && AimingMove(chosen) is { } dy && CanTurretMove(chosen, dy) && !chosen.IsMoving)
            {
                PlayMoveSound(SidePan(chosen.dir));
                chosen.StartMoveRelative(dy);
            }
        }
        if (turretTime == 30 && turretCount >= 1)
        {
            if (turretIndex >= turretCount)
                GetNextTurret();

            // A turret still rising into place holds its fire.
            var chosen = ActiveTurret(turretIndex);
            if (chosen.y <= BottomSlot)
                chosen.StartShoot();
            GetNextTurret();
        }
        if (turretTime >= Math.Max(200 - 10 * turretCount, 50))
            turretTime = 0;
    }

    /// <summary>Brings in the next background turret once his health has fallen past its mark, sides in turn.</summary>
    bool TryTurretEntry()
    {
        if (stages <= 0 || activeTurret <= 0 || health / (startHealth * 0.8f) >= (float)stage / stages)
            return false;
        int side = stage % 2 == 1 ? -1 : 1;
        if (!CanTurretEnter(side))
        {
            if (!CanTurretsMove(side, -SlotHeight))
                return false;
            DoTurretsMove(side, -SlotHeight);
        }
        activeTurret--;
        var turret = turrets[activeTurret];
        ActivateTurret(turret);
        turret.Start(side == 1 ? LeftSideX : RightSideX, BottomSlot, side, 60);
        PlayMoveSound(SidePan(side));
        stage--;
        return true;
    }

    /// <summary>Moves the choice on along the path, preferring a turret on the other side at another height.</summary>
    EnemyTurret? GetNextTurret()
    {
        if (turretCount == 0)
            return null;
        bool known = turretIndex < turretCount;
        int lastIndex = known ? turretIndex : -1;
        int lastSide = known ? ActiveTurret(turretIndex).dir : -2;
        float lastY = known ? ActiveTurret(turretIndex).y : 0;
        for (int tries = 0; ; tries++)
        {
            turretIndex = (turretIndex + Path[pathIndex]) % turretCount;
            pathIndex = (pathIndex + 1) % Path.Length;
            var candidate = ActiveTurret(turretIndex);
            bool accepted = tries switch
            {
                <= 3 => candidate.dir != lastSide && candidate.y != lastY,
                <= 7 => turretIndex != lastIndex,
                _ => true,
            };
            if (accepted)
                return candidate;
        }
    }

    /// <summary>Whether the bottom slot of a side is free.</summary>
    bool CanTurretEnter(int side)
    {
        for (int i = activeTurret; i < turrets.Count; i++)
            if (turrets[i].dir == side && turrets[i].y >= BottomSlot)
                return false;
        return true;
    }

    bool CanTurretsMove(int side, float dy)
    {
        for (int i = activeTurret; i < turrets.Count; i++)
        {
            var turret = turrets[i];
            if (turret.dir == side && turret.y + dy is < TopSlot or > BottomSlot)
                return false;
        }
        return true;
    }

    /// <summary>Whether one turret can step alone without meeting another of its side. Only the top is a limit.</summary>
    bool CanTurretMove(EnemyTurret turret, float dy)
    {
        float toY = turret.y + dy;
        if (toY < TopSlot)
            return false;
        for (int i = activeTurret; i < turrets.Count; i++)
            if (turrets[i].dir == turret.dir && MathF.Abs(turrets[i].y - toY) < TurretGap)
                return false;
        return true;
    }

    void DoTurretsMove(int side, float dy)
    {
        PlayMoveSound(SidePan(side));
        for (int i = activeTurret; i < turrets.Count; i++)
            if (turrets[i].dir == side)
                turrets[i].StartMoveRelative(dy);
    }
}
