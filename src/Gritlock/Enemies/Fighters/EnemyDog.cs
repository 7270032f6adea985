/*
 * Sets up an attack dog and runs its decisions: whom to chase, when to rest, and how to fall, get
 * up and die. Each frame of play picks a target, runs the one handler that fits the play status,
 * and then checks whether a grenade has been reached. Handlers pass control on by setting a new
 * play status, which also restarts the time that they count by. Being knocked down and dying share
 * the same fall, which ends in the "land" status. The dog cannot be hurt from the start of a fall
 * until it begins to get up.
 */
namespace Gritlock;

/// <summary>An attack dog. It runs a hunter down and pins him, and cannot resist a thrown grenade.</summary>
public sealed partial class EnemyDog : CloseFighter
{
    const string Sounds = "Audio/Enemies/Dog/";

    /// <summary>A hunter's status while a dog has him.</summary>
    const string Pinned = "dogattack";

    /// <summary>By pose, then by where it looks: level, up, down.</summary>
    static readonly string[][] IdleAnims =
    [
        .. Enumerable.Range(0, 5).Select(pose => new[] { $"dogidle{pose}-1", $"dogidle{pose}-2", $"dogidle{pose}-3" }),
    ];

    readonly int landWait;
    readonly int reactionTime;
    int idleTime;
    /// <summary>
    /// Set when idling finds no floor 64 units to that side, and kept until the next hurt, which
    /// may throw the dog elsewhere.
    /// </summary>
    bool noSpaceLeft,
        noSpaceRight;
    /// <summary>
    /// Mutes its barks and steps after the hunt is called off, until its next pounce.
    /// </summary>
    bool silent;
    float targetX,
        targetY;

    /// <summary>The target is a grenade, or a hunter who is fair game.</summary>
    bool inPlay;

    ThrowableBase? grenade;
    /// <summary>
    /// Starts at minus infinity so that the first grenade passes the ten-second check.
    /// </summary>
    float playerCommentTime = float.NegativeInfinity;

    /// <param name="recruit">A jumpable dog leaps down from ledges after the hunters.</param>
    public EnemyDog(Main main, Recruit recruit)
    {
        // csharpier-ignore
        SetEnemyVars(
            main, recruit.X, recruit.Y, (int)EnemyKind.Dog, recruit.Alternative, FighterHealthbar, recruit.WaitDoor,
            recruit.Appear, noTokenDrop: recruit.NoTokenDrop);
        bool jump = recruit.Jumpable;
        SetHitSize(16, 16, 25, 0);
        SetDir(-recruit.Dir);
        healthBarOffset = -8;
        AddContent();
        // Kept even because the arc of a jump is played as two halves of jumpSpeed / 2 frames.
        jumpSpeed = 28 + 2 * Draw(4);
        landWait = Draw(30) + 10;
        reactionTime = Draw(30);
        breakReact = Draw(12);
        (type, killValue, jumpDown) = (Type.Dog, 0, jump);
        // A dog with an appear cue starts running from StartFromAppear instead.
        if (!appear)
            StartRun();
    }

    bool TargetBehind => IsBehind(targetX);

    /// <summary>Lays it on the floor, from where it gets up and attacks.</summary>
    public void StartDown()
    {
        LetGo();
        SetAnimPlayStatus("dogdown", "land");
        SetCanBeHurt(false);
    }

    public override void ActivateObject()
    {
        base.ActivateObject();
        SetMargins(200, 200);
    }

    public override void Kill()
    {
        // A dog removed in the middle of tearing would otherwise leave its sound loop running.
        StopTearing();
        base.Kill();
    }

    public override void StopHuntMode()
    {
        if (status != PLAY)
            return;
        silent = true;
        LetGo();
        StartIdle();
    }

    /// <summary>
    /// Ignores the argument and uses the dog's own height.
    /// </summary>
    public override float GetVol(float y = -1) => base.GetVol(this.y);

    public override bool CheckHurtStandard(Hurt.Standard hurt) => IsDashInto(hurt) && TakeKick(20, PushOf(hurt));

    public override bool DoHurtLaser(Hurt.Laser hurt) => BurnAway(hurt);

