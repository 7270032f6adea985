namespace Gritlock;

/// <summary>
/// The spikes of ice that burst out of the rink where the goalie strikes or lands: a ring of nine peaks, each waiting
/// out its delay, bursting in a spray of chips and growing through five pictures before it melts away.
/// </summary>
public sealed class UnholyIce
{
    const int IceY = 400;
    const int ChipLife = 480;

    /// <summary>One spike of the ring.</summary>
    public sealed class IcePeak
    {
        public bool active;
        public SpriteObject spriteObject = null!;
        public int delay,
            time;
        public float x;

        /// <summary>Whether its caller meant it to hurt; the strike's own hit test does the hurting.</summary>
        public bool doHurt;
    }

    Main main;
    Gfx gfx;
    Game game;
    UnholySystem? unholySystem;
    UnholyKeeper? unholyKeeper;
    readonly Sprite[] frames;
    public readonly IcePeak[] peaks = new IcePeak[9];
    public readonly int peakLength = 9;
    public int peakNr;
    readonly int[] peakFrames = [96, 97, 98, 99, 100];

    /// <summary>On from the first peak, and never off again.</summary>
    public bool iceOn;

    public UnholyIce(Main main, UnholySystem unholySystem)
    {
        (this.main, gfx, game) = (main, main.gfx, main.game);
        this.unholySystem = unholySystem;
        unholyKeeper = unholySystem.unholyKeeper;
        frames = unholyKeeper?.frames ?? [];
        for (int i = 0; i < peaks.Length; i++)
            peaks[i] = AddPeak();
    }

    IcePeak AddPeak()
    {
        var peak = new IcePeak
        {
            spriteObject = new SpriteObject(main, "peak", null, 0, 0, gfx.levelSprite, Layers.Enemies1, order: 1000),
        };
        peak.spriteObject.SetVisible(false);
        return peak;
    }

    Sprite? Frame(int frame) => gfx.FrameOf(frames, "Enemies/" + UnholyKeeper.Version, frame);

    public void StartPeak(float x, int delay, bool hurt)
    {
        peakNr = (peakNr + 1) % peakLength;
        var peak = peaks[peakNr];
        peak.spriteObject.SetSprite(null);
        peak.spriteObject.SetPos(x, IceY);
        peak.spriteObject.SetVisible(true);
        (peak.active, peak.delay, peak.x, peak.doHurt, peak.time) = (true, delay, x, hurt, 0);
        iceOn = true;
    }

    public void FrameEvent()
    {
        if (!iceOn)
            return;
        foreach (var peak in peaks)
        {
            if (!peak.active)
                continue;
            if (peak.delay >= 1)
            {
                peak.delay--;
                continue;
            }
            if (peak.time++ == 0)
            {
                Burst(peak.x);
                peak.spriteObject.SetSprite(Frame(peakFrames[0]));
            }
            else if (peak.time % 4 == 1)
            {
                if (peak.time < 21)
                    peak.spriteObject.SetSprite(Frame(peakFrames[peak.time / 4]));
                else
                {
                    peak.spriteObject.SetVisible(false);
                    peak.active = false;
                }
            }
        }
    }

    void Burst(float x)
    {
        var random = main.Runtime.Random;
        var flying = game.flyingObjects;
        for (int burst = 0; burst < 5; burst++)
        {
            for (int chip = 0; chip < 6; chip++)
            {
                var (kind, fastest) = chip < 2 ? (2, 6) : (3, 8);
                flying.StartDebris(
                    kind,
                    x,
                    IceY - 6,
                    random.Range(-2f, 2f),
                    -random.Range(2, fastest),
                    lifeTime: ChipLife
                );
            }
        }
    }

    public void Kill()
    {
        foreach (var peak in peaks)
            peak.spriteObject.Kill();
        unholySystem = null;
        unholyKeeper = null;
    }
}
