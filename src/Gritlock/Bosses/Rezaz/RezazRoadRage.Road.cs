/*
 * Runs the hazards of the road: three car slots, three wheel slots and eight missiles, made up
 * front and reused. DoLaunches starts cars and wheels at fixed values of the boss's time, Launch
 * sets one going, and DoCars carries it left until its second landing, where BreakCar hides it
 * again. DoMissiles keeps a clock of its own, missileTime, and fires a strike once someone has
 * stayed back long enough. Cars and missiles are stepped during the break-up too, but no new car
 * or wheel starts then. CreateCars has to run first, since it fills the sprite tables and slots.
 */
namespace Gritlock;

// What comes off the back of the truck in every stage: crushed cars and loose wheels bounding down the road, and the
// missile strikes that he calls in on whoever hangs back.
public sealed partial class RezazRoadRage
{
    const int RoadY = 262;
    const int FirstTumbleFrame = 8;
    const int LastTumbleFrame = 13;
    const int FirstWheelFrame = 19;
    const int StrikeLeft = 3080;

    static readonly string[] CarSheets =
    [
        "LevelObjects/CarCrate",
        "LevelObjects/CarCrate_1",
        "LevelObjects/CarCrate_2",
    ];

    /// <summary>
    /// Slots 0 to 2 hold cars and 3 to 5 wheels. carSprite and carSource cover the car slots alone,
    /// so they may be indexed only where isCar holds.
    /// </summary>
    internal readonly SpriteObject[] car = new SpriteObject[CarSlots];
    readonly Easing[] carEaseY = new Easing[CarSlots];
    /// <summary>
    /// The leg of the flight each slot is on: 0 first rise, 1 first fall, 2 second rise, 3 second
    /// fall.
    /// </summary>
    readonly int[] carJumpIndex = new int[CarSlots];
    readonly int[] carSprite = new int[3];
    Sprite[][] carFrames = [];
    readonly Channel?[] carSource = new Channel?[3];
    /// <summary>
    /// Counts the cars launched. A wheel reads it without raising it, so a wheel and the car after
    /// it share the same throw length.
    /// </summary>
    int carIndex;

    // The pieces each car sheet sheds, picked once: its tumble, its wheels, its panels, its grit and its scraps.
    Sprite?[][] tumblePieces = [],
        wheelPieces = [],
        glassPieces = [],
        gritPieces = [],
        scrapPieces = [],
        panelPieces = [];
    /// <summary>
    /// A scratch row for LandCar, six long because the panel pictures run from 22 to 27.
    /// </summary>
    readonly Sprite?[] sixPanels = new Sprite?[6];

    internal readonly Missile[] missiles = new Missile[Missiles];
    /// <summary>
    /// Starts above 600 so that the first DoMissiles call sets up a countdown. Below 0 it counts
    /// towards calling a strike; from 0 up it times the missiles.
    /// </summary>
    int missileTime = 900;
    int missileIndex;
    int missileFireIndex;

    int roadRageIndex = 1;
    int artilleryIndex = 1;

    void CreateCars()
    {
        carFrames = new Sprite[CarSheets.Length][];
        (tumblePieces, wheelPieces, glassPieces, gritPieces, scrapPieces, panelPieces) = (
            new Sprite?[3][],
            new Sprite?[3][],
            new Sprite?[3][],
            new Sprite?[3][],
            new Sprite?[3][],
            new Sprite?[3][]
        );
        for (int sheet = 0; sheet < CarSheets.Length; sheet++)
        {
            // Filled before the CarPieces calls below, which read it through CarFrame.
            carFrames[sheet] = gfx.GetLevelGfx(CarSheets[sheet]);
            tumblePieces[sheet] = CarPieces(sheet, 8, 13);
            wheelPieces[sheet] = CarPieces(sheet, 19, 21);
            panelPieces[sheet] = CarPieces(sheet, 22, 27);
            glassPieces[sheet] = CarPieces(sheet, 15, 18);
            scrapPieces[sheet] = CarPieces(sheet, 28, 34);
            gritPieces[sheet] = CarPieces(sheet, 35, 41);
        }
        var root = gfx.levelSprite;
        for (int i = 0; i < CarSlots; i++)
        {
            bool isCar = i < 3;
            var picture = CarFrame(0, isCar ? FirstTumbleFrame : FirstWheelFrame);
            // Hidden until Launch, which also gives it a new position. Wheels take their picture
            // from sheet 0, whichever slot they are in.
            car[i] = Part(isCar ? "car" : "wheel", picture, isCar ? (int)x - 45 : 0, isCar ? 256 : 0, root, 1, false);
            carEaseY[i] = new Easing();
        }
    }