    public override void StartDying(string kind, int damage, int dir)
    {
        // Frees the nearest hunter if he is pinned. This also covers a dog that had only joined
        // the attack, for which LetGo would leave him held.
        if (game.GetClosestPlayer(x, y, inPlay: false) is { gameStatus: Pinned } victim)
            victim.StartKickDog();
        LeaveRewards();
        // Launches the body with the same fall as a knock, which DoDying then carries on to the
        // floor.
        StartFall(2 * dir, -3);
        PlayLevelSound(kind is "fire" or "firepuff" or "flame" ? "DogFireDamage" : "DogDie");
        if (kind == "bomb" && grenade is not null)
            main.gameData.UnlockAchievement(Achievement.GrenadeDog);
        base.StartDying(kind, damage, dir);
    }

    protected override void ReactFromHurt(string kind, int damage, int dir)
    {
        noSpaceLeft = noSpaceRight = false;
        // A blow during a fall does not launch it again.
        if (kind is "melee" or "kick" && playStatus != "fall")
            KnockAway(dir);
    }

    protected override void StartFromAppear()
    {
        base.StartFromAppear();
        StartRun();
        PlaceAndAnimate();
    }

    protected override void DoPlay()
    {
        ChooseTarget();
        // csharpier-ignore
        switch (playStatus)
        {
            case "run": DoRun(); break;
            case "turn": DoTurn(); break;
            case "jump": DoJump(); break;
            case "attack": DoTear(); break;
            case "break": DoSkid(); break;
            case "idle": DoIdle(); break;
            case "idleturn": DoIdleTurn(); break;
            case "waitreact": DoWaitReact(); break;
            case "fall": DoFall(); break;
            case "land": DoGetUp(); break;
        }
        // Reaching the grenade moves its clock forward to 120, cutting short the fuse that was
        // wound back when the chase began.
        if (grenade is not null && MathF.Abs(grenade.x - x) <= 16 && MathF.Abs(grenade.y - y) <= 40)
            grenade.time = 120;
    }

    protected override void DoDying()
    {
        // Keeps falling until DoFall reports the landing, and only then becomes a corpse with
        // blood on the ground. It has to place its own sprite because the base does so only during
        // play.
        DoFall();
        PlaceAndAnimate();
        if (playStatus != "land")
            return;
        status = "dead";
        game.StartGroundBlood(x, y);
        if (!KilledByPlayer || game.GetPlayerInDanger(KillerNr))
            return;
        var killer = game.GetPlayerFromNr(KillerNr);
        // The general kill line is removed first, because the dog line is queued without replacing
        // others.
        killer.ClearVoiceDelayedIfVoiceline("SuccessfulKill");
        killer.StartVoiceDelayed("KillingDog", 30, replace: false, 7, 0.5f);
    }

    void AddContent()
    {
        foreach (string clip in (string[])["Attack", "Brake", "Die", "FireDamage", "Hurt", "Tearing"])
            snd.AddLevelClip("Dog" + clip, Sounds + clip);
        AddClips("DogBark", Sounds + "Bark", 1, 3);
        AddClips("DogGrowl", Sounds + "Growl", 1, 3);
        AddClips("DogRun", Sounds + "Run", 1, 7);

        // Each number is the first of five consecutive frames for one look: level uses 17 to 21,
        // up 23 to 27 and down 35 to 39. The order must match the columns of IdleAnims, which
        // IdleAnim picks from.
        foreach (var (look, calm) in ((int[])[17, 23, 35]).Index())
        {
            var (tense, snarl, bark, yap) = (calm + 1, calm + 2, calm + 3, calm + 4);
            AddAnim(IdleAnims[0][look], [calm, Hold]);
            AddAnim(IdleAnims[1][look], [tense, 3, bark, 4, yap, 4, snarl, 5, calm, Hold]);
            AddAnim(IdleAnims[2][look], [tense, 2, bark, 4, yap, 9, snarl, 30, tense, 20, calm, Hold]);
            AddAnim(
                IdleAnims[3][look],
                [tense, 10, bark, 4, yap, 4, snarl, 5, calm, 5, bark, 4, yap, 4, snarl, 20, tense, 20, calm, Hold]
            );
            AddAnim(IdleAnims[4][look], [tense, 3, snarl, 57, tense, 24, calm, Hold]);
        }
        AddAnim("dogidleturn", [6, 5, 7, Hold]);
        AddAnim("dogrun", [0, 3, 1, 3, 2, 3, 3, 3, 4, 3, 5, 3]);
        AddAnim("dogslowrun", [0, 6, 1, 6, 2, 6, 3, 6, 4, 6, 5, 6]);
        AddAnim("dogturn", [6, 7, 7, 6, 8, 5, 9, 5, 10, Hold]);
        AddAnim("dogjump", [11, 7, 12, 7, 13, 7, 14, Hold]);
        AddAnim("dogland", [15, Hold]);
        AddAnim("doggetup", [16, Hold]);
        AddAnim("dogchew", [29, 4, 30, 4, 29, 4, 28, 4, 29, 4, 30, 4, 29, 4, 28, 10, 29, 4, 30, 6, 29, 4, 28, 10]);
        AddAnim("dogbreak", [16, 4, 30, Hold]);
        AddAnim("dogendbreak", [16, Hold]);
        AddAnim("dogfall", [31, 10, 32, 10, 33, Hold]);
        AddAnim("dogdown", [34, Hold]);
    }

