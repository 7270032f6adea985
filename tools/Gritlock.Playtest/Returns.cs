namespace Gritlock.Playtest;

/// <summary>
/// What a hunter meets when he comes back. The pilot plays a level, and the hunters die together four seconds into the
/// play at each checkpoint in turn, at the start and at the bounty too, as the checkpoint test has them die. Each
/// return is watched from the frame the level is rebuilt: the ambulance holds the hunter unseen at his spot while its
/// door opens and it throws him out (he cannot act), then he lands and plays, and the first second of that is what a
/// new player remembers.
/// </summary>
public sealed class Returns(PlayOptions options)
{
    /// <summary>Play at a checkpoint before the hunters die there.</summary>
    const int FramesBeforeDeath = 240;

    const int FirstSecond = 60;

    /// <summary>About as far as a rider closes in, or a gunman's burst carries, while a new player finds his keys.</summary>
    const float Near = 200;

    readonly Dictionary<string, HashSet<int>> diedAt = [];
    readonly Dictionary<int, Comeback> comebacks = [];
    int framesInPlay;
    bool returning;
    bool rebuilt;
    (string Level, int Id, float X, bool AtBounty) diedHere;

    /// <summary>Plays the level, handing over each return as soon as its first second is over.</summary>
    public ReturnsReport Run(Action<ReturnRecord> measured)
    {
        var records = new List<ReturnRecord>();
        using var run = new Playthrough(options)
        {
            BeforeFrame = game =>
            {
                if (returning)
                    Watch(game);
                if (returning && comebacks.Values.All(comeback => comeback.IsOver))
                    Hand(records, measured);
                if (IsDeathDue(game))
                {
                    // A checkpoint reached in the first second after a return cuts that return short.
                    if (returning)
                        Hand(records, measured);
                    Kill(game);
                }
                foreach (var comeback in comebacks.Values)
                    comeback.healthBefore = game.GetPlayerFromNr(comeback.playerNr).health;
            },
            // The pilot's health is topped up before each frame, so a hit shows only in the frame that dealt it.
            AfterFrame = game =>
            {
                foreach (var comeback in comebacks.Values)
                    comeback.TakeHits(game.GetPlayerFromNr(comeback.playerNr).health);
            },
        };
        var play = run.Play();
        return new ReturnsReport(
            records.Count,
            records.Sum(record => record.Hunters.Count(hunter => hunter.LostWhileDown > 0)),
            records.Sum(record => record.Hunters.Count(hunter => hunter.LostInFirstSecond > 0)),
            records.Sum(record => record.Hunters.Count(hunter => hunter.KnockedDown)),
            records.Sum(record => record.Hunters.Count(hunter => hunter.Near.Length > 0)),
            play
        );
    }

    void Hand(List<ReturnRecord> records, Action<ReturnRecord> measured)
    {
        var record = Record();
        records.Add(record);
        measured(record);
        (returning, rebuilt) = (false, false);
        comebacks.Clear();
    }

    /// <summary>Counts the play at a checkpoint where the hunters have not died yet, as the checkpoint test does.</summary>
    bool IsDeathDue(Game game)
    {
        string level = game.main.gameData.GetLevelAssetBundleName();
        var died = diedAt.TryGetValue(level, out var ids) ? ids : diedAt[level] = [];
        // An arena starts with the hunters walking in under its intro, where nothing can hurt them.
        bool due =
            game.gameStatus == Game.PLAY
            && AllInPlay(game)
            && !died.Contains(game.checkpointId)
            && (game.checkpointId >= 0 || LevelId.Parse(level)?.IsArena != true);
        framesInPlay = due ? framesInPlay + 1 : framesInPlay;
        return framesInPlay >= FramesBeforeDeath;
    }

    void Kill(Game game)
    {
        string level = game.main.gameData.GetLevelAssetBundleName();
        var post = game.checkpointList.ElementAtOrDefault(game.checkpointId);
        diedHere = (level, game.checkpointId, post?.x ?? game.level.startX, game.atBounty);
        foreach (var hunter in game.Players)
        {
            comebacks[hunter.playerNr] = new Comeback(hunter.playerNr);
            hunter.SetHealth(1);
            hunter.SetHit(1, 1, -2, power: 20, alwaysHurt: true);
        }
        diedAt[level].Add(game.checkpointId);
        framesInPlay = 0;
        returning = true;
    }

    void Watch(Game game)
    {
        // Nothing of the old level counts: the count starts once the new one is built and running.
        rebuilt |= game.gameStatus == "restart";
        if (!rebuilt || game.IsLeavingLevel)
            return;
        foreach (var comeback in comebacks.Values)
        {
            if (!game.IsPlayerOn(comeback.playerNr))
            {
                comeback.Leave();
                continue;
            }
            var hunter = game.GetPlayerFromNr(comeback.playerNr);
            comeback.Follow(
                hunter,
                canAct: game.gameStatus == Game.PLAY && hunter.InPlay(),
                () => NearBy(game, hunter)
            );
        }
    }

