/*
 * Each frame the sky loop drifts left by a fixed step, while the two lights shift against the
 * scrolling of the background layer and wrap round at the edges. Without street lights both arrays
 * stay empty, so the loops in FrameEvent and Kill do nothing.
 */
namespace Gritlock;

/// <summary>The drifting sky of the first area's middle levels, with two far-off lights that flicker.</summary>
public sealed class Background1_2 : PlayObject
{
    const int SkyWidth = 512;

    readonly Node? skyLoop;
    readonly Sprite?[] frames = [];
    readonly SpriteObject[] lights = [];
    float bgX;
    int time;

    /// <param name="streetLights">The two street lights of the near skyline, which the burning house has none of.</param>
    public Background1_2(Main main, bool streetLights = true)
    {
        this.main = main;
        bgX = ScrollX;
        skyLoop = main.Runtime.Scene.Find("SkyLoop");
        if (!streetLights)
            return;
        // The order matters: each light owns two neighbouring frames, picked by 2 * i + time / 3.
        // The second light at time 4 shows index 3, frame 96.
        frames = main.gfx.GetLevelGfxFrames("LevelObjects/Anims/area1anim", 97, 98, 95, 96);
        lights = [Light("light1", frames[0], 100), Light("light2", frames[2], 370)];

        SpriteObject Light(string name, Sprite? frame, int x) =>
            new(main, name, frame, x, 0, main.gfx.bgFixedSprite, Layers.Background, order: -10);
    }

    float ScrollX => -(main.gfx.bgSprite?.LocalPosition.X ?? 0) / main.gfx.myRes;

    public override bool FrameEvent()
    {
        if (skyLoop is not null)
        {
            float skyX = skyLoop.LocalPosition.X - 0.3f;
            main.gfx.SetPosX(skyLoop, skyX < -SkyWidth ? 0 : skyX);
        }

        // The difference must be taken before bgX is overwritten, or the lights would never move.
        float scrolled = ScrollX - bgX;
        bgX = ScrollX;
        time = (time + 1) % 6;
        for (int i = 0; i < lights.Length; i++)
        {
            float x = lights[i].x - 0.6f * scrolled;
            lights[i]
                .SetPosX(
                    x < -20 ? 530
                    : x > 530 ? -20
                    : x
                );
            lights[i].SetSprite(frames[2 * i + time / 3]);
        }
        return true;
    }

    public override void Kill() => Array.ForEach(lights, light => light.Kill());
}
