/*
 * Plays a steam jet on the cycle of JetTrap with one sprite that changes pictures. The base sets
 * time from the level clock on activation; DoFrameEvent advances it, runs DoSafe while it is below
 * safeTime, and otherwise hurts hunters along the full jet until WrapCycle starts again. Show
 * turns an index into a picture or, for Nothing, a blank.
 */
namespace Gritlock;

/// <summary>A burst steam pipe. It sputters for a second before it blows.</summary>
public sealed class GasTrap : JetTrap
{
    const int Length = 95;
    const int FirstFrame = 144;
    const int Nothing = -1;

    readonly Sprite[] frames;

    public GasTrap(Main main, int x, int y, int startTime, int hurtTime, int safeTime, int direction)
        : base(main, "GasTrap", x, y, startTime, hurtTime, safeTime, direction)
    {
        frames = gfx.GetLevelGfx("LevelObjects/Anims/area2anim");
        snd.AddLevelClip("SteamTrap", "Audio/Effects/Environment/SteamTrap1");
        sprite.SetSortingOrder(-1000);
        sprite.SetRotation(direction + 90);
        WakeAtTip(Length);
    }

    public override void ActivateObject()
    {
        base.ActivateObject();
        // Clears the picture left from before; the sprite then stays active through the whole
        // cycle and is blanked with a null picture.
        Show(Nothing);
        sprite.SetActive(true);
    }

    public override void InactivateObject() => sprite.SetActive(false);

    public override void DoFrameEvent()
    {
        if (++time < safeTime)
        {
            DoSafe();
            return;
        }
        Show(1 + time / 5 % 3);
        game.CheckRectHurtPlayers(
            direction == Up ? 1 : -1,
            20,
            coverPierce: 2,
            ignoreSliding: false,
            ignoreDucking: false,
            alwaysHurt: false,
            Hurt.Source.undefined,
            Jet(Length, halfWidth: 5),
            2,
            -2,
            skipDash: false
        );
        WrapCycle();
    }

    void DoSafe()
    {
        // The last blast thins out.
        if (time <= 21 && time % 5 == 1)
            Show(time == 21 ? Nothing : 4 + time / 5);

        if (safeTime - time == 60)
            snd.StartTrapSound("SteamTrap", x);
        // Null leaves the present picture alone, while Nothing blanks it: the sputter vanishes 21
        // frames before the blast, and picture 0 comes 5 frames before it.
        int? sputter = (safeTime - time) switch
        {
            60 => 8,
            55 => 9,
            50 => 10,
            45 => 11,
            39 => 12,
            33 => 13,
            27 => 14,
            21 => Nothing,
            5 => 0,
            _ => null,
        };
        if (sputter is { } index)
            Show(index);
    }

    void Show(int index) => sprite.SetSprite(index == Nothing ? null : frames[FirstFrame + index]);
}