    static ReturnRecord.Enemy[] NearBy(Game game, Player hunter)
    {
        var near = new List<ReturnRecord.Enemy>();
        foreach (var thing in game.objectArray)
        {
            if (!thing.isHostile || !thing.IsEnemyClass || thing.health <= 0)
                continue;
            if (Vector2.Distance(new(thing.x, thing.y), new(hunter.locX, hunter.locY)) > Near)
                continue;
            near.Add(new(KindOf(thing), (int)thing.x, (int)thing.y, thing.appear));
        }
        return [.. near.OrderBy(enemy => MathF.Abs(enemy.X - hunter.locX))];
    }

    /// <summary>The kind as the maps place it; a boss or a scripted enemy, which no map places, by its class.</summary>
    static string KindOf(GeneralObject thing) =>
        thing is RankAndFile { enemyVersion: var version } && Enum.IsDefined((EnemyKind)version)
            ? $"{(EnemyKind)version}"
            : thing.ClassName;

    ReturnRecord Record() =>
        new(
            diedHere.Level,
            diedHere.Id,
            (int)diedHere.X,
            diedHere.AtBounty,
            [.. comebacks.Values.OrderBy(comeback => comeback.playerNr).Select(comeback => comeback.Measured)]
        );

    static bool AllInPlay(Game game)
    {
        foreach (var hunter in game.Players)
        {
            if (!hunter.InPlay())
                return false;
        }
        return true;
    }

    /// <summary>One hunter's way back, from the rebuilt level to a second after he can act.</summary>
    sealed class Comeback(int playerNr)
    {
        public readonly int playerNr = playerNr;
        public int healthBefore;
        int lostWhileDown;
        int lostInFirstSecond;
        int framesDown;
        int framesUp = -1;
        bool started;
        bool absent;
        bool ambulance;
        bool knockedDown;
        int x;
        ReturnRecord.Enemy[] near = [];

        bool IsDown => framesUp < 0;

        public bool IsOver => absent || framesUp >= FirstSecond;

        public ReturnRecord.Hunter Measured =>
            new(playerNr, x, absent, ambulance, framesDown, lostWhileDown, lostInFirstSecond, knockedDown, near);

        /// <summary>He did not come back with the level: a partner who has left the game, or lost his last life.</summary>
        public void Leave()
        {
            if (!started)
                absent = true;
            else
                framesUp = Math.Max(framesUp, FirstSecond);
        }

        public void Follow(Player hunter, bool canAct, Func<ReturnRecord.Enemy[]> nearBy)
        {
            if (IsOver)
                return;
            started = true;
            if (IsDown && !canAct)
            {
                framesDown++;
                ambulance |= hunter.gameStatus == "waitSurgery";
                return;
            }
            if (IsDown)
                (x, near) = ((int)hunter.locX, nearBy());
            framesUp++;
            knockedDown |= hunter.gameStatus is "explosion" or "getbackup";
        }

        public void TakeHits(int health)
        {
            int lost = Math.Max(healthBefore - health, 0);
            if (IsOver || !started)
                return;
            if (IsDown)
                lostWhileDown += lost;
            else
                lostInFirstSecond += lost;
        }
    }
}

/// <summary>One return: where the hunters died, and what each met when he came back.</summary>
/// <param name="Checkpoint">The checkpoint's id: -1 is the level's start.</param>
/// <param name="X">The checkpoint's post, or the level's start.</param>
public sealed record ReturnRecord(string Level, int Checkpoint, int X, bool AtBounty, ReturnRecord.Hunter[] Hunters)
{
    /// <param name="X">Where he could first act.</param>
    /// <param name="Absent">He did not come back with the level, and nothing else of him was measured.</param>
    /// <param name="Ambulance">The ambulance brought him, and not a walk in from the start or a boss's door.</param>
    /// <param name="FramesDown">From the rebuilt level until he could act.</param>
    /// <param name="LostWhileDown">Health lost in that time.</param>
    /// <param name="LostInFirstSecond">Health lost in the second after.</param>
    /// <param name="KnockedDown">He was thrown off his feet in that second.</param>
    /// <param name="Near">The enemies alive within reach of him when he could first act, the nearest first.</param>
    public sealed record Hunter(
        int Player,
        int X,
        bool Absent,
        bool Ambulance,
        int FramesDown,
        int LostWhileDown,
        int LostInFirstSecond,
        bool KnockedDown,
        Enemy[] Near
    );

    /// <param name="Waiting">Placed there but still waiting to make his entrance.</param>
    public sealed record Enemy(string Kind, int X, int Y, bool Waiting);
}

/// <summary>All the returns of a playthrough, counted by hunter: each of two hunters counts once a return.</summary>
public sealed record ReturnsReport(
    int Returns,
    int HurtWhileDown,
    int HurtInFirstSecond,
    int KnockedDown,
    int WithEnemiesNear,
    PlayReport Play
);
