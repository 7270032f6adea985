/*
 * Runs a scripted scene as a state machine: status names the phase, time counts its frames, and
 * FrameEvent raises time, steps the gunmen and Rezaz, then calls the phase's own method. The
 * phases go wait, intro, talk, explosion, outro, or in arcade mode wait, intro, arcade. A change
 * of phase sets time to 0, so the next frame sees 1. Finish, which moves on to the boss, is
 * reached through DoOutro after the roll or a skip, or straight from DoArcade.
 */
namespace Gritlock;

/// <summary>
/// The end of the foundry road: Rezaz waits on a mine cart with two gunmen. When a hunter comes up, the scene takes
/// over, Rezaz has his say and blows the hunters onto the cart, which rolls off to the arena. Arcade plays it short,
/// without talk and without a skip.
/// </summary>
public sealed class RezazMapIntro : CineMaticBase
{
    const string Sheet = "LevelObjects/Anims/level_3-5";
    /// <summary>
    /// The height at which hunters stand on the cart. y grows downward, so a locY above this number
    /// is below the floor; CheckMoveObject and DoRoll both hold hunters to it.
    /// </summary>
    internal const int CartFloor = 320;
    /// <summary>
    /// DoOutro waits this long after starting its fade, and DoArcade's cues at 90 and 130 are
    /// spaced to match, so change them together.
    /// </summary>
    const int FadeFrames = 40;
    const int ActivateX = 7640;

    readonly Sprite[] frames;
    readonly Sprite[] framesAug;
    readonly Sprite[] framesShotgun;
    internal readonly SpriteObject rezaz;
    internal readonly SpriteObject cart;
    internal readonly SpriteObject[] enemies;
    readonly SpriteObject[] wheels;
    readonly Emoticon emoticon;
    readonly bool arcade;
    /// <summary>
    /// The camera's resting point: the end of the intro's glide and the centre that DoRoll shakes
    /// around. The y puts 265 in the middle of the view; a camHeight of 360 would give 265 - 180 =
    /// 85.
    /// </summary>
    readonly float targetX,
        targetY;
    /// <summary>
    /// talkIndex is the next step of the talk and talkTimer the frames left until it. animationTime
    /// counts within the current animation and is kept apart from time, so a loop runs on across a
    /// change of phase.
    /// </summary>
    int talkIndex,
        talkTimer,
        animationTime;
    string animationName = "idle";

    // The two bikers who ride the carts with him.
    static readonly string Aug = EnemyKind.Rifleman.Sheet(),
        Shotgunner = EnemyKind.Shotgun.Sheet(3);

    /// <summary>
    /// Distance rolled, kept from 0 up to 20, and not a count of frames, so the wheels turn faster
    /// as the cart does.
    /// </summary>
    float wheelTime;

    internal string Status => status;

    public RezazMapIntro(Main main)
        : base(main)
    {
        frames = gfx.GetLevelGfx(Sheet);
        framesAug = gfx.GetLevelGfx(Aug);
        framesShotgun = gfx.GetLevelGfx(Shotgunner);
        rezaz = Shown(AddSprite("Rezaz", Frame(frames, Sheet, 9), Layers.Enemies2, -101, 7963, CartFloor));
        cart = Shown(AddSprite("Cart", Frame(frames, Sheet, 30), Layers.Level, 0, 7776, 384));
        enemies =
        [
            Shown(AddSprite("EnemyAug", Frame(framesAug, Aug, 22), Layers.Enemies2, 0, 7840, 320)),
            Shown(AddSprite("EnemyShotgun", Frame(framesShotgun, Shotgunner, 14), Layers.Enemies2, 0, 7900, 320)),
        ];
        // The numbers are offsets from the cart, which is the parent, so moving the cart carries
        // the wheels along. They start without a picture, which is also the first quarter of their
        // turn in DoRoll.
        wheels =
        [
            .. ((int[])[61, 117, 173, 229, 318, 374]).Select(at =>
                AddSprite("CartWheel", null, Layers.Level, 1, at, 0, cart)
            ),
        ];
        emoticon = new Emoticon(main, game.hud.GetPortrait("Rezaz"), 2);
        arcade = main.gameData.gameMode == GameMode.Arcade;
        (targetX, targetY) = ((int)(7888 * myRes) - gfx.screenWidth / 2, 265 - game.camHeight / 2);
        status = "wait";

        for (int n = 1; n <= 3; n++)
            snd.AddLevelClip($"RezazComment{n}", $"Audio/Voices/EnemyRezaz/IntroB{n}");
        // The id carries the player's number because each hunter's recording depends on the
        // character; DoTalk builds the same id to look up the length.
        AddPlayerLine(game.player, "P1_RezazIntro");
        if (main.gameData.players == 2)
            AddPlayerLine(game.playerB, "P2_RezazIntro");
    }

