/*
 * Runs the arrival of two police cars as one timeline counted in frames. The scene waits until the
 * hunters' average heading passes its x, then enters "run" with time at 0, or "skipped", in which
 * nothing more happens. While it runs, each frame moves both cars first, then their lights, then
 * the lieutenant's talk and the crowd's sound; the cars' switches let the officers out at fixed
 * times. The constructor builds sprites, officers and clips beforehand, and Kill gives back the
 * channels borrowed on the way.
 */
namespace Gritlock;

/// <summary>Two police cars race up to the locked gate. Their lieutenant needles the hunters until one kicks it in.</summary>
public sealed partial class TutorialIntro : SetPiece
{
    const int CheckpointX = 2295;

    static readonly string[] FirstComments =
    [
        "BreachingDoor",
        "FindingBigGuns",
        "SuccessfulKill",
        "DamageEnemy",
        "ThrowingSpecial",
        "KillStreak",
    ];

    readonly Sprite[] frames;
    readonly Car rear,
        front;
    readonly PoliceNpc[] police;
    readonly Emoticon emoticon;
    readonly int checkpointId;

    public TutorialIntro(Main main)
        : base(main, 1880, 432)
    {
        keepActive = true;
        AddEnvironmentClips("CopBraking1", "CopBraking2", "CopDoor2", "CopSiren");
        snd.AddNumberedClips("CopLaughing", "Audio/Voices/PoliceOfficers/Laughing", 3);
        snd.AddNumberedClips("CopLieutenant", "Audio/Voices/PoliceOfficers/Lieutenant", LastLine);
        emoticon = new Emoticon(main, null, Hud.MainPortrait);
        // AddCar reads frames, so the sheet must be loaded before the cars are made.
        frames = gfx.GetLevelGfx(PoliceFrames.Sheet);
        rear = AddCar(Layers.Level, 0);
        front = AddCar(Layers.Walls, -50);
        // The order counts: police[0] leaves the rear car, police[1] and police[2] the front one,
        // and police[2] is the lieutenant.
        police =
        [
            new PoliceNpc(main, EnemyKind.RiotCop.Key() + "_B", 1924, 432, 1, "none", "exitCar0", 42),
            new PoliceNpc(main, EnemyKind.RiotCop.Key() + "_B", 2031, 432, 1, "none", "exitCar1", 40),
            new PoliceNpc(main, EnemyKind.Pistol.Key(3), 2014, 432, 1, "none", "exitCar2", 40),
        ];
        foreach (var officer in police)
        {
            officer.SetRunVersion(fast: true, 1.1f);
            if (officer != Lieutenant)
                officer.voice.SetPortrait(null, Hud.MainPortrait);
        }
        checkpointId = game.AddCheckpoint(this);
        // Add is true only when the flag is new, so building the scene again while it stands
        // leaves the order as it is.
        if (game.levelPersistentFlags.Add("SortedVoicelines"))
            SortFirstComments();
    }

    PoliceNpc Lieutenant => police[2];

    public override float GetX() => CheckpointX;

    public override void DoFrameEvent()
    {
        if (status == "waitPlayer")
            DoWaitPlayer();
        else if (status == "run")
        {
            DriveRearCar();
            DriveFrontCar();
            Flash(rear, time, PoliceFrames.SideGlare);
            Flash(front, time + 27, time < 65 ? PoliceFrames.SideGlare : PoliceFrames.TurnedGlare);
            DoLieutenant();
            DoCrowdSound();
        }
    }

    public override void StartFromCheckpoint() => CheckpointWall.Close(game, 1792, 432);

    public override void Kill()
    {
        base.Kill();
        Array.ForEach(police, officer => officer.Kill());
        emoticon.Kill();
        snd.Release(ref crowdSource);
        snd.Release(ref rear.source);
        snd.Release(ref front.source);
    }

    /// <summary>A newcomer hears each hunter's first five lines of the common kinds before any shuffled one.</summary>
    void SortFirstComments()
    {
        foreach (int[] order in FirstComments.SelectMany(type => snd.voiceClipOrder[type]))
        {
            for (int place = 0; place < 5; place++)
            {
                // Swapping keeps each number in the list as often as before. From 3, 1, 2 the
                // first pass finds 1 at index 1 and gives 1, 3, 2; the second gives 1, 2, 3. The
                // list must hold 1 to 5, or IndexOf returns -1 and the swap throws.
                int from = Array.IndexOf(order, place + 1);
                (order[place], order[from]) = (order[from], order[place]);
            }
        }
    }

    void DoWaitPlayer()
    {
        // Each hunter counts as being where 50 frames at the present speed would lead: at 1700
        // with speed 4 that is 1900, past the scene's x of 1880, so the cars start early. An
        // average beyond 2280 skips the scene. With no players 0 / 0 gives NaN, both tests fail
        // and the wait goes on.
        var (sum, count) = (0f, 0);
        foreach (var hunter in game.Players)
            (sum, count) = (sum + hunter.locX + 50 * hunter.speedX, count + 1);
        float headingFor = sum / count;
        if (headingFor > x + 400)
            Enter("skipped");
        else if (headingFor > x)
        {
            Enter("run");
            foreach (var car in (ReadOnlySpan<Car>)[rear, front])
            {
                car.Body.SetActive(true);
                car.source = snd.GetEnemyAudioSource();
            }
            Sound(front, "CopSiren");
            game.SetCheckpoint(checkpointId);
        }
    }

