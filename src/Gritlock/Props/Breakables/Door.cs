/*
 * Keeps a door shut until a kick from the right spot starts its breach. Status goes from "run" to
 * "waitKick" once hits pass 60, to "kill" with the kick, which also works on an unshot door, and
 * to "killed" in Kill. DoFrameEvent checks for shots while the door is shut, and afterwards lets
 * DoBreach run the breach by the frame count in time. The shut door blocks by tile materials and
 * by CheckMoveObject, and it may register a hidden area that RevealRoom removes again.
 */
namespace Gritlock;

/// <summary>A shut door, often with a room behind it that the camera keeps out of. Shots loosen it; a kick opens it.</summary>
public class Door : KickableProp
{
    const int TallVersion = 8;
    const int BreachFrame = 60;

    static readonly DoorType Glass = new(2, 3, 4, "GlassDoorSmash", (snd, pan) => snd.PlayHitGlass(pan));
    static readonly DoorType Wood = new(4, 7, 9, "WoodDoorSmash", (snd, pan) => snd.PlayHitWood(pan));
    static readonly DoorType Metal = new(11, 3, 4, "MetalDoorSmash", (snd, pan) => snd.PlayHitMetal(pan));
    /// <summary>
    /// Must stand below Metal: static fields are initialised in textual order, so higher up it
    /// would copy from null and throw.
    /// </summary>
    static readonly DoorType Gold = Metal with { ChipA = 10, ChipC = 11 };
    static readonly DoorType Yellow = new(18, 3, 18, null, null);

    readonly int version;
    readonly int dir;
    readonly DoorType? doorType;
    readonly Sprite[] frames;
    Player? playerKicked;
    bool useHiddenRect;
    int hits;
    int frameNr;
    int shine;
    int time;

    /// <summary>The room behind it; all zero when there is none.</summary>
    public Rect hiddenRect;

    public Door(Main main, int x, int y, int version, string layer)
        : this(main, x, y, version, layer, dir: 1) { }

    protected Door(Main main, int x, int y, int version, string layer, int dir)
        : base(main, x, y)
    {
        (this.version, this.dir, moveVersion) = (version, dir, "door");
        doorType = version switch
        {
            1 or 4 or 7 or 9 => Glass,
            2 or 3 or 5 => Metal,
            6 => Gold,
            8 or 11 => Wood,
            10 => Yellow,
            _ => null,
        };
        frames = gfx.GetLevelGfx($"LevelObjects/Doors/Door{version}");
        picture = new SpriteObject(main, $"Door{version}", frames[0], x, y, layer: layer, scaleX: dir, active: false);
        int height = version == TallVersion ? 128 : 64;
        // Lies on the far side of x in the direction dir, so its near edge is x for either value,
        // and reaches 6 below the floor.
        hitRect = new Rect(dir == 1 ? x : x - 64, y - height, 64, height + 6);
        SetHitSize(dir == 1 ? -16 : 48, dir == 1 ? 48 : -16, LeafHeight, 0);
        sign = new InteractionSign(main, x, y - 48);
        AffectMaterial(Tile.PeopleWall);
    }

    int LeafHeight => version == TallVersion ? 96 : 48;

    bool IsShut => status is "run" or "waitKick";

    public override void ActivateObject()
    {
        time = 0;
        picture.SetActive(true);
        AddRun();
        AffectMaterial(Tile.PeopleWall);
        if (IsShut)
            game.doorBreached = 0;
        useHiddenRect = hiddenRect != default;
        if (useHiddenRect)
            game.AddHiddenAreaX(hiddenRect);
    }

    public override void InactivateObject()
    {
        picture.SetActive(false);
        RestoreMusic();
        RemoveRun();
    }

    public override void Kill()
    {
        if (status == "killed")
            return;
        // Has to come before base.Kill, which overwrites the status that RestoreMusic tests.
        RestoreMusic();
        AffectMaterial(Tile.Empty);
        base.Kill();
    }

    public override void DoFrameEvent()
    {
        DoFlash();
        if (IsShut)
        {
            if (frameNr == 0)
                AnimateShine();
            if (CheckShot())
                return;
        }
        else if (status == "kill")
            DoBreach();
        DoSign();
    }

