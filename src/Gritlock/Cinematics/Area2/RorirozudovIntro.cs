/*
 * Plays the level's opening scene as a fixed timeline over plain sprites, not fighters. The
 * constructor loads the sheets and sounds and places the cast; after that each DoScript call steps
 * every actor's animation first and then gives the cues that fall on the scene's time. A cue
 * mostly just names an actor's next animation and zeroes the actor's own count; StepActor then
 * picks pictures, moves and sounds by that count, and some animations pass on to the next without
 * a cue. An actor is a plain index into the cast table and the arrays beside it, so these must
 * keep one order.
 */
namespace Gritlock;

/// <summary>
/// The subway gang's welcome at the start of 2-1. Zizev speaks from the ledge above his crew, his heavy gunner answers,
/// two men who failed him are shot where they stand, and the gang moves off to the right on foot and on skates, with
/// Zizev jumping down to run after them.
/// </summary>
public sealed class RorirozudovIntro : GangIntro
{
    const string LevelSheet = "LevelObjects/Anims/level_2-1";
    const string Voices = "Audio/Voices/EnemyZizev/";

    // The actors, in the order they are stepped.
    const int Zizev = 0;
    /// <summary>
    /// These numbers must match the rows of Cast and of byActor in the constructor; the arrays of
    /// sheets, sprites and counts are filled from those by the same index. A row moved in just one
    /// place would give an actor another's pictures or cues.
    /// </summary>
    const int Pistol = 1;
    const int Shotgun1 = 2;
    const int Shotgun2 = 3;
    const int Kg1 = 4;
    const int Kg2 = 5;
    const int Stash = 6;
    const int Hoodlum1 = 7;
    const int Hoodlum2 = 8;
    const int Zuved = 9;
    const int Vuvidid = 10;

    /// <summary>Vuvidid's skates fall quiet once she passes this point, though she skates on.</summary>
    const float SkatesHeardUntilX = 1030;

    // csharpier-ignore
    static readonly (string Name, int Picture, float X, float Y, int Dir, int Order, string Anim)[] Cast =
    [
        ("Zizev", 7, 872, 259, -1, -2, "idle"),
        ("Pistol", 37, 816, 272, -1, 2, "aim"),
        ("Shotgun1", 32, 846, 271, -1, 1, "idle"),
        ("Shotgun2", 30, 770, 272, -1, 1, "aim"),
        ("kg1", 22, 896.5f, 272, -1, 0, "idle"),
        ("kg2", 22, 985.5f, 272, -1, 1, "idle"),
        ("stash", 14, 919.5f, 272, -1, 0, "idle"),
        ("hoodlum1", 32, 736, 272, -1, -1, "idle"),
        ("hoodlum2", 39, 796, 272, -1, 2, "idle"),
        ("Zuved", 0, 951, 272, 1, -1, "idle"),
        ("Vuvidid", 2, 729, 272, 1, 3, "run"),
    ];

    // Pictures by the actor's count, for animations that do nothing else: (count, picture) pairs, then the count that
    // starts them over.
    static readonly int[] ZizevIdle = [1, 7, 67, 7, 12, 8, 56, 8, 23, 9, 78, 6];
    static readonly int[] Shotgun1Idle = [1, 32, 130, 31, 200, 31, 140, 30];
    static readonly int[] Kg1Idle = [1, 22, 16, 23, 31, 24, 46, 25];
    /// <summary>
    /// The same rhythm and picture numbers as Kg1Idle, but one picture behind: at count 16 Kg1
    /// shows 23 while Kg2 shows 22. Both loop at 60, so the two stay out of step while they idle.
    /// </summary>
    static readonly int[] Kg2Idle = [1, 25, 16, 22, 31, 23, 46, 24];
    static readonly int[] StashIdle = [1, 14, 143, 22, 192, 22, 151, 24, 185, 24, 159, 25];
    static readonly int[] ZuvedIdle = [1, 0, 9, 1, 25, 1, 17, 2];
    static readonly int[] Run = [1, 0, 11, 1, 21, 2, 31, 3, 41, 4, 51, 5];
    static readonly int[] ZizevRun = [1, 0, 9, 1, 17, 2, 25, 3, 33, 4, 41, 5];
    static readonly int[] ZuvedRun = [1, 8, 9, 10, 57, 10, 17, 11, 49, 11, 25, 12, 41, 12, 33, 13];
    static readonly int[] VuvididRun = [1, 0, 9, 1, 21, 2, 29, 3, 35, 4, 47, 5];