    void DriveRearCar()
    {
        // The glide starts from where the last frame left the body, 1543 at time 89, so the
        // straight run passes into braking without a jump. It has to start before its FrameEvent
        // is read below.
        if (time == 90)
            rear.Glide.Start(rear.Body.x, 1924, 150, easeOut: true);
        float carX = time < 90 ? (time - 89) * 7 + 1543 : rear.Glide.FrameEvent();
        Move(rear, carX);
        if (time % 4 == 0 && time <= 100)
            Puff(time <= 80 ? carX - 48 : carX + 10, y - 16);
        // csharpier-ignore
        switch (time)
        {
            case 90: Sound(rear, "CopBraking1"); break;
            case 164: SetCarSprite(rear, 1); break;
            case 224: SetCarSprite(rear, 0); break;
            case 252: SetCarSprite(rear, 2); LetOut(police[0]); Sound(rear, "CopDoor2"); break;
            case 259: SetCarSprite(rear, 3); break;
            case 689: snd.Release(ref rear.source); break;
        }
    }

    void DriveFrontCar()
    {
        // The same handover as the rear car's, but at 81: the straight run has gone from 920.5 at
        // time 1 to 1592 at time 80, in steps of 8.5.
        if (time == 81)
            front.Glide.Start(front.Body.x, 2028, 90, easeOut: true);
        float carX = time <= 80 ? (time - 80) * 8.5f + 1592 : front.Glide.FrameEvent();
        Move(front, carX);
        if (time % 4 == 0 && time <= 65)
            Puff(carX - 48, y - 16);
        // csharpier-ignore
        switch (time)
        {
            case 110: SetCarSprite(front, 1); Sound(front, "CopBraking2"); break;
            case 125: SetCarSprite(front, 0); break;
            case 135: SetCarSprite(front, 4); Puff(carX, y - 8); break;
            case 141: Puff(carX, y - 8); break;
            case 145: SkidToHalt(carX); break;
            case 200: SetCarSprite(front, 6); Sound(front, "CopDoor2"); break;
            case 207: SetCarSprite(front, 7); break;
            case 225: LetOut(police[1]); break;
            case 234: SetCarSprite(front, 8); LetOut(Lieutenant); break;
            case 241: SetCarSprite(front, 9); break;
            case 680: snd.Release(ref front.source); break;
        }
    }

    void SkidToHalt(float carX)
    {
        // The glide begun at 81 lasts 90 frames, so the car still moves here; the glare shifts
        // along with the new picture.
        front.Glare.SetPos(1, -31);
        SetCarSprite(front, 5);
        game.ShowEffect("smoke2", 4, carX + 40, y - 16, layer: Layers.Enemies1, order: -1, speedX: 1, speedY: -1);
        game.ShowEffect("smoke2", 4, carX + 40, y - 16, layer: Layers.Enemies1, order: -1, speedX: 2);
    }

    void LetOut(PoliceNpc officer)
    {
        game.ActivateObject(officer);
        officer.ActivateObject();
    }

    Car AddCar(string layer, int order)
    {
        var body = AddSprite("policecar", null, layer, order, 0, y);
        var car = new Car(
            body,
            AddSprite("alarm", frames[PoliceFrames.Siren], layer, order + 1, parent: body),
            AddSprite("light", null, layer, order + 1, -5, -29, body)
        );
        SetCarSprite(car, 0);
        return car;
    }

    void SetCarSprite(Car car, int picture)
    {
        car.Body.SetSprite(frames[PoliceFrames.Car + picture]);
        // The siren is a child of the body, so its offset must follow each change of picture.
        var (sirenX, sirenY) = picture switch
        {
            1 => (-11, -34),
            4 => (-12, -34),
            >= 5 => (-11, -36),
            _ => (-13, -34),
        };
        car.Siren.SetPos(sirenX, sirenY);
    }

    void Move(Car car, float carX)
    {
        car.Body.SetPosX(carX);
        car.source?.Place(game.PanOf(carX), 1.3f);
    }

    void Flash(Car car, int clock, int glare)
    {
        // Six siren pictures of 7 frames each make a round of 42. At clock 50, 50 / 7 % 6 gives
        // picture 1, and 50 % 42 = 8 lights the first glare; the second comes at 29 to 35.
        car.Siren.SetSprite(frames[PoliceFrames.Siren + clock / 7 % 6]);
        car.Glare.SetSprite(
            (clock % 42) switch
            {
                >= 8 and < 15 => frames[glare],
                >= 29 and < 36 => frames[glare + 1],
                _ => null,
            }
        );
    }

    void Puff(float atX, float atY) => game.ShowEffect("smoke2", 4, atX, atY, speedX: -0.5f);

    void Sound(Car car, string id) => car.source?.PlayOnce(snd.GetLevelClip(id));

    sealed record Car(SpriteObject Body, SpriteObject Siren, SpriteObject Glare)
    {
        /// <summary>
        /// A field and not a property, because Release takes it by ref.
        /// </summary>
        public Channel? source;

        public Easing Glide { get; } = new();
    }
}