    /// <summary>
    /// Kick reach goes first. Beyond it only a door still in "run" is a target, and the player may
    /// be at most 10 past x the way he faces: facing 1 with x at 100, up to 110.
    /// </summary>
    public override int GetAim(int facing, float playerX, float playerY, bool notClose) =>
        KickAim(facing, playerX, playerY) ? Aim.Door
        : status == "run" && (playerX - x) * facing <= 10 && MathF.Abs(playerY - y) <= 48 ? Aim.Target
        : Aim.Nothing;

    /// <summary>
    /// Holds the player at the near edge during the breach too, until time reaches 60 and Burst
    /// throws the debris.
    /// </summary>
    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player player)
    {
        if (status != "killed" && time < BreachFrame && hitRect.Contains(locX, locY))
            player.MovePlayer(dir == 1 ? hitRect.xMin : hitRect.xMax, locY);
    }

    /// <summary>
    /// The kick must be exactly 20 above the door's y and less than 40 to either side of x. The
    /// kicker is remembered for Open's voice line even if he faces the wrong way, but then the door
    /// stays shut.
    /// </summary>
    public override bool CheckHurtStandard(Hurt.Standard hurt)
    {
        bool fromTheDoorstep = hurt.y == y - 20 && MathF.Abs(hurt.x - x) < 40;
        if (hurt is not Hurt.Melee { type: "kick", player: { } player } || !fromTheDoorstep || !IsShut)
            return false;
        playerKicked = player;
        if (player.playerDir != dir)
            return false;
        status = "kill";
        RevealRoom();
        return true;
    }

    /// <summary>
    /// A door without a DoorType ignores shots, which leaves the kick to open it. A loosened one
    /// only plays its sound and sheds ChipB, taking no more damage here.
    /// </summary>
    public override void DoHurtShot(int[] shot)
    {
        if (doorType is null)
            return;
        if (status == "waitKick")
            doorType.PlayHit?.Invoke(snd, Pan);
        else if (status == "run")
        {
            DoGetHurt("bullet", shot[Shot.Damage], shot[Shot.Dir]);
            Splinter(doorType.ChipA, 2, shot[Shot.Y]);
        }
        Splinter(doorType.ChipB, 8, shot[Shot.Y]);
    }

    public override bool DoGetHurt(string kind, int damage, int fromDir)
    {
        if (!IsShut)
            return false;
        hits += damage;
        // Heavy hits skip the last stretch: two of 30 make 60, which is not above 60 and would
        // leave the door in "run", so the sum is set to 61. Six hits of 10 stop at 60 and need a
        // seventh.
        if (damage >= 20 && hits > 50)
            hits = 61;
        if (hits > 60 && status == "run")
        {
            status = "waitKick";
            picture.SetSprite(frames[frameNr = 3]);
            snd.PlayGameSound("DoorOpen", Pan, 1);
            snd.StopWeaponLoops();
            return true;
        }
        doorType?.PlayHit?.Invoke(snd, Pan);
        // Moves on one frame for each 20 hits, up to 3. A loosened door is left out, because its
        // hits can grow past the damage frames.
        if (status == "run")
            picture.SetSprite(frames[frameNr = hits / 20]);
        Flash();
        return true;
    }

    protected override bool KickAim(int facing, float playerX, float playerY) =>
        IsShut && facing == dir && MathF.Abs(playerX - x) < 18 && MathF.Abs(playerY - y) < 10;

    /// <summary>
    /// Also runs when the door goes inactive, so ActivateObject has to set the tiles and the hidden
    /// area anew.
    /// </summary>
    protected override void RemoveRun()
    {
        base.RemoveRun();
        AffectMaterial(Tile.Empty);
        RevealRoom();
    }

    void AffectMaterial(int material)
    {
        for (int up = 8; up < LeafHeight; up += Game.tileSize)
            game.SetTileMaterialFromLoc((int)x + 24 * dir, (int)y - up, material);
    }

    /// <summary>
    /// Clearing the flag lets the kick and the later RemoveRun both call this while the area is
    /// removed only once.
    /// </summary>
    void RevealRoom()
    {
        if (useHiddenRect)
            game.RemoveHiddenAreaX(hiddenRect);
        useHiddenRect = false;
    }

    /// <summary>A breach that is cut short must not leave the music crawling.</summary>
    void RestoreMusic()
    {
        if (status == "kill" && time < BreachFrame)
            snd.SetMusicSpeed(1);
    }

    void AnimateShine()
    {
        // Tests the count before it is raised: plain up to 79, then three shine frames lasting 7
        // each, and at 100 back to the start, 101 frames in all.
        switch (shine++)
        {
            case 79:
                picture.SetSprite(frames[7]);
                break;
            case 86:
                picture.SetSprite(frames[8]);
                break;
            case 93:
                picture.SetSprite(frames[9]);
                break;
            case 100:
                picture.SetSprite(frames[0]);
                shine = 0;
                break;
        }
    }

    /// <summary>The music winds down while the hunter leans back, and comes in again with the crash.</summary>
    void DoBreach()
    {
        // The tempo falls by a fiftieth a frame, to 0.5 at 25 and 0.02 at 49. These tests see time
        // before it is raised and the switch below sees it after, so Burst comes in one frame and
        // Open in the next.
        if (time < 50)
            snd.SetMusicSpeed(1 - time / 50f);
        else if (time == 55 && doorType?.Smash is { } smash)
            snd.PlayGameSound(smash, Pan, 1);
        else if (time == BreachFrame)
            Open();

        if (time > 72)
            return;
        switch (++time)
        {
            case BreachFrame:
                snd.SetMusicSpeed(1);
                Burst();
                break;
            case 64:
                picture.SetSprite(frames[5]);
                break;
            case 68:
                picture.SetSprite(frames[6]);
                break;
            case 72 when version == 2:
                picture.SetActive(false);
                break;
        }
    }

    void Open()
    {
        picture.SetSprite(frames[4]);
        gfx.SetNormalColor(picture.sprite);
        keepInactive = false;
        RemoveRun();
        if (Roll() < 0.5f)
            playerKicked?.Say("BreachingDoor");
        game.doorBreached = 5;
    }

    void Splinter(int kind, int count, int hitY)
    {
        for (int i = 0; i < count; i++)
            ThrowChip(kind, x + 8 + 16 * Roll(), hitY + Dice.Range(-4, 4), (3 - 2 * Roll()) * dir, 2 * Roll() - 2);
    }

    void Burst()
    {
        if (doorType is null)
            return;
        for (int i = 0; i < 20; i++)
        {
            Shard(doorType.ChipA, 16, 3 * Roll() + 2, 2 * Roll() - 2);
            Shard(doorType.ChipB, 16, 3 * Roll() + 2, 2 * Roll() - 2);
        }
        // Adds 16 chips to the 40 above. The last two of each round have a negative speed and fly
        // back against dir.
        for (int i = 0; i < 4; i++)
        {
            Shard(doorType.ChipC, 16, 3 * Roll() + 2, Roll() - 2);
            Shard(doorType.ChipC, 16, 3 * Roll() + 2, Roll() - 2);
            Shard(doorType.ChipA, 16, Roll() - 2, Roll() - 2);
            Shard(doorType.ChipB, 8, Roll() - 2, Roll() - 2);
        }
        if (doorType == Yellow)
            game.flyingObjects.StartDebrisExplosion(10, x, x + 16, y - 48, y, 2, dir, true, dir, 0.4f);

        void Shard(int kind, int inset, float speedX, float speedY) =>
            ThrowChip(kind, x + inset + 16 * Roll(), y - 8 - 32 * Roll(), speedX * dir, speedY);
    }

    /// <summary>What a door is made of: its three kinds of debris and its sounds.</summary>
    sealed record DoorType(int ChipA, int ChipB, int ChipC, string? Smash, Action<Snd, float>? PlayHit);
}

/// <summary>The metal door, to be kicked in from its right.</summary>
public sealed class DoorRight(Main main, int x, int y, string layer) : Door(main, x, y, version: 2, layer, dir: -1);