    Sprite? CarFrame(int sheet, int frame) => gfx.FrameOf(carFrames[sheet], CarSheets[sheet], frame);

    /// <summary>
    /// Both ends count: 8 to 13 gives six pictures.
    /// </summary>
    Sprite?[] CarPieces(int sheet, int first, int last)
    {
        var pieces = new Sprite?[last - first + 1];
        for (int i = 0; i < pieces.Length; i++)
            pieces[i] = CarFrame(sheet, first + i);
        return pieces;
    }

    void StartCar()
    {
        if (paused)
            return;
        game.BounceCam(10, 10);
        int slot = carIndex % 3;
        carSprite[slot] = Random.Range(0, 3);
        // Launch picks the throw length from carIndex, so the count goes up only after it.
        Launch(slot);
        // A slot holds its channel from here until BreakCar returns it, and a slot launched again
        // before that keeps the one it has.
        var source = carSource[slot] ??= snd.GetEnemyAudioSource();
        source.Clip = snd.GetLevelClip("RezazCarSwoosh");
        source.Loop = false;
        source.Play();
        carIndex++;
    }

    void StartWheel()
    {
        if (!paused)
            Launch(3 + carIndex % 3);
    }

    /// <summary>Up from behind the truck: a long throw after an even launch, a longer one after an odd.</summary>
    void Launch(int slot)
    {
        var piece = car[slot];
        piece.SetActive(true);
        carJumpIndex[slot] = 0;
        piece.time = 0;
        piece.SetPos(stage == 0 ? 3672 : 3800, RoadY);
        // The rise is 110 above the road. With carIndex 0 it takes 56 frames, with 1 it takes 73,
        // and at 3 units a frame the slower rise lands 51 further on.
        carEaseY[slot].Start(0, -110, carIndex % 2 == 0 ? 56 : 73, easeOut: true);
    }

    void DoCars()
    {
        for (int i = 0; i < CarSlots; i++)
            if (car[i].isActive)
                DoCar(i, isCar: i < 3);
    }

    void DoCar(int i, bool isCar)
    {
        var piece = car[i];
        piece.time++;
        piece.SetPos(piece.x - 3, RoadY + carEaseY[i].FrameEvent());
        int phase = carJumpIndex[i];
        if (isCar)
        {
            int frames = phase < 2 ? 8 : 4;
            // The pictures run down from 13 to 8 and start over, twice as fast after the first
            // landing.
            piece.SetSprite(CarFrame(carSprite[i], LastTumbleFrame - piece.time / frames % 6));
            DoCarTrail(i, piece);
        }
        else
            piece.SetSprite(CarFrame(0, FirstWheelFrame + time / 8 % 3));

        if (carEaseY[i].IsDone() && phase <= 9)
        {
            // Integer division gives both legs of the second leap one height: phases 1 and 2 each
            // yield 35 - 110 = -75, while phase 0 yields -110. The legs also get shorter: 53
            // frames for the first fall, 45 for the second rise, 36 for the second fall.
            float height = (phase + 1) / 2 * 35 - 110;
            int frames = (160 - 25 * phase) / 3;
            if (phase % 2 == 0)
                carEaseY[i].Start(height, 0, frames, easeIn: true);
            else if (phase > 1)
            {
                // This is phase 3, the second landing. Returning here skips the hurt test below
                // for a car that has just been hidden.
                BreakCar(i, piece, isCar);
                carJumpIndex[i]++;
                return;
            }
            else
            {
                if (isCar)
                    LandCar(i, piece);
                else
                    game.ShowEffect("smoke1", 4, piece.x, piece.y);
                carEaseY[i].Start(0, height, frames, easeOut: true);
            }
            carJumpIndex[i]++;
        }

        // Wheels do no harm, and cars none during the break-up. The box is 18 wide around x and
        // reaches 28 up from the road side of the car.
        if (isCar && !paused)
        {
            var body = new Rect(piece.x - 9, piece.y - 28, 18, 28);
            game.CheckRectHurtPlayers(-1, 20, 2, false, false, false, Hurt.Source.hostile, body, 3, -1, false);
        }
    }