    readonly Sprite?[][] sheets = new Sprite?[Cast.Length][];
    readonly SpriteObject[] humans = new SpriteObject[Cast.Length];
    readonly string[] animState = new string[Cast.Length];
    /// <summary>
    /// Each actor's count of frames since the animation began. It is raised before the step, so the
    /// first step sees 1 and not 0, which is why the tables start at 1.
    /// </summary>
    readonly int[] animTime = new int[Cast.Length];

    public RorirozudovIntro(Main main)
        : base(main, (787, 216), "Audio/Music/Area2Intro", "Zizev", outroFrames: 180)
    {
        var zizevFrames = gfx.GetLevelGfx("Enemies/EnemyZizev");
        Sprite?[] zuvedFrames = gfx.GetLevelGfxFrames(
            LevelSheet,
            69,
            70,
            71,
            72,
            73,
            74,
            75,
            76,
            77,
            78,
            79,
            80,
            81,
            82
        );
        // Tables and Cast index this short array, not the level sheet: Vuvidid's starting picture
        // 2 is frame 65 of the sheet. The same goes for Zuved's array above, where picture 8 is
        // frame 77.
        Sprite?[] vuvididFrames = gfx.GetLevelGfxFrames(LevelSheet, 63, 64, 65, 66, 67, 68);
        var pistolFrames = gfx.GetLevelGfx(EnemyKind.Grenadier.Sheet(2));
        var shotgun1Frames = gfx.GetLevelGfx(EnemyKind.SawnOff.Sheet());
        var shotgun2Frames = gfx.GetLevelGfx(EnemyKind.SawnOff.Sheet(2));
        var kg1Frames = gfx.GetLevelGfx(EnemyKind.TwinMachinePistols.Sheet());
        var kg2Frames = gfx.GetLevelGfx(EnemyKind.TwinMachinePistols.Sheet(2));
        var stashFrames = gfx.GetLevelGfx(EnemyKind.Courier.Sheet(2));
        // One row for each row of Cast, in the same order. The two men who are shot share sheets
        // with others: Hoodlum1 has Shotgun2's and Hoodlum2 has Pistol's.
        Sprite?[][] byActor =
        [
            zizevFrames,
            pistolFrames,
            shotgun1Frames,
            shotgun2Frames,
            kg1Frames,
            kg2Frames,
            stashFrames,
            shotgun2Frames,
            pistolFrames,
            zuvedFrames,
            vuvididFrames,
        ];

        for (int n = 1; n <= 2; n++)
            snd.AddLevelClip($"ZizevComment{n}", $"{Voices}LevelIntro{n}");
        snd.AddLevelClip("BudComment", Voices + "LevelIntroFootsoldier");
        snd.AddLevelClip("Revolver", "Audio/Enemies/Enemies/Revolver");
        snd.AddLevelClip("Enemy_Sawed_Off", "Audio/Enemies/Enemies/Sawed_Off");
        snd.AddLevelClip("Sawed_Off_Load1", "Audio/Enemies/Enemies/Sawed_Off_Load1");
        for (int n = 1; n <= 6; n++)
            snd.AddLevelClip($"Skate{n}", $"Audio/Enemies/Rollerblades/Skate{n}");

        // Zizev's landing: no other object of the level's start brings it.
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");

        for (int i = 0; i < Cast.Length; i++)
        {
            var (name, picture, atX, atY, facing, order, anim) = Cast[i];
            sheets[i] = byActor[i];
            humans[i] = new SpriteObject(
                main,
                name,
                Picture(byActor[i], picture),
                atX,
                atY,
                gfx.levelSprite,
                Layers.Enemies2,
                order: order
            );
            humans[i].SetDir(facing, force: true);
            animState[i] = anim;
        }
    }

