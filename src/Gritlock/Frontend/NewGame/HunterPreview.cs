/*
 * Animates the bodies and legs of three hunters, and the muzzle flash of the chosen one. Step is
 * the clock: each call advances every avatar, shows the chosen one and lets DoFire act on the
 * trigger. PullTrigger only notes the press; DoFire turns it into a shot once the cooldown in
 * fireTime is over, and uses Play to switch the body to its shooting animation. A hunter's number
 * indexes avatars and Flashes and is cast to Character, so all three must keep the same order.
 */
namespace Gritlock;

/// <summary>
/// The hunter on one player's monitor, running on the spot and firing on request. All three are always kept moving,
/// and only the chosen one shows.
/// </summary>
sealed class HunterPreview
{
    /// <summary>
    /// Where the flash pictures begin in roomSprites. The highest number in Flashes is 6, so the
    /// sheet must reach index 62.
    /// </summary>
    const int FlashFrame = 56;

    // csharpier-ignore
    static readonly Dictionary<string, (int Frame, int Duration)[]> BodyAnims = new()
    {
        ["run"] = [(0, 3), (0, 3), (0, 3), (3, 3), (0, 3), (0, 3), (0, 3), (3, 3)],
        ["stand"] =
            [(0, 16), (0, 8), (0, 7), (0, 6), (0, 6), (0, 6), (0, 6), (0, 6), (0, 4), (0, 4), (0, 4), (0, 4), (0, 4)],
        ["turn"] = [(1, 4), (2, 5), (9, 6), (8, 30), (9, 6), (2, 5), (1, 4), (0, 30)],
        ["reload"] = [(1, 8), (5, 8), (6, 6), (2, 5), (1, 4)],
        ["shootZevev"] = [(4, 12), (5, 6), (1, 8), (0, 8)],
        ["shootDidOve"] = [(4, 6), (5, 5), (6, 7), (1, 3), (0, 3)],
        ["shootVivUdo"] = [(4, 3), (1, 3), (0, 3)],
    };

    /// <summary>Two frames each.</summary>
    // csharpier-ignore
    static readonly int[] StandingLegs =
    [
        8, 8, 8, 8, 8, 8, 8, 8, 9, 9, 9, 9, 10, 10, 10, 11, 11, 11, 12, 12,
        12, 13, 13, 13, 14, 14, 14, 15, 15, 15, 14, 14, 13, 13, 12, 12, 11, 11, 9, 9,
    ];

    /// <summary>Each hunter's muzzle flash: how long each picture lasts, and the pictures from the first.</summary>
    static readonly (int Duration, int[] Frames)[] Flashes =
    [
        (2, [0, 1, 2, 0, 1, 2, 0, 1, 2]),
        (3, [0, 1, 3, 4, 5, 6]),
        (2, [0, 1, 2]),
    ];

    readonly Main main;
    readonly Sprite[] roomSprites;
    /// <summary>
    /// Called by NextEntry when a "reload" animation has run out.
    /// </summary>
    readonly Action<Character> reloaded;
    readonly Avatar[] avatars;
    readonly SpriteObject gunfire;
    Trigger trigger;
    /// <summary>
    /// fireTime counts down the steps until the next shot may go off; shotAge counts up from the
    /// last shot and picks the flash picture.
    /// </summary>
    int fireTime,
        shotAge;

    public HunterPreview(
        Main main,
        Sprite[] roomSprites,
        Node room,
        Vector2 feet,
        Vector2 muzzle,
        Action<Character> reloaded
    )
    {
        (this.main, this.roomSprites, this.reloaded) = (main, roomSprites, reloaded);
        avatars = [.. Enumerable.Range(0, 3).Select(hunter => new Avatar(main, (Character)hunter, room, feet))];
        gunfire = new SpriteObject(main, "gunfire", null, muzzle.X, muzzle.Y, room, Layers.Menu, order: 1);
    }

    /// <summary>One press fires one shot.</summary>
    enum Trigger
    {
        Released,
        /// <summary>
        /// A press made during the cooldown waits here and fires when it ends, unless the trigger
        /// is let go first.
        /// </summary>
        Pulled,
        /// <summary>
        /// The shot is fired, and only ReleaseTrigger or ClearGunFire makes another possible.
        /// </summary>
        Spent,
    }

    public void Play(int hunter, string anim)
    {
        // NextEntry adds one before it looks up, so -1 makes the first entry come next. "run"
        // starts at 0 because MoveLegs uses entry as an index straight away, where -1 would throw.
        // frameMax is left alone, so the body's current picture stays until that time has passed.
        var avatar = avatars[hunter];
        (avatar.anim, avatar.entry, avatar.frameTime) = (anim, anim == "run" ? 0 : -1, 0);
    }

    /// <summary>False when it is held already.</summary>
    public bool PullTrigger()
    {
        if (trigger != Trigger.Released)
            return false;
        trigger = Trigger.Pulled;
        return true;
    }

    /// <summary>False when it was not held.</summary>
    public bool ReleaseTrigger()
    {
        bool held = trigger != Trigger.Released;
        trigger = Trigger.Released;
        return held;
    }

    public void ClearGunFire()
    {
        gunfire.SetSprite(null);
        (fireTime, trigger) = (0, Trigger.Released);
    }