    int Draw(int count) => (int)(count * game.GetRandomNumber());

    void Begin(string anim, string move, int height, int below = 0)
    {
        SetAnimPlayStatus(anim, move);
        SetBulletHitSize(16, 16, height, below);
    }

    void Yap(string id, int count)
    {
        if (!silent)
            PlayAnyOf(id, count, GetVol());
    }

    /// <summary>
    /// A grenade within 200 units to either side, 200 above or 30 below takes precedence over
    /// hunters. The player is still chosen, since joining an attack and idling look at him. Once
    /// the grenade's clock reaches -89, the dog's own height stands in for the grenade's, so a
    /// difference in height no longer holds back a pounce.
    /// </summary>
    void ChooseTarget()
    {
        player = ChoosePrey();
        bool chasing = grenade is not null;
        grenade = game.flyingObjects.GetClosestGrenade(x, y, x - 200, x + 200, y - 200, y + 30);
        if (grenade is null)
        {
            (targetX, targetY, inPlay) = (player.locX, player.locY, player.InPlay(includeDash: true));
            return;
        }
        // Only the first frame of a chase winds the fuse back; doing so every frame would stop the
        // clock from advancing.
        if (!chasing)
        {
            CommentOn(grenade);

            // A longer fuse gives it time to fetch.
            grenade.time = -120;
        }
        (targetX, targetY, inPlay) = (grenade.x, grenade.time < -89 ? grenade.y : y, true);
    }

    /// <summary>
    /// A hunter who is not prey gives way to the other, and player one is returned if neither is.
    /// Height counts four times: 100 units away on the same floor costs 100, while 20 across and 30
    /// up costs 140 and loses. A tie goes to player one.
    /// </summary>
    Player ChoosePrey()
    {
        if (!game.TwoActivePlayers())
            return game.GetSingleActivePlayer();
        var (one, two) = (game.player, game.playerB);
        return !IsPrey(two) ? one
            : !IsPrey(one) ? two
            : Effort(one) <= Effort(two) ? one
            : two;

        // A pinned hunter still counts, so that a second dog can join in.
        static bool IsPrey(Player hunter) => hunter.InPlay() || hunter.gameStatus == Pinned;
        float Effort(Player hunter) => MathF.Abs(hunter.locX - x) + 4 * MathF.Abs(hunter.locY - y);
    }

    void CommentOn(ThrowableBase thrown)
    {
        float now = (float)main.Runtime.Clock.Seconds;
        if (now - playerCommentTime < 10)
            return;
        playerCommentTime = now;
        if (thrown.owner.IsPlayer() && game.IsPlayerOn((int)thrown.owner))
            snd.PlayPlayerLevelClip(game.GetPlayerFromNr((int)thrown.owner), "GrenadeDog");
    }