    /// <summary>An actor of the scene, by name.</summary>
    internal SpriteObject Actor(string name) => humans[Array.FindIndex(Cast, actor => actor.Name == name)];

    /// <summary>Restarts an actor's animation.</summary>
    void SetAnim(int actor, string name) => (animState[actor], animTime[actor]) = (name, 0);

    static Sprite? Picture(Sprite?[] sheet, int picture) => picture < sheet.Length ? sheet[picture] : null;

    void Show(int actor, int picture) => humans[actor].SetSprite(Picture(sheets[actor], picture));

    /// <summary>Shows the picture that a table gives for this count, if any.</summary>
    void ShowFrom(int actor, int[] table, int t)
    {
        // The whole table is read, so its pairs need not be in order of count. Only an exact match
        // changes the picture, which then stands until another pair replaces it: in Shotgun1Idle,
        // 31 comes at 130, 30 at 140 and 31 again at 200.
        for (int i = 0; i < table.Length; i += 2)
            if (table[i] == t)
                Show(actor, table[i + 1]);
    }

    void Move(int actor, float dx, float dy = 0)
    {
        var human = humans[actor];
        human.SetPos(human.x + dx, human.y + dy);
    }

    /// <summary>How far right of the middle of the view an actor stands, for the pan of his sounds.</summary>
    float Offset(int actor) => humans[actor].x - (game.camX / myRes + game.camWidth / 2f);

    void PlaySound(int actor, string clip) => snd.PlayLevelGameSound(clip, Offset(actor), 1);

    protected override void DoScript()
    {
        // Stepping comes before the cues, so an animation cued at 720 has its first step in the
        // next call, and a picture that Hold shows is not overwritten in the same frame.
        for (int actor = 0; actor < Cast.Length; actor++)
            StepActor(actor, ++animTime[actor]);

        switch (time)
        {
            case 180:
                Say("ZizevComment1", humans[Zizev], 4, -43, "intro2-1Zizev1");
                Hold(Zizev, 6);
                break;
            case 450:
                SetAnim(Zizev, "idle");
                break;
            case 480:
                emoticon.SetPortrait("8", Hud.MainPortrait);
                Say("BudComment", humans[Kg1], 1.5f, -38, "intro2-1Bud");
                break;
            case 660:
                Hold(Zizev, 6);
                break;
            case 720:
                // Shot and death are cued together, so both reach count 1 in the same frame and
                // the blood comes with the bang. The gunmen need no further cue: with time rising
                // by one a call, Shotgun2 turns at 720 + 107 = 827 and starts to run 24 later, at
                // 851.
                SetAnim(Shotgun2, "fire");
                SetAnim(Hoodlum1, "die");
                break;
            case 780:
                SetAnim(Pistol, "fire");
                SetAnim(Hoodlum2, "die");
                break;
            case 815:
                SetAnim(Zuved, "turn");
                break;
            case 825:
                emoticon.SetPortrait("Zizev", Hud.MainPortrait);
                Say("ZizevComment2", humans[Zizev], 4, -43, "intro2-1Zizev2");
                SetAnim(Zizev, "idle");
                SetAnim(Kg2, "turn");
                break;
            case 840:
                SetAnim(Stash, "turn");
                break;
            case 865:
                SetAnim(Shotgun1, "turn");
                break;
            case 1020:
                // The jump takes 39 counts, which leaves 80 frames of running before the outro is
                // started at 1139.
                SetAnim(Zizev, "jump");
                break;
            case 1139:
                StartOutro();
                break;
        }
    }

    /// <summary>Stops an actor's animation on one picture.</summary>
    void Hold(int actor, int picture)
    {
        // StepActor has no case for Zizev with "none", so the picture stands until the next
        // SetAnim. Hoodlum1 could not be held this way, because his catch-all case would go on
        // showing pictures.
        SetAnim(actor, "none");
        Show(actor, picture);
    }

