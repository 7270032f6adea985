/*
 * The hatch alternates between a shut phase lasting solidTime and an open one lasting gapTime.
 * ActivateObject works out from the level's clock where in that cycle it belongs, so a hatch that
 * comes into view late joins mid-phase. DoFrameEvent then counts the phase down, and StartPhase
 * resets the count, the picture, the light and the tiles together at each change. The solid flag
 * and time are the state that these methods share.
 */
namespace Gritlock;

/// <summary>A floor hatch, three tiles wide, that opens and shuts by the level's clock.</summary>
public sealed class Platform : GeneralObject
{
    const string OpenClip = "Effects/Environment/HatchOpen";
    const string CloseClip = "Effects/Environment/HatchClose";
    const int Shut = 0,
        Moving = 1,
        Open = 2,
        ShutLight = 3,
        OpenLight = 4;

    readonly Sprite?[] frames;
    readonly SpriteObject sprite;
    readonly SpriteObject light;
    readonly int startTime;
    readonly int solidTime;
    readonly int gapTime;
    bool solid;
    int time;

    public Platform(Main main, int x, int y, int startTime, int solidTime, int gapTime)
    {
        SetGeneralVars(main, x, y);
        SetMargins(0, 32);
        (this.startTime, this.solidTime, this.gapTime) = (startTime, solidTime, gapTime);
        snd.AddLevelClip(OpenClip, "Audio/" + OpenClip);
        snd.AddLevelClip(CloseClip, "Audio/" + CloseClip);
        var look = main.Level.Platforms;
        frames = gfx.GetLevelGfxFrames(look.Sheet, look.Frames);
        sprite = new SpriteObject(main, "platform", null, x, y, layer: Layers.Level, order: 10000 - x, active: false);
        light = new SpriteObject(main, "platformlight", null, x - 9, y, layer: Layers.Level, order: 10, active: false);
    }

    public override void ActivateObject()
    {
        int phase = game.LevelPhase(startTime, solidTime + gapTime);
        StartPhase(phase <= solidTime);
        // This must follow StartPhase, which sets time to 0. With solidTime 100 and gapTime 60, a
        // phase of 130 starts the gap at time 30.
        time = solid ? phase : phase - solidTime;
        sprite.SetActive(true);
        light.SetActive(true);
    }

    public override void InactivateObject()
    {
        sprite.SetActive(false);
        light.SetActive(false);
    }

    public override void Kill()
    {
        sprite.Kill();
        light.Kill();
    }

    public override void DoFrameEvent()
    {
        // The cases are frames left in the phase. In a gap of 60 the light goes out at time 29,
        // the hatch moves at 49 and the phase flips at 60.
        switch ((solid ? solidTime : gapTime) - ++time)
        {
            case 31:
                light.SetSprite(null);
                break;
            case 11:
                // The floor gives way as soon as the hatch moves, and holds only when it is fully shut.
                sprite.SetSprite(frames[Moving]);
                // Only opening changes the tiles here; on the way shut they are already empty, and
                // StartPhase fills them when the count runs out.
                SetTiles(false);
                snd.PlayLevelGameSound(solid ? OpenClip : CloseClip, game.PanOf(x), 1);
                break;
            case <= 0:
                StartPhase(!solid);
                break;
        }
    }

    void StartPhase(bool shut)
    {
        (solid, time) = (shut, 0);
        sprite.SetSprite(frames[shut ? Shut : Open]);
        light.SetSprite(frames[shut ? ShutLight : OpenLight]);
        SetTiles(shut);
    }

    void SetTiles(bool floor)
    {
        for (int i = 0; i < 3; i++)
            game.SetTileMaterialFromLoc((int)x + i * Game.tileSize, (int)y, floor ? Tile.Platform : Tile.Empty);
    }
}