    /// <summary>A car in the air roars past the hunters and sheds grit, now and then a scrap.</summary>
    void DoCarTrail(int i, SpriteObject piece)
    {
        if (carSource[i] is { } source)
        {
            float offset = piece.x - PlayersCentreX;
            source.Pan = Math.Clamp(offset / 250, -1, 1);
            source.Volume = Snd.GetDistanceVolume(offset, 400, 1.3f, 0);
        }
        if (piece.time % 8 == 0)
            game.ShowEffect("smoke3", 4, piece.x, piece.y - 20, Random.Value() > 0.5f ? 1 : -1, Layers.Level, 1);
        int sheet = carSprite[i];
        // Rolled in each frame of the flight, so one of 190 frames drops about 28 bits of grit and
        // 2 scraps.
        if (Random.Value() < 0.15f)
            Shed(gritPieces[sheet], piece, spreadX: 3, liftY: 4);
        if (Random.Value() < 0.01f)
            Shed(scrapPieces[sheet], piece, spreadX: 2, liftY: 3);
    }

    /// <summary>A bit flies off backwards, the road's speed added to its own.</summary>
    void Shed(Sprite?[] pieces, SpriteObject from, float spreadX, float liftY)
    {
        // The 3 is the step by which DoCar moves the car, so the two numbers belong together.
        float speedX = Random.Range(-spreadX, spreadX) - 3;
        float speedY = Random.Range(-liftY, 0f);
        game.flyingObjects.StartLargeDebris(pieces, from.x, from.y, speedX, speedY, 1, 0, 8, 0, 0)
            .SetAnimation(3, loop: true, randomStart: true, stopOnLanding: true);
    }

    /// <summary>The first bounce knocks its wheels, panels and glass off.</summary>
    void LandCar(int i, SpriteObject piece)
    {
        int sheet = carSprite[i];
        var flying = game.flyingObjects;
        flying
            .StartLargeDebris(wheelPieces[sheet], piece.x, piece.y, -3, -2, 1, 0, 8, 0, 0)
            .SetAnimation(20, loop: true, randomStart: true, stopOnLanding: true)
            .SetLayer(Layers.Walls);
        int panels = Random.Range(1, 4);
        var from = panelPieces[sheet];
        for (int n = 0; n < panels; n++)
        {
            // Each panel shows the same six pictures from a random first one: start 4 gives 4, 5,
            // 0, 1, 2, 3. It is handed over as a copy, since sixPanels is overwritten for the next
            // panel.
            int start = Random.Range(0, from.Length);
            for (int k = 0; k < sixPanels.Length; k++)
                sixPanels[k] = from[(start + k) % from.Length];
            flying
                .StartLargeDebris(
                    [.. sixPanels],
                    piece.x,
                    piece.y,
                    Random.Range(-4f, 3f),
                    Random.Range(1f, 5f),
                    1,
                    Random.Range(1, 3),
                    11,
                    0,
                    0.6f
                )
                .SetAnimation(20, loop: true)
                .SetLayer(Layers.Walls)
                .SetBounceEffect("smoke1");
        }
        flying
            .StartLargeDebris(
                glassPieces[sheet],
                piece.x,
                piece.y,
                Random.Range(-2f, 2f),
                Random.Range(1f, 4f),
                1,
                0,
                8,
                0,
                0
            )
            .SetAnimation(20, loop: true, randomStart: true, stopOnLanding: true)
            .SetLayer(Layers.Walls);
        game.ShowEffect("smoke3", 4, piece.x, piece.y - 20);
        // The channel still holds the swoosh clip from StartCar, so the second leap sounds it
        // again.
        carSource[i]?.Play();
        game.BounceCam(5, 7);
        PlayAtBoss("RezazCarBounce");
    }

    /// <summary>The second bounce is the last: what is left of it goes to pieces.</summary>
    void BreakCar(int i, SpriteObject piece, bool isCar)
    {
        Sprite?[] pieces;
        if (isCar)
        {
            // The slot is cleared once its channel is returned, so StartCar fetches a new one next
            // time and Kill does not return the same channel again.
            snd.ReturnEnemyLoop(carSource[i], stop: true);
            carSource[i] = null;
            pieces = tumblePieces[carSprite[i]];
        }
        else
            pieces = [piece.GetSprite()];
        game.flyingObjects.StartLargeDebris(pieces, piece.x, piece.y, -3, 3, 1, 0, 8, 0, 0)
            .SetAnimation(2, loop: true, stopOnLanding: true)
            .SetLayer(Layers.Walls);
        piece.SetActive(false);
    }