    void StepActor(int actor, int t)
    {
        string anim = animState[actor];
        // A pair with no case does nothing, so Pistol and Shotgun2 in "aim" and Hoodlum2 in "idle"
        // keep their starting pictures until they are cued.
        switch (actor, anim)
        {
            case (Zizev, "idle"):
                Loop(actor, ZizevIdle, t, 209);
                break;
            case (Zizev, "jump"):
                StepZizevJump(t);
                break;
            case (Zizev, "run"):
                Loop(actor, ZizevRun, t, 48);
                Move(actor, 1);
                break;
            case (Pistol, "fire"):
                StepPistolFire(t);
                break;
            case (Pistol, "turn"):
                StepPistolTurn(t);
                break;
            case (Pistol or Shotgun1 or Shotgun2 or Kg2, "run"):
                if (t % 20 == 1)
                    snd.PlayEnemyStep(Offset(actor), 0);
                Loop(actor, Run, t, 61);
                Move(actor, 0.5f);
                break;
            case (Shotgun1, "idle"):
                Loop(actor, Shotgun1Idle, t, 209);
                break;
            case (Shotgun1, "turn"):
                StepTurn(actor, t, [1, 21], turnAt: 17, runAt: 24);
                // Shotgun1 was placed at 271; one pixel down on the first step of the turn brings
                // him to 272, the line the other runners are on.
                if (t == 1)
                    Move(actor, 0, 1);
                break;
            case (Shotgun2, "fire"):
                StepShotgunFire(t);
                break;
            case (Shotgun2, "turn"):
                StepTurn(actor, t, [1, 21], turnAt: 17, runAt: 24);
                break;
            case (Kg1, "idle"):
                Loop(actor, Kg1Idle, t, 60);
                break;
            case (Kg2, "idle"):
                Loop(actor, Kg2Idle, t, 60);
                break;
            case (Kg2, "turn"):
                StepTurn(actor, t, [1, 21, 15, 17], turnAt: 8, runAt: 22);
                break;
            case (Stash, "idle"):
                Loop(actor, StashIdle, t, 198);
                break;
            case (Stash, "turn"):
                StepTurn(actor, t, [1, 21, 10, 23], turnAt: 10, runAt: 19);
                break;
            case (Stash, "run"):
                Loop(actor, Run, t, 61);
                Move(actor, 0.7f);
                break;
            case (Hoodlum1, "die"):
                StepDeath(actor, t, [1, 35, 10, 36, 20, 36, 30, 37], bloodX: -20, slideUntil: 20);
                break;
            case (Hoodlum1, _):
                // Goes by the scene's time, not by his own count, in a cycle of 301: picture 32 at
                // 1, 33 at 120, 34 at 130 and 33 again at 290.
                ShowFrom(actor, [1, 32, 120, 33, 290, 33, 130, 34], time % 301);
                break;
            case (Hoodlum2, "die"):
                StepDeath(actor, t, [1, 40, 10, 41, 20, 42, 30, 43], bloodX: -15, slideUntil: 30);
                break;
            case (Zuved, "idle"):
                Loop(actor, ZuvedIdle, t, 32);
                break;
            case (Zuved, "turn"):
                ShowFrom(actor, [1, 3, 11, 4, 21, 5, 31, 6, 41, 7], t);
                if (t == 50)
                    SetAnim(actor, "run");
                break;
            case (Zuved, "run"):
                if (t % 20 == 1)
                    PlaySkate(actor);
                Loop(actor, ZuvedRun, t, 64);
                Move(actor, 0.7f);
                break;
            case (Vuvidid, "run"):
                // From 729 at 0.7 a frame she reaches the limit after about 430 frames; only the
                // sound depends on it, not the movement below.
                if (t % 20 == 1 && humans[actor].x < SkatesHeardUntilX)
                    PlaySkate(actor);
                Loop(actor, VuvididRun, t, 54);
                Move(actor, 0.7f);
                break;
        }
    }

