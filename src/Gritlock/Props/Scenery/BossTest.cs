namespace Gritlock;

/// <summary>Loops a sheet at a fixed spot, for judging new boss art inside a level.</summary>
public sealed class BossTest : GeneralObject
{
    readonly Sprite[] frames;
    readonly SpriteObject boss;
    int time;

    public BossTest(Main main)
    {
        SetGeneralVars(main, 980, 624);
        frames = gfx.GetLevelGfx("Enemies/BossTest");
        boss = new SpriteObject(main, "Boss", frames[0], x, y, layer: Layers.Enemies1);
    }

    public override bool FrameEvent()
    {
        boss.SetSprite(frames[++time / 5 % 64]);
        return true;
    }

    public override void Kill() => boss.Kill();
}
