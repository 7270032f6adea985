namespace Gritlock;

/// <summary>
/// A hidden spot on the road: step on it and the music changes, and three dressed-up cars cruise slowly by, bouncing
/// on their springs, the first of them twice. Walk away, or wait out the show, and the area's music comes back.
/// </summary>
public sealed class DukesCars : GeneralObject
{
    const string LevelSheet = "LevelObjects/Anims/level_3-3";
    const string EngineClip = "Effects/Environment/EngineLoop";
    const string ShowMusic = "Audio/Music/Duke";
    const string AreaMusic = "Audio/Music/Area3_1";
    const int MusicFade = 120;
    const int Road = 416;
    const int ShowX = 2180;

    // The show's cues, in frames.
    const int ShowLength = 868;
    const int LastFrame = 1247;

    // The first part of each car is its first wheel, which carries the rest.
    const int Car1 = 0;
    const int Car2 = 5;
    const int Car3 = 10;
    const int Body1 = 4;
    const int Body2 = 9;
    const int Body3 = 14;
    const int Chandelier1 = 15;
    const int Chandelier2 = 16;
    const int Lamp = 17;
    const int Head = 18;

    // (name, frame, parent or -1, x, y, sorting order)
    // csharpier-ignore
    static readonly (string Name, int Frame, int Parent, int X, int Y, int Order)[] Parts =
    [
        ("Car1WheelA", 40, -1, 0, Road, -4), ("Car1WheelB", 40, Car1, 63, 0, -4), ("Car1WheelC", 41, Car1, -20, 0, -4),
        ("Car1WheelD", 41, Car1, 46, 0, -4), ("Car1Chassi", 38, Car1, 29, -3, -3),
        ("Car2WheelA", 40, -1, 0, Road, -4), ("Car2WheelB", 40, Car2, 66, 0, -4), ("Car2WheelC", 41, Car2, -19, 0, -4),
        ("Car2WheelD", 41, Car2, 50, 0, -4), ("Car2Chassi", 37, Car2, 31, -3, -3),
        ("Car3WheelA", 39, -1, 0, Road, -4), ("Car3WheelB", 39, Car3, 69, 0, -4), ("Car3WheelC", 41, Car3, -20, 0, -4),
        ("Car3WheelD", 41, Car3, 46, 0, -4), ("Car3Chassi", 36, Car3, 32, -4, -3),
        ("Car3Chandelier1", 43, Car3, 0, 0, -2), ("Car3Chandelier2", 42, Car3, 0, 0, -2), ("Car3Lamp", 44, Car3, 0, 0, -2),
        ("Car3Head", 45, Car3, 53, -29, -2),
    ];

    // The last car's load sways to its own beat: by frame modulo 43, the body's height, then the places of the two
    // chandeliers, the lamp and the head. A null leaves that one where it is.
    // csharpier-ignore
    static readonly (int Beat, int? BodyY, (int X, int Y)? Chandelier1, (int X, int Y)? Chandelier2, (int X, int Y)? Lamp, (int X, int Y)? Head)[] Sway =
    [
        (1, -4, (-33, -18), (-16, -19), (73, -27), (53, -29)),
        (10, -3, (-34, -17), (-17, -18), (72, -26), null),
        (15, null, null, null, null, (53, -28)),
        (20, -4, (-34, -18), (-17, -19), (72, -27), (52, -28)),
        (25, -3, (-33, -17), (-16, -18), (73, -26), null),
        (34, -4, (-34, -18), (-17, -19), (74, -27), (52, -29)),
    ];

    readonly SpriteObject[] objects = new SpriteObject[Parts.Length];

    /// <summary>The hidden spot; while the show runs, the stretch of road that the hunters may not leave.</summary>
    Rect activateRect = new(1970, 352, 64, 80);
    Channel? source;

    /// <summary>"wait", "run" and "killed".</summary>
    internal string status = "wait";
    internal int time;

    /// <summary>The area's music has come back.</summary>
    internal bool fadedBack;