    /// <summary>Honks, throws and the lines that go with them, on the boss's clock.</summary>
    void DoLaunches()
    {
        // Stands outside the stage tests because all three stages throw a car at 530.
        if (time == 530)
            StartCar();
        if (stage < 2)
        {
            switch (time)
            {
                case 450:
                    Honk();
                    break;
                case 470:
                    HornsAndWheel();
                    break;
                case 530:
                    SayRoadRage();
                    break;
            }
            if (stage == 1)
                switch (time)
                {
                    case 720:
                        Honk();
                        break;
                    case 740:
                        HornsAndWheel();
                        break;
                    case 800:
                        StartCar();
                        SayRoadRage();
                        break;
                }
            return;
        }
        // On foot there is no honk, whose SetAnim would replace the animation of the state he is
        // in. Each wheel is followed by a car 60 frames later, as 145 by 205.
        switch (time)
        {
            case 145 or 470 or 740:
                HornsAndWheel();
                break;
            case 205 or 800:
                StartCar();
                break;
        }
    }

    void Honk()
    {
        SetAnim("honk");
        PlayAtBoss("RezazHonk");
    }

    void HornsAndWheel()
    {
        PlayAtBoss("RezazCarHorns");
        StartWheel();
    }

    void SayRoadRage()
    {
        // While the reaction timer runs, the VortexDestroyed line is still to come, and this one
        // gives way to it.
        if (VoiceIsPlaying || vortexDestroyedReactionTimer >= 1)
            return;
        PlayVoice("RoadRage" + roadRageIndex, showBubble: true);
        roadRageIndex = roadRageIndex % 8 + 1;
    }

    /// <summary>Whoever lingers down the road from the truck gets a strike of seven missiles, eight from the cabin.</summary>
    void DoMissiles()
    {
        int t = missileTime;
        // Either a strike has run its course or the wait below has set 601, and the countdown
        // begins again at -10. In stage 2 the clock is left to climb, so once a strike is over no
        // other follows.
        if (t > 600 && stage != 2)
        {
            t = -10;
            missileFireIndex++;
        }
        bool count = true;
        // The limit is 3080, 3150 or 3220 by stage. Someone has to be back in all ten frames from
        // -10 to -1; in the truck stages one frame without anyone sets 601 and the countdown
        // starts over.
        if (t < 0 && !SomeoneHangsBack(StrikeLeft + 70 * stage))
        {
            if (stage == 2)
            {
                // On foot a countdown already begun is not dropped but held at -5 or lower until
                // someone hangs back.
                missileTime = Math.Min(t, -5);
                count = false;
            }
            else
            {
                missileTime = 601;
                StepMissiles();
                return;
            }
        }
        if (count)
        {
            missileTime = t + 1;
            if (t == -1 && stage < 2)
                CallStrike();
        }
        // Missiles leave 30 frames apart, index 0 at 60 and index 6 at 240. Index 7, at 270, goes
        // only in stage 1 and brings the index back to 0.
        if (missileTime == 60 + 30 * missileIndex && (missileIndex < 7 || stage == 1))
        {
            // missileFireIndex shifts the whole row by 0, 14, 28 or 42. It also rises in each
            // frame of waiting, so the shift depends on how long the wait was.
            missiles[missileIndex]
                .Start(100 + 26 * missileIndex, 2800 + 60 * missileIndex + 14 * (missileFireIndex % 4));
            missileIndex = (missileIndex + 1) % Missiles;
        }
        if (missileTime == 160 && Random.Value() < 0.3f)
        {
            var hunter = game.GetFurthestPlayer(x, y);
            if (hunter.locX < 3150)
                snd.PlayPlayerLevelClip(hunter, "special", false, true, true, $"Incoming{Random.Range(1, 4)}", null);
        }
        StepMissiles();
    }

    void StepMissiles()
    {
        foreach (var missile in missiles)
            missile.DoPlay(miss: paused);
    }

    bool SomeoneHangsBack(float limit)
    {
        // Looks 20 frames ahead: a hunter at 3100 moving left at 2 counts as being at 3060.
        foreach (var hunter in game.Players)
            if (hunter.locX + 20 * hunter.speedX <= limit)
                return true;
        return false;
    }

    void CallStrike()
    {
        // The gesture is made only from idle, so it cuts no other animation short. The strike
        // comes whether or not he gestures or speaks.
        if (animVer == "idle")
            SetAnim("callAirStrike");
        if (!VoiceIsPlaying && vortexDestroyedReactionTimer <= 0)
        {
            PlayVoice("Artillery" + artilleryIndex, showBubble: true);
            artilleryIndex = artilleryIndex % 3 + 1;
        }
        // Has to be 0 before missileTime reaches 60, as a stage 0 strike leaves it at 7 and the
        // next would fire nothing.
        missileIndex = 0;
    }
}
