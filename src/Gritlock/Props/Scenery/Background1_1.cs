/*
 * The rotors channel doubles as the flight flag: while it is null FrameEvent watches the marks,
 * and while it is held Fly moves both helicopters and mixes their sound. TakeOff places the pair
 * at the left, below their later path, and borrows the channel. Fly hides them and releases it
 * once they are far right and silent, which puts FrameEvent back to watching. The same sprites
 * serve every flight.
 */
namespace Gritlock;

/// <summary>Two police helicopters that cross the sky whenever the hunters pass one of the level's marks.</summary>
public sealed class Background1_1 : PlayObject
{
    const int LightFrame = 4;

    /// <summary>The long dark spell and the flashes of a helicopter's beacon.</summary>
    static readonly int[] BeaconAnim = [0, 60, 1, 10, 2, 2, 3, 2];

    readonly Sprite[] frames;
    readonly SpriteObject[] helicopters;
    readonly SpriteObject[] lights;
    readonly int[] marks;
    Channel? rotors;
    Vector2 lastScroll;
    int marksPassed;

    /// <param name="marks">Where the helicopters fly over, as the camera passes each x.</param>
    public Background1_1(Main main, int[] marks)
    {
        this.main = main;
        main.snd.AddLevelClip("HeliPolice", "Audio/Effects/Environment/HeliPolice");
        frames = main.gfx.GetLevelGfx("LevelObjects/Anims/bg1-1Anim");
        this.marks = marks;
        helicopters = [Helicopter(), Helicopter()];
        lights = Array.ConvertAll(
            helicopters,
            body => new SpriteObject(main, "helilight", null, 20, -1, body.sprite, Layers.Background, order: 21)
        );

        SpriteObject Helicopter() =>
            new(main, "helicopter", null, 0, 0, main.gfx.bgFixedSprite, Layers.Background, order: 20, active: false);
    }

    /// <summary>How far the middle layer has scrolled, in game pixels.</summary>
    Vector2 Scroll => (main.gfx.midSprite?.LocalPosition ?? default) * new Vector2(-1, 1) / main.gfx.myRes;

    public override bool FrameEvent()
    {
        if (rotors is not null)
            Fly(rotors);
        else
        {
            int passed = marksPassed;
            // The marks must be in ascending order, as the loop stops at the first one not yet
            // passed. Marks passed during a flight are counted after it and give a single new one.
            // Turning back never lowers the count, so a mark does not fire twice.
            while (passed < marks.Length && marks[passed] < main.game.GetPlayerCenterX())
                passed++;
            if (passed > marksPassed)
                TakeOff();
            marksPassed = passed;
        }
        return true;
    }

    public override void Kill()
    {
        Array.ForEach(helicopters, helicopter => helicopter.Kill());
        main.snd.Release(ref rotors);
    }

    void TakeOff()
    {
        // Without this the first frame of the flight would shift the pair by all the scrolling
        // since the last one.
        lastScroll = Scroll;
        // The different start times keep the two beacons from flashing together.
        Launch(helicopters[0], -40, 420, 1, -0.3f, time: 40);
        Launch(helicopters[1], -50, 450, 0.8f, -0.2f, time: 0);
        rotors = main.snd.StartEnemyLoop("HeliPolice");
        rotors.Volume = 0;

        static void Launch(SpriteObject helicopter, float x, float y, float speedX, float speedY, int time)
        {
            helicopter.SetActive(true);
            helicopter.SetPos(x, y);
            (helicopter.speedX, helicopter.speedY, helicopter.time) = (speedX, speedY, time);
        }
    }

    void Fly(Channel sound)
    {
        // They hang on the fixed layer, but keep the depth of the middle one.
        var moved = Scroll - lastScroll;
        lastScroll = Scroll;
        for (int i = 0; i < helicopters.Length; i++)
        {
            var body = helicopters[i];
            // With a speed of 1 and a scroll of 3 to the right, the leader moves 2 to the left on
            // screen.
            body.SetPos(body.x + body.speedX - moved.X, body.y + body.speedY - moved.Y);
            body.SetSprite(frames[main.gfx.GetAnimFrame(BeaconAnim, ++body.time)]);
            // The light swaps between frames 4 and 5 every three ticks.
            lights[i].SetSprite(frames[LightFrame + body.time / 3 % 2]);
        }

        var (leader, wingman, width) = (helicopters[0].x, helicopters[1].x, main.gfx.viewWidth);
        // The pan follows the midpoint of the pair: in a view 480 wide, positions 400 and 280 give
        // 0.5, and a midpoint at 240 gives 0.
        sound.Pan = (leader + wingman - width) / 2 / 200;
        if (leader < width / 2)
            sound.Volume += 0.01f;
        else if (leader > width + 60)
            sound.Volume -= 0.002f;
        // Both must be true to end the flight: the sound has faded out and the rearmost helicopter
        // has reached 600.
        if (sound.Volume > 0 || MathF.Min(leader, wingman) < 600)
            return;
        Array.ForEach(helicopters, static helicopter => helicopter.SetActive(false));
        main.snd.Release(ref rotors);
    }
}