    public DukesCars(Main main)
    {
        SetGeneralVars(main, 2202, 384);
        var frames = gfx.GetLevelGfx(LevelSheet);
        for (int i = 0; i < Parts.Length; i++)
        {
            var (name, frame, parent, partX, partY, order) = Parts[i];
            var picture = gfx.FrameOf(frames, LevelSheet, frame);
            var under = parent < 0 ? gfx.levelSprite : objects[parent].sprite;
            objects[i] = new SpriteObject(main, name, picture, layer: Layers.Level, order: order, active: parent >= 0);
            objects[i].SetParent(under);
            objects[i].SetPos(partX, partY);
        }
        snd.AddLevelClip(EngineClip, "audio/effects/environment/engineloop");
    }

    public override bool FrameEvent()
    {
        time++;
        if (status == "wait")
            DoWait();
        else if (status == "run")
            DoRun();
        return isOK;
    }

    public override void Kill()
    {
        foreach (var part in objects)
            part.Kill();
        snd.ReturnEnemyLoop(source);
        source = null;
        status = "killed";
        isOK = false;
    }

    void DoWait()
    {
        // A fade that is already under way refuses the new track; the spot is tried again next frame.
        if (!game.CheckPlayersHitRect(activateRect) || !snd.StartCrossFadeMusic(ShowMusic, false, MusicFade))
            return;
        (status, time) = ("run", -240);
        source = snd.StartEnemyLoop(EngineClip);
        source.Volume = 0;
        activateRect = new Rect(1856, 256, 656, 256);
    }

    void DoRun()
    {
        float fromCentre = ShowX - game.GetPlayerCenterX();
        float fade = Math.Clamp(time / 60f, 0, 1) * Math.Clamp((ShowLength - time) / 60f, 0, 1);
        source?.Volume = Snd.GetDistanceVolume(fromCentre, 200, 1.5f) * fade;
        source?.Pan = fromCentre / 250;

        switch (time)
        {
            case 1:
                objects[Car1].SetActive(true);
                break;
            case 144:
                objects[Car2].SetActive(true);
                break;
            case 312:
                objects[Car3].SetActive(true);
                if (!fadedBack)
                    Remark();
                break;
            case 533:
                objects[Car2].SetActive(false);
                break;
            case 712:
                objects[Car3].SetActive(false);
                break;
            case ShowLength:
                objects[Car1].SetActive(false);
                break;
        }

        if (!fadedBack && (time > LastFrame || !game.CheckPlayersHitRect(activateRect)))
            fadedBack = snd.StartCrossFadeMusic(AreaMusic, true, MusicFade);

        // The show is over. A fade that was refused would leave the road silent, so the area's music starts outright.
        if (time > LastFrame)
        {
            if (!fadedBack)
                snd.StartGameMusicFromAddress(AreaMusic, special: false);
            Kill();
            return;
        }
        Bounce();
        SwayLoad();
        objects[Car1].SetPosX(time < 468 ? 2380 - time : 2848 - time);
        objects[Car2].SetPosX(2522 - time);
        objects[Car3].SetPosX(2689 - time);
    }

    /// <summary>One of the hunters who are in play says what he makes of it.</summary>
    void Remark()
    {
        var hunter = game.GetRandomPlayer();
        if (!hunter.InPlay() && game.TwoActivePlayers())
            hunter = hunter == game.player ? game.playerB : game.player;
        if (hunter.InPlay())
            snd.PlayPlayerLevelClip(hunter, "special", file: "EasterEgg3");
    }

    void Bounce()
    {
        switch (time % 28)
        {
            case 1:
                objects[Body1].SetPosY(-3);
                objects[Body2].SetPosY(-3);
                break;
            case 5:
            case 23:
                objects[Body1].SetPosY(-2);
                break;
            case 10:
            case 25:
                objects[Body2].SetPosY(-2);
                break;
            case 12:
                objects[Body1].SetPosY(-3);
                break;
            case 18:
                objects[Body2].SetPosY(-3);
                break;
        }
    }

    void SwayLoad()
    {
        int beat = time % 43;
        foreach (var (at, bodyY, chandelier1, chandelier2, lamp, head) in Sway)
        {
            if (at != beat)
                continue;
            if (bodyY is int height)
                objects[Body3].SetPosY(height);
            Place(Chandelier1, chandelier1);
            Place(Chandelier2, chandelier2);
            Place(Lamp, lamp);
            Place(Head, head);
        }

        void Place(int part, (int X, int Y)? at)
        {
            if (at is var (partX, partY))
                objects[part].SetPos(partX, partY);
        }
    }
}