    /// <summary>Shows a table's pictures, and starts over at the last count.</summary>
    void Loop(int actor, int[] table, int t, int resetAt)
    {
        ShowFrom(actor, table, t);
        // The next step sees 1 again, so resetAt is the length of the cycle. The last picture
        // fills what is left of it: Zizev's picture 6 stands from 78 to 209.
        if (t == resetAt)
            animTime[actor] = 0;
    }

    /// <summary>
    /// Ends by starting the run, whose first step comes in the next call. turnAt must not be later
    /// than runAt, or the actor would run off still facing the old way.
    /// </summary>
    void StepTurn(int actor, int t, int[] pictures, int turnAt, int runAt)
    {
        ShowFrom(actor, pictures, t);
        if (t == turnAt)
            humans[actor].SetDir(1);
        if (t == runAt)
            SetAnim(actor, "run");
    }

    void StepDeath(int actor, int t, int[] pictures, float bloodX, int slideUntil)
    {
        ShowFrom(actor, pictures, t);
        var human = humans[actor];
        if (t == 1)
            game.StartBlood(human.x + bloodX, human.y - 25, -1, 0, 1000);
        // The slide to the left goes 0.7 a frame: 20 frames make 14 pixels for Hoodlum1, and 30
        // make 21 for Hoodlum2. The name stays "die", so the last picture remains.
        if (t <= slideUntil)
            Move(actor, -0.7f);
    }

    /// <summary>
    /// The clips loaded are Skate1 to Skate6, so the upper bound of 7 has to be exclusive.
    /// </summary>
    void PlaySkate(int actor) => PlaySound(actor, $"Skate{Random.Range(1, 7)}");

    void StepZizevJump(int t)
    {
        ShowFrom(Zizev, [1, 33, 11, 21, 21, 15], t);
        if (t == 11)
            humans[Zizev].SetDir(1);
        // Counts 12 to 24 are 13 steps of one pixel down, which bring him from the ledge at 259 to
        // 272, where the gang stands. A change to this range or to his starting height must keep
        // that sum, and the landing sound follows at 25.
        if (t is >= 12 and <= 24)
            Move(Zizev, 0.7f, 1);
        if (t == 25)
            snd.PlayLevelNoDuck("BountyLanding", 1);
        if (t == 39)
            SetAnim(Zizev, "run");
    }

    void StepPistolFire(int t)
    {
        if (t == 1)
        {
            PlaySound(Pistol, "Revolver");
            game.ShowEffectOn(humans[Pistol].sprite, "gunfire2", 3, -20, -20, -1);
        }
        ShowFrom(Pistol, [1, 38, 3, 15, 5, 16, 9, 17, 15, 14], t);
        if (t == 29)
            SetAnim(Pistol, "turn");
    }

    void StepPistolTurn(int t)
    {
        ShowFrom(Pistol, [1, 23, 8, 24, 15, 25, 22, 17, 29, 14, 55, 21], t);
        // The direction changes only at 72, so the pictures from 1 to 55 are still shown facing
        // left, toward the man he shot.
        if (t == 72)
            humans[Pistol].SetDir(1);
        if (t == 79)
            SetAnim(Pistol, "run");
    }

    void StepShotgunFire(int t)
    {
        var gunman = humans[Shotgun2];
        if (t == 1)
        {
            PlaySound(Shotgun2, "Enemy_Sawed_Off");
            game.ShowEffectOn(gunman.sprite, "gunfire2", 3, -27, -20, -1);
        }
        ShowFrom(Shotgun2, [1, 31, 4, 15, 7, 16, 17, 17, 69, 17, 27, 14, 84, 22], t);
        if (t == 84)
        {
            PlaySound(Shotgun2, "Sawed_Off_Load1");
            // Two separate values, so the shell's sideways and upward speeds vary independently:
            // with both at 0.5 they are 2 to the right and 2.5 up.
            float a = Random.Value();
            float b = Random.Value();
            game.flyingObjects.StartShell(1, gunman.x - 16, gunman.y - 24, 1.5f + a, -(1.5f + 2 * b));
        }
        if (t == 107)
            SetAnim(Shotgun2, "turn");
    }

    public override void Kill()
    {
        foreach (var human in humans)
            human.Kill();
        base.Kill();
    }
}