    static SpriteObject Shown(SpriteObject sprite)
    {
        sprite.SetActive(true);
        return sprite;
    }

    Sprite? Frame(Sprite[] sheet, string name, int frame) => gfx.FrameOf(sheet, name, frame);

    void AddPlayerLine(Player hunter, string id) =>
        snd.AddLevelClip(id, $"Audio/Player/{hunter.character}/Comments/Cutscenes/Rezaz1");

    void IntroStartBountyFound()
    {
        snd.StopMusic();
        snd.PlayMusicIntroPart("RezazIntro1");
    }

    /// <summary>
    /// One hunter at or past the line is enough, whichever of them it is.
    /// </summary>
    internal bool CheckActivate()
    {
        foreach (var hunter in game.Players)
        {
            if (hunter.locX >= ActivateX)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The constructor loads the second hunter's line only when two are playing, so it has to be
    /// loaded here when the number becomes two later on.
    /// </summary>
    public override void ChangedPlayerNumber(int players)
    {
        if (players == 2)
            AddPlayerLine(game.playerB, "P2_RezazIntro");
    }

    /// <summary>The cart's floor, once the scene has started.</summary>
    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player player)
    {
        // Above the floor nothing is changed, so a thrown hunter keeps his arc until he comes down
        // to it.
        if (locY < CartFloor)
            return;
        // A fall faster than 1.6 bounces, anything slower is set down on the floor. The bounce
        // returns 0.3 of the speed, but no more than 1 upward: landing at 2 gives -0.6, while
        // landing at 4 would give -1.2 and is held to -1.
        if (player.speedY > 1.6f)
        {
            player.locY = CartFloor;
            player.speedX *= 0.9f;
            player.speedY = MathF.Max(-0.3f * player.speedY, -1);
            snd.PlayGameSound("PlayerBodyFall", player.locX - game.GetPlayerCenterX(), 1);
            game.AddLandEffect(player.locX - 10, CartFloor, -1, splash: true, smoke: true);
            game.AddLandEffect(player.locX, CartFloor - 6, -1, splash: true, smoke: true);
            game.AddLandEffect(player.locX + 10, CartFloor, 1, splash: true, smoke: true);
        }
        else
            player.MovePlayer(tempX, CartFloor);
    }

    public override bool FrameEvent()
    {
        time++;
        if (status == "wait")
        {
            DoWait();
            return isOK;
        }
        // Kill leaves isOK false, so this reports the scene as over without stepping sprites that
        // have been taken down.
        if (status == "killed")
            return isOK;
        // Both are stepped before the phase's method, so a picture set by a cue replaces the
        // loop's picture on the same frame.
        RunGunmen();
        AnimateRezaz();
        // Only DoIntro's last frame gives true; the base's step is then left out on the frame that
        // changes the phase.
        bool early = status switch
        {
            "intro" => DoIntro(),
            "talk" => DoTalk(),
            "explosion" => DoExplosion(),
            "outro" => DoRoll(),
            "arcade" => DoArcade(),
            _ => false,
        };
        return early ? isOK : base.FrameEvent();
    }

    void DoWait()
    {
        var closest = game.GetClosestPlayer(7600, 240);
        // The music sinks as the closest hunter comes near: full up to x 7408, then down to 0 at
        // 7600, which is 192 further on. Below y 240 it stays full at any x past 7300, and up to
        // 7300 the volume is not touched.
        if (closest.locX > 7300)
            snd.SetMusicVolume(
                closest.locY > 240 ? 1
                : closest.locX >= 7600 ? 0
                : closest.locX <= 7408 ? 1
                : 1 - (closest.locX - 7408) / 192
            );
        // From here on CheckMoveObject gets its calls as the cart's floor. The volume goes back to
        // 1 because the approach may have taken it down to 0, and the next frame belongs to
        // DoIntro.
        if (CheckActivate())
        {
            (status, time) = ("intro", 0);
            game.AddMoveObject(this);
            snd.SetMusicVolume(1);
            if (arcade)
                game.hud.skipButton.Disable();
            return;
        }
        // The two idle loops last 60 and 65 frames, so the gunmen do not move in step with each
        // other.
        if (AugIdle(time % 60) is int aug)
            enemies[0].SetSprite(Frame(framesAug, Aug, aug));
        if (ShotgunIdle(time % 65) is int shotgun)
            enemies[1].SetSprite(Frame(framesShotgun, Shotgunner, shotgun));
    }

    /// <summary>
    /// Gives the picture due on this frame of the loop, or null to keep the one showing: 22 comes
    /// at frame 1 and stays until 23 replaces it at 11.
    /// </summary>
    static int? AugIdle(int t) =>
        t switch
        {
            1 => 22,
            11 or 51 => 23,
            21 or 41 => 24,
            31 => 25,
            _ => null,
        };

    static int? ShotgunIdle(int t) =>
        t switch
        {
            1 => 22,
            17 => 23,
            33 => 24,
            49 => 25,
            _ => null,
        };

    static int? RunPicture(int t) =>
        t switch
        {
            1 => 0,
            6 => 1,
            11 => 2,
            18 => 3,
            23 => 4,
            28 => 5,
            _ => null,
        };

    /// <summary>
    /// The second gunman is 4 frames ahead in the same 35-frame cycle: he gets picture 1 at time 2,
    /// the first at time 6. At 0.8 a frame against 0.75 he also gains 3 units every 60 frames.
    /// </summary>
    void RunGunmen()
    {
        if (RunPicture(time % 35) is int aug)
            enemies[0].SetSprite(Frame(framesAug, Aug, aug));
        enemies[0].SetPosX(enemies[0].x + 0.75f);
        if (RunPicture((time + 4) % 35) is int shotgun)
            enemies[1].SetSprite(Frame(framesShotgun, Shotgunner, shotgun));
        enemies[1].SetPosX(enemies[1].x + 0.8f);
    }

    /// <summary>
    /// Only "idle" and "walk" have a case. Under another name, such as "none", the picture is left
    /// to the cues.
    /// </summary>
    void AnimateRezaz()
    {
        animationTime++;
        int? picture = null;
        switch (animationName)
        {
            case "idle":
                // Frame 51 is turned into frame 1 before the picture is chosen, so the loop is 50
                // frames long and opens again without a gap. The walk does the same at 65.
                if (animationTime == 51)
                    animationTime = 1;
                picture = animationTime switch
                {
                    1 => 9,
                    8 or 45 => 10,
                    15 or 38 => 11,
                    22 => 12,
                    _ => null,
                };
                break;
            case "walk":
                if (animationTime == 65)
                    animationTime = 1;
                picture = animationTime switch
                {
                    1 => 19,
                    8 => 20,
                    15 => 21,
                    22 => 22,
                    38 => 23,
                    45 => 24,
                    52 => 25,
                    59 => 26,
                    _ => null,
                };
                // The step belongs to the walk itself, so starting that animation is all it takes
                // to move him: 0.7 a frame, about 45 units per 64-frame loop.
                rezaz.SetPosX(rezaz.x + 0.7f);
                break;
        }
        if (picture is int frame)
            ShowRezaz(frame);
    }

    void ShowRezaz(int frame) => rezaz.SetSprite(Frame(frames, Sheet, frame));

    /// <summary>
    /// The 0 becomes 1 in the next AnimateRezaz, which then shows the first picture; until then the
    /// old one stays.
    /// </summary>
    void StartAnimation(string name) => (animationName, animationTime) = (name, 0);

    bool DoIntro()
    {
        // This returns before FollowScene, so the intro takes 119 of the camera's 120 steps and
        // the first frame of the talk takes the last. A talkTimer of 1 makes Rezaz speak on that
        // same frame.
        if (time == 120)
        {
            if (arcade)
            {
                game.hud.skipButton.Disable();
                camPos = game.GetCamValues(1, 0, 0, false, 1, -1);
                (status, time) = ("arcade", 0);
            }
            else
                (status, time, talkTimer) = ("talk", 0, 1);
            return true;
        }
        if (time == 1)
        {
            IntroStartBountyFound();
            game.StopEnemiesHuntMode();
            game.ResetPlayersKeys();
            // The pause comes first and the hunters are released after it, so that they can be
            // walked by the GoPlayer calls below while the rest stands still.
            game.PauseGame(this, runPlayers: false);
            // playerB can be null here, hence the null checks in the loop.
            foreach (var (hunter, atX) in ((Player?, int)[])[(game.player, 7640), (game.playerB, 7630)])
            {
                hunter?.MovePausedPlayerToPoint(atX, 240, 1);
                hunter?.UnPause();
            }
            game.SetMoveOK(false, true);
            game.objectMoveCam = true;
            main.GetBlackbars().FadeIn(30);
            camEaseX.Start(game.camX, targetX, 120);
            camEaseY.Start(game.camY, targetY, 120);
        }
        // He starts at 7640 and walks right from frame 10 until he reaches 7720; the second hunter
        // goes from 7630 to 7700. Blast uses the same two marks, so a change here belongs there as
        // well.
        if (game.playerOnA)
        {
            var one = game.player;
            one.GoPlayer(time >= 10 && one.locX < 7720 ? 1 : 0, 0, 0, time > 100 ? 1 : 0, 0);
            one.AnimPlayer();
        }
        if (game.playerOnB)
        {
            var two = game.playerB;
            two.GoPlayer(time >= 10 && two.locX < 7700 ? 1 : 0, 0, 0, 0, 0);
            two.AnimPlayer();
        }
        FollowScene();
        return false;
    }

    void FollowScene()
    {
        game.camX = camEaseX.FrameEvent();
        game.camY = camEaseY.FrameEvent();
    }

    bool DoTalk()
    {
        FollowScene();
        // A step runs when the timer is found at 1, and the line it starts sets the timer anew. A
        // clip of 2 seconds with 20 extra frames gives 140, and the next step comes 140 frames
        // later. A timer set to 0 would be counted below 1 and no step would follow.
        if (talkTimer-- == 1)
        {
            switch (talkIndex)
            {
                case 0:
                    Say(1, "intro3-5Rezaz1", 0);
                    break;
                case 1:
                    // The first hunter answers when he is in play, otherwise the second. The
                    // length is looked up under the full id, while the call that plays the line
                    // gets the speaker and the bare name.
                    var speaker = game.playerOnA ? game.player : game.playerB;
                    string prefix = speaker == game.player ? "P1_" : "P2_";
                    talkTimer = LineFrames(prefix + "RezazIntro", 0);
                    snd.PlayPlayerLevelClip(
                        speaker,
                        "RezazIntro",
                        interrupt: true,
                        indicator: true,
                        fromAssetBundle: false,
                        subtitle: main.gameText.GetSubtitle("intro3-5" + speaker.character)
                    );
                    break;
                case 2:
                    Say(2, "intro3-5Rezaz2", 20);
                    break;
                case 3:
                    (status, time) = ("explosion", 0);
                    break;
            }
            talkIndex++;
        }
        // The hunters get no walking input but are still stepped, as the scene drives them itself
        // during the pause.
        if (game.playerOnA)
        {
            game.player.GoPlayer(0, 0, 0, 1, 0);
            game.player.AnimPlayer();
        }
        if (game.playerOnB)
        {
            game.playerB.GoPlayer(0, 0, 0, 0, 0);
            game.playerB.AnimPlayer();
        }
        return false;
    }

    /// <summary>One of Rezaz's lines, with his marker over him for as long as it lasts.</summary>
    void Say(int line, string subtitle, int extra)
    {
        string id = $"RezazComment{line}";
        snd.PlayLevelGameSound(id, rezaz.x - game.GetPlayerCenterX(), 1);
        talkTimer = LineFrames(id, extra);
        emoticon.Start("!", rezaz.sprite, -2, -51, talkTimer, main.gameText.GetSubtitle(subtitle));
    }

    /// <summary>How long a line holds the talk; a line that is not there still takes a frame, so the talk goes on.</summary>
    int LineFrames(string id, int extra) => Math.Max((int)(snd.GetLevelClipLength(id) * 60) + extra, 1);

    /// <summary>
    /// A timetable in which pictures 13 to 18 lead up to the blast at 90 and away from it. The
    /// thrown hunters have the 210 frames from there to 300 to come down before DoRoll places them
    /// on the cart.
    /// </summary>
    bool DoExplosion()
    {
        switch (time)
        {
            case 1:
                // The idle loop has to end first, or its next beat would replace the pictures that
                // the cues set.
                StartAnimation("none");
                ShowRezaz(13);
                Say(3, "intro3-5Rezaz3", 0);
                break;
            case 10 or 105:
                ShowRezaz(14);
                break;
            case 85:
                ShowRezaz(15);
                break;
            case 90:
                Blast();
                break;
            case 115:
                ShowRezaz(16);
                break;
            case 125:
                ShowRezaz(17);
                break;
            case 135:
                ShowRezaz(18);
                break;
            case 144:
                StartAnimation("walk");
                break;
            // The engine is heard 60 frames before the next phase, which itself waits 120 frames,
            // so the cart starts to move about 180 frames after the sound.
            case 240:
                TruckStart();
                break;
            case 300:
                (status, time) = ("outro", 0);
                break;
        }
        StepThrownPlayers();
        return false;
    }

    void TruckStart() => snd.PlaySoundFromAssetBundle("audio/enemies/rezazroadrage", "RezazTruckStart", 1, menu: false);

    /// <summary>The blast that throws the hunters in an arc onto the cart.</summary>
    void Blast()
    {
        // The explosion sits at x 7690, left of both marks, and both hunters are thrown right and
        // upward, the second a little slower in x but faster upward.
        game.StartBigExplosion(
            7690,
            230,
            1,
            0,
            0,
            Layers.Effects,
            sound: true,
            rotation: 0,
            waitTime: 0,
            bouncePower: 1,
            debris: true
        );
        if (game.playerOnA)
        {
            // Each hunter is put on his mark before the hit, so the arc starts from the same place
            // however far he had walked.
            game.player.MoveToPoint(7720, 240, 1);
            game.player.SetHit(1, 2.7f, -2.5f, 0, alwaysHurt: false, Hurt.Source.hostile, skipLedgeGuard: true);
        }
        if (game.playerOnB)
        {
            game.playerB.MoveToPoint(7700, 240, 1);
            game.playerB.SetHit(1, 2.4f, -3.5f, 0, alwaysHurt: false, Hurt.Source.hostile, skipLedgeGuard: true);
        }
    }

    void StepThrownPlayers()
    {
        foreach (var hunter in game.Players)
        {
            // Hunters in any other state are left alone; these are moved on without input, frame
            // by frame, until their state changes.
            if (hunter.gameStatus != "explosion")
                continue;
            hunter.GoPlayer(0, 0, 0, 0, 0);
            hunter.AnimPlayer();
        }
    }

    bool DoRoll()
    {
        // Matching a single frame asks for the closing once, 180 frames after the cart begins to
        // gather speed.
        if (time == 300)
            StartOutro(stayPaused: true);
        if (time < 120)
            return false;
        // One value sets the pace of the whole roll: 0 at frame 120, 0.5 at 170, and 1 from 220
        // on. Cart, hunters, wheels and camera shake all use it, so they build up together.
        float d = MathF.Min((time - 120) * 0.01f, 1);
        cart.SetPosX(cart.x + d);
        // The hunters take the same step as the cart and are held to its floor, otherwise it would
        // roll away from under them.
        foreach (var hunter in game.Players)
            hunter.SetPlayerPos(hunter.locX + d, CartFloor);
        // A turn is 20 units in four parts of 5: no picture, then 27, 28 and 29. A value of 12
        // shows 28, and at full speed each part lasts 5 frames.
        wheelTime = (wheelTime + d) % 20;
        // The shake is up to 1.25 units sideways and 1 up or down around the resting point. The
        // camera does not follow the cart, so the cart rolls on through the view.
        game.camX = targetX + 1.25f * d * MathF.Cos(time / 1.3f);
        game.camY = targetY + d * MathF.Cos(time);
        int? picture =
            wheelTime < 5 ? null
            : wheelTime < 10 ? 27
            : wheelTime < 15 ? 28
            : 29;
        foreach (var wheel in wheels)
            wheel.SetSprite(picture is int frame ? Frame(frames, Sheet, frame) : null);
        return false;
    }

    /// <summary>
    /// Follows the course of DoExplosion in shorter steps, with the blast at 40 and no roll. The
    /// fade begins at 90 and has run its 40 frames when Finish is called at 130.
    /// </summary>
    bool DoArcade()
    {
        switch (time)
        {
            case 1:
                ShowRezaz(13);
                break;
            case 10 or 55:
                ShowRezaz(14);
                break;
            case 35:
                ShowRezaz(15);
                break;
            case 40:
                Blast();
                break;
            case 65:
                ShowRezaz(16);
                break;
            case 75:
                ShowRezaz(17);
                break;
            case 85:
                ShowRezaz(18);
                break;
            case 90:
                game.SceneFade?.FadeIn(null, FadeFrames, 0);
                break;
            case 94:
                StartAnimation("walk");
                break;
            case 130:
                TruckStart();
                Finish();
                break;
        }
        StepThrownPlayers();
        return false;
    }

    /// <summary>
    /// A skip takes the same closing as the end of the roll, with the difference that DoSkip also
    /// takes the music down.
    /// </summary>
    protected override void StartSkip()
    {
        skip = true;
        StartOutro(stayPaused: true);
    }

    protected override void DoSkip()
    {
        // Arcade ends by its own timetable in DoArcade, so nothing is faded or finished here.
        if (arcade)
            return;
        // Falls evenly with the fade: 0.75 at outroTime 10, 0 at 40. The cast keeps the fraction
        // in the division.
        snd.SetMusicVolume(1 - outroTime / (float)FadeFrames);
        DoOutro();
    }

    protected override void DoOutro()
    {
        base.DoOutro();
        // A quit or a restart begun meanwhile owns the fader, and its fade hides the cut as well.
        if (outroTime == 1)
            game.SceneFade?.FadeIn(null, FadeFrames, 0);
        // The fade began on frame 1, so its 40 frames are over on frame 41.
        if (outroTime == FadeFrames + 1)
            Finish();
    }

    protected override void Finish()
    {
        base.Finish();
        game.hud.skipButton.Disable();
        // Gives back what DoIntro took: the black bars go, movement is allowed again and the scene
        // lets go of the camera.
        main.GetBlackbars().FadeOut(30);
        game.SetMoveOK(true, true);
        game.objectMoveCam = false;
        // The boss settings are written before GoToBoss, so they are in place when the change of
        // scene begins.
        main.gameValues.bossVersion = "Rivazozodiv";
        main.gameValues.playBossIntro = true;
        game.GoToBoss();
    }

    public override void Kill()
    {
        emoticon.Kill();
        // The new status makes any later FrameEvent return at once. isOK is cleared after
        // base.Kill, so the answer is false whatever the base leaves there.
        status = "killed";
        base.Kill();
        isOK = false;
    }
}
