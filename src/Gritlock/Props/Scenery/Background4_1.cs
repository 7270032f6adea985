namespace Gritlock;

/// <summary>
/// The market's far sky: a zeppelin with a dozen blinking lamps and a bright screen drifting slowly left across the
/// far layer. It moves already while the level's intro holds the hunters, and it ends itself once it has left.
/// </summary>
public sealed class Background4_1 : PlayObject
{
    const string Sheet = "LevelObjects/Anims/area4anim";
    const int ZeppelinFrame = 50;

    // The lamps and the screen: the record that plays each, and where it sits on the zeppelin.
    static readonly (string Anim, int X, int Y)[] Lamps =
    [
        ("zeppelinlights1", 51, 6),
        ("zeppelinlights5", 95, 20),
        ("zeppelinlights3", 106, 18),
        ("zeppelinlights4", 140, 22),
        ("zeppelinlights5", 167, 16),
        ("zeppelinlights4", 173, 16),
        ("zeppelinlights3", 179, 16),
        ("zeppelinlights2", 192, 18),
        ("zeppelinscreen", 100, 51),
        ("zeppelinlights5", 37, 76),
        ("zeppelinlights4", 93, 78),
        ("zeppelinlights3", 163, 71),
    ];

    readonly Gfx gfx;
    readonly Game game;
    string zepStatus = "waitintro";
    int time;
    SpriteObject? zep;
    List<SubAnimLoop>? zepAnims = [];

    public Background4_1(Main main)
    {
        this.main = main;
        (gfx, game) = (main.gfx, main.game);
        var frames = gfx.GetLevelGfx(Sheet);
        zep = new SpriteObject(
            main,
            "zep",
            frames[ZeppelinFrame],
            230,
            28,
            gfx.bgSprite,
            Layers.Background,
            order: 100
        );
        foreach (var (anim, atX, atY) in Lamps)
            AddZepAnim(frames, anim, atX, atY);
    }

    internal float ZeppelinX => zep?.x ?? float.NaN;

    internal string ZepStatus => zepStatus;

    void AddZepAnim(Sprite[] frames, string name, float atX, float atY)
    {
        if (zep is null || gfx.GetAnimData(name) is not { } record)
            return;
        var loop = gfx.GetSubAnim(record.anim, frames, Layers.Background, false, 1, 0, atX, atY, 200);
        loop.so.SetParent(zep.sprite);
        loop.so.SetScale(1);
        loop.so.SetPos(atX, atY);
        zepAnims!.Add(loop);
    }

    public override bool FrameEvent()
    {
        if (zepStatus == "run")
        {
            DoZep();
            return isOK;
        }
        time++;
        string state = game.GetClosestPlayer(200, 200).gameStatus;
        if (time > 20 && state is not ("waitLevelIntro" or "pause"))
            zepStatus = "run";
        if (state == "waitLevelIntro")
            DoZep();
        return isOK;
    }

    void DoZep()
    {
        if (zep is null)
            return;
        zep.SetPosX(zep.x - 0.1f);
        foreach (var loop in zepAnims!)
            loop.FrameEvent();
        if (zep.x < -240)
            Kill();
    }

    public override void Kill()
    {
        if (zep is not null)
        {
            foreach (var loop in zepAnims!)
                gfx.ReturnSubAnim(loop);
            zepAnims = null;
            zep.Kill();
            zep = null;
        }
        isOK = false;
    }
}