    /// <param name="chosen">The hunter to show; -1 for none.</param>
    /// <param name="locked">He is picked for good, and so stands still.</param>
    public void Step(int chosen, bool locked)
    {
        for (int hunter = 0; hunter < avatars.Length; hunter++)
        {
            var avatar = avatars[hunter];
            if (main.Runtime.Random.Value() < 0.001f && avatar.anim == "stand")
                Play(hunter, "turn");
            // The count restarts at 0 and must exceed frameMax, so an entry with duration 3 stays
            // for four steps.
            if (++avatar.frameTime > avatar.frameMax)
                NextEntry(avatar, (Character)hunter, locked && hunter == chosen);
            avatar.MoveLegs();
            // The body has the legs' sprite as its parent, so only the legs are switched here.
            avatar.legs.SetActive(hunter == chosen);
        }
        if (chosen >= 0)
            DoFire(chosen);
    }

    void NextEntry(Avatar avatar, Character hunter, bool locked)
    {
        avatar.frameTime = 0;
        if (++avatar.entry >= BodyAnims[avatar.anim].Length)
        {
            avatar.entry = 0;
            // anim is still "reload" during this call, so if the callback plays "run", the checks
            // below leave it running instead of turning it to "stand".
            if (avatar.anim == "reload")
                reloaded(hunter);
            // After a shot the body rejoins the stride where the legs have got to: with runIndex 5
            // and runTime 2 it takes up run entry 5, two steps in. A locked hunter falls through
            // to "stand".
            if (avatar.IsShooting && !locked)
                (avatar.anim, avatar.entry, avatar.frameTime) = ("run", avatar.runIndex, avatar.runTime);
            else if (avatar.anim != "run")
                avatar.anim = "stand";
        }
        (int frame, avatar.frameMax) = BodyAnims[avatar.anim][avatar.entry];
        avatar.body.SetSprite(avatar.bodyFrames[frame]);
    }

    void DoFire(int hunter)
    {
        // Firing needs both a fresh press and a finished cooldown. The trigger becomes Spent at
        // once, so holding it does not repeat the shot.
        if (trigger == Trigger.Pulled && fireTime == 0)
        {
            var name = (Character)hunter;
            (trigger, shotAge, fireTime) = (Trigger.Spent, 0, main.gameValues.GetPlayerWeaponRate($"main{name}"));
            Play(hunter, $"shoot{name}");
            main.snd.PlayMenuSound($"Main{name}");
        }
        if (fireTime == 0)
            return;
        fireTime--;
        var (duration, frames) = Flashes[hunter];
        // The flash is cleared only while fireTime is still counting. Nine pictures of 2 steps, or
        // six of 3, end on the 19th step, and three of 2 on the 7th, so the weapon rate must be at
        // least that long for the flash to go out.
        int picture = shotAge++ / duration;
        gunfire.SetSprite(picture < frames.Length ? roomSprites[FlashFrame + frames[picture]] : null);
    }

    sealed class Avatar
    {
        public readonly SpriteObject legs,
            body;
        /// <summary>
        /// Indexed by Frame in BodyAnims, which goes up to 9.
        /// </summary>
        public readonly Sprite[] bodyFrames;
        /// <summary>
        /// Pictures 0 to 7 are the running stride and 8 to 15 the standing legs.
        /// </summary>
        readonly Sprite[] legFrames;
        public string anim = "run";
        public int entry,
            frameTime,
            frameMax;

        /// <summary>The legs' place in their stride, which goes on under a shot.</summary>
        public int runIndex,
            runTime;
        /// <summary>
        /// Counts on from where it was when standing resumes; the loop of 40 pictures takes 80
        /// steps.
        /// </summary>
        int standTime;

        public Avatar(Main main, Character hunter, Node room, Vector2 feet)
        {
            legFrames = main.Runtime.Assets.LoadSheet($"Players/{hunter}/Legs");
            bodyFrames = main.Runtime.Assets.LoadSheet($"Players/{hunter}/MainGun");
            legs = new SpriteObject(
                main,
                $"{hunter}Legs",
                null,
                feet.X,
                feet.Y,
                room,
                Layers.Menu,
                order: 1,
                active: false
            );
            body = new SpriteObject(
                main,
                $"{hunter}Body",
                bodyFrames[0],
                parent: legs.sprite,
                layer: Layers.Menu,
                order: 2
            );
        }

        public bool IsShooting => anim.StartsWith("shoot", StringComparison.Ordinal);

        public void MoveLegs()
        {
            // The place in the stride is saved on each running step, so that a shot can carry it
            // on.
            if (anim == "run")
            {
                (runIndex, runTime) = (entry, frameTime);
                legs.SetSprite(legFrames[entry]);
                // Shifts the body by one on entries 1 and 5, once in each half of the stride.
                body.SetPos(-24, entry % 4 == 1 ? -44 : -43);
            }
            else if (IsShooting)
            {
                // Four steps to a picture, the same pace as the "run" entries, so the legs do not
                // change speed under a shot.
                if (++runTime > 3)
                    (runIndex, runTime) = ((runIndex + 1) % 8, 0);
                legs.SetSprite(legFrames[runIndex]);
                body.SetPos(-25, -43);
            }
            else
            {
                legs.SetSprite(legFrames[StandingLegs[standTime++ / 2 % StandingLegs.Length]]);
                body.SetPos(-26, -43);
            }
        }
    }
}