    /// <summary>
    /// Looks up or down only past 32 units: from y 100, a target at 60 is up, 140 is down and 132
    /// is still level.
    /// </summary>
    string IdleAnim(int pose) =>
        IdleAnims[pose][
            targetY < y - 32 ? 1
            : targetY > y + 32 ? 2
            : 0
        ];

    void StartIdle()
    {
        Begin(IdleAnim(0), "idle", 28);
        speedX = 0;
        idleTime = Random.Range(0, 40) + 10;
        if (!IsGround(x - 64, y + 8))
            noSpaceLeft = true;
        else if (!IsGround(x + 64, y + 8))
            noSpaceRight = true;
    }

    void DoIdle()
    {
        // Stays put when an airborne hunter more than 20 units away is on the side where the floor
        // ends.
        bool outOfReach = (player.locX < x ? noSpaceLeft : noSpaceRight) && DistanceX > 20 && player.status != "ground";
        bool fairGame = player.InPlay(includeDash: true) || player.gameStatus == Pinned;
        if (fairGame && MathF.Abs(targetY - y) <= 32 && !outOfReach)
        {
            (playStatus, time) = ("waitreact", 0);
            return;
        }
        if (--idleTime > 0)
            return;
        idleTime = 120 + Random.Range(0, 60);
        if (TargetBehind)
        {
            Begin("dogidleturn", "idleturn", 21);
            return;
        }
        // Poses 1 to 3 play the bark of the same number, which their frames are timed to; pose 4
        // growls.
        int pose = Random.Range(1, 5);
        SetAnim(IdleAnim(pose), force: true);
        if (pose == 4)
            Yap("DogGrowl", 3);
        else if (!silent)
            PlayLevelSound("DogBark" + pose, GetVol());
    }

    void DoIdleTurn()
    {
        // The turning frames take up the first moments, and the sprite is flipped on the tenth.
        if (time <= 9)
            return;
        SetDir(-dir);
        StartIdle();
    }

    /// <summary>
    /// Both idling and a lost victim enter here with time at zero, so this dog's own delay of up to
    /// 29 frames runs in full.
    /// </summary>
    void DoWaitReact()
    {
        if (time < reactionTime)
            return;
        if (TargetBehind)
            StartTurn(x);
        else
            StartRun();
    }

    void KnockAway(int push)
    {
        StartFall((2 * game.GetRandomNumber() + 2) * push, -(game.GetRandomNumber() + 1.5f));
        PlayLevelSound("DogHurt");
    }

    void StartFall(float flightX, float flightY)
    {
        LetGo();
        (speedX, speedY) = (flightX, flightY);
        SetAnimPlayStatus("dogfall", "fall");
        // It faces against its flight and so tumbles backwards; DoFall relies on this when it
        // looks for walls.
        SetDir(flightX > 0 ? -1 : 1);
        SetCanBeHurt(false);
    }

    void DoFall()
    {
        speedX *= 0.99f;
        // As dir points against the flight, subtracting it probes 10 units beyond the leading
        // side. A wall stops the sideways movement while the fall goes on.
        if (!IsWall(x + speedX - 10 * dir, y - 8))
            x += speedX;
        speedY += Gravity;
        y += speedY;
        // Once its feet sink into a floor tile, they are lifted to the tile's top. The "land"
        // status then starts DoGetUp, or tells DoDying that the body has come to rest.
        if (!IsGround(x, y))
            return;
        (speedX, speedY, y) = (0, 0, TileTop(y));
        SetAnimPlayStatus("dogdown", "land");
        RaiseDustOnBothSides();
    }

    /// <summary>
    /// With a landWait of 25, it turns to face the way it flew on frame 25, can be hurt again on
    /// frame 35 and runs on frame 45. StartDown enters here too, without a fall.
    /// </summary>
    void DoGetUp()
    {
        if (time == landWait)
        {
            SetDir(-dir);
            SetAnim("dogland");
        }
        else if (time == landWait + 10)
        {
            SetCanBeHurt(true);
            SetAnim("doggetup");
            SetBulletHitSize(16, 16, 19, 0);
        }
        else if (time >= landWait + 20)
        {
            waitTurn = 16;
            StartRun();
        }
    }
}
