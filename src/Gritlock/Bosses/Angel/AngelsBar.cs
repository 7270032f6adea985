/*
 * Runs the props and officers around Angel's entrance, on a clock that the caller owns.
 * PostOfficers comes first, then DoPolice on each frame, with DoWindowCrash and later DoWallCrash
 * given the frame number of their stage. Events hang on exact frame numbers, so a skipped number
 * loses its event. ShowAftermath is the other way in, and builds the end state at once. Kill
 * releases everything.
 */
namespace Gritlock;

/// <summary>The props of Angel's entrance: the bar's windows and door, a customer, and three luckless officers.</summary>
public sealed class AngelsBar
{
    const string Sheet = "LevelObjects/Anims/level_1-1";
    const int Deck = 288;
    const EnemyKind Officers = EnemyKind.RiotCop;
    /// <summary>
    /// Four pictures of him, 63 to 66: the crash steps through the first three, and landing sets
    /// the last.
    /// </summary>
    const int FirstDudeFrame = 63;
    /// <summary>
    /// Six pictures of the door, 67 to 72, picked by adding 0 to 5.
    /// </summary>
    const int FirstDoorFrame = 67;

    /// <summary>Bodies are drawn from a little below the floor that they lie on.</summary>
    const int BodyY = Deck + 6;

    readonly Main main;
    readonly Game game;
    readonly Sprite[] frames;
    /// <summary>
    /// Holds what AddProp makes so that Kill can release it; window2 and the officers are not in it
    /// and are killed on their own.
    /// </summary>
    readonly List<SpriteObject> props = [];
    readonly SpriteObject window1;
    readonly AnimObject window2;
    readonly SpriteObject dude;
    readonly SpriteObject door;
    readonly EnemyHide[] police;

    public AngelsBar(Main main)
    {
        (this.main, game) = (main, main.game);
        frames = main.gfx.GetLevelGfx(Sheet);
        window1 = AddProp("window1", frames[34], 7778, 232, Layers.Level, 10, shown: false);
        window2 = new AnimObject(main, "area1angelintro2", 7932, 231);
        dude = AddProp("dude", frames[FirstDudeFrame], 7980, 265, Layers.Enemies2, -20, shown: false);
        door = AddProp("door", frames[FirstDoorFrame], 7890, 244, Layers.Level, 10, shown: false);
        police = [Officer(7778), Officer(7808), Officer(7837)];

        EnemyHide Officer(int x) =>
            new(main, new(x, Deck, Officers) { NoTokenDrop = true, Armor = 1 }) { killClaimed = true };
    }

    /// <summary>The officer who lives through the blast, for a while.</summary>
    EnemyHide Survivor => police[1];

    public void PostOfficers()
    {
        // Zip pairs by position and stops at the shorter list, so a further officer would need an
        // animation here to be posted at all.
        foreach (var (officer, anim) in police.Zip(["hide", "idlewatch", "aim"]))
        {
            officer.ActivateObject();
            officer.SetDir(1);
            officer.StartValue(anim, "angel");
        }
    }

    public void DoPolice()
    {
        foreach (var officer in police)
        {
            if (officer.isActive)
                officer.DoFrameEvent();
        }
    }

    /// <summary>
    /// Needs a call with time 1 first, which activates the window animation that each call then
    /// steps.
    /// </summary>
    public void DoWindowCrash(int time)
    {
        if (time == 1)
            window2.ActivateObject();
        window2.DoFrameEvent();
        // Runs before the switch, so the man launched on frame 23 first moves on frame 24.
        MoveDude();
        switch (time)
        {
            case 23:
                game.flyingObjects.StartDebrisExplosion(7, 7936, 8020, 232, 287, amount: 2, power: 0.4f);
                game.flyingObjects.StartDebrisExplosion(8, 7936, 8020, 234, 287, amount: 6, power: 0.4f);
                // From y 265 he rises a little, then falls to 294 in 36 steps, landing on frame 59
                // near x 8038. The slide adds about 12 units, which brings him to the 8050 that
                // ShowAftermath uses.
                game.BounceCam(4, 10);
                (dude.status, dude.speedX, dude.speedY) = ("air", 1.6f, -1);
                dude.SetActive(true);
                break;
            case 32 or 42:
                dude.SetSprite(frames[FirstDudeFrame + (time == 32 ? 1 : 2)]);
                break;
            case 120:
                game.flyingObjects.StartDebrisExplosion(10, 7890, 7907, 244, 261, amount: 0, power: 0.3f);
                Bleed(7898, 252, 1);
                door.SetActive(true);
                break;
        }
        // Picks the door's picture for this frame, with 0 meaning no change. It goes up to 5 on
        // frame 160 and falls back to 4 on 169, the picture ShowAftermath also shows.
        if (
            time switch
            {
                126 => 1,
                133 => 2,
                142 => 3,
                151 or 169 => 4,
                160 => 5,
                _ => 0,
            }
            is > 0
                and var picture
        )
            door.SetSprite(frames[FirstDoorFrame + picture]);
    }

    public void DoWallCrash(int time)
    {
        switch (time)
        {
            case 1:
                BlowWall();
                break;
            case 28:
                Survivor.enemyStatus = "angel";
                break;
            // Three puffs of dust around the survivor: at his x, then 15 to the left, then 15 to
            // the right.
            case 33 or 37 or 42:
                game.AddLandEffect(
                    Survivor.x
                        + time switch
                        {
                            37 => -15,
                            42 => 15,
                            _ => 0,
                        },
                    Deck
                );
                break;
            case 130:
                Survivor.RestartAnim("angelpolice");
                main.snd.PlayLevelGameSound("CopScream", 0, 1);
                break;
            case 297:
                Survivor.RestartAnim("killBack");
                break;
            case 298:
                FinishSurvivor();
                break;
            // Odd frames only, so a trail puff appears on every second call for as long as the
            // caller keeps this stage going.
            case > 298 when time % 2 == 1:
                game.ShowEffect("bloodtrail", 4, Survivor.x, Survivor.y - main.Runtime.Random.Range(1, 8), order: 9900);
                break;
        }
    }

    /// <summary>Sets the scene as the entrance leaves it, for a fight that starts without one.</summary>
    public void ShowAftermath()
    {
        // The live officers and the window animation give way to still pictures, added as props
        // below. Each call adds new ones, so this is meant to run once per bar.
        PutActorsAway();
        window1.SetActive(true);
        AddProp("brokenWindow2", frames[35], 7936, 234, Layers.Level, 10);
        door.SetSprite(frames[FirstDoorFrame + 4]);
        door.SetActive(true);
        dude.SetSprite(frames[FirstDudeFrame + 3]);
        dude.SetPos(8050, BodyY);
        dude.SetActive(true);
        game.StartGroundBlood(dude.x, Deck);

        var officer = main.gfx.GetLevelGfx(Officers.Sheet());
        // 358 is the lower floor's 352 plus the same 6 that BodyY adds to the upper floor.
        AddProp("deadPolice1", officer[13], 7608, 358, Layers.Enemies2, -10);
        AddProp("deadPolice2", officer[13], 8012, BodyY, Layers.Enemies2, -11);
        AddProp("deadPolice3", officer[9], 7654, 358, Layers.Enemies2, -12);
        game.StartGroundBlood(8012, Deck);
    }

    public void Kill()
    {
        PutActorsAway();
        window2.Kill();
        Array.ForEach(police, officer => officer.Kill());
        props.ForEach(prop => prop.Kill());
    }

    SpriteObject AddProp(string name, Sprite sprite, int x, int y, string layer, int order, bool shown = true)
    {
        props.Add(new SpriteObject(main, name, sprite, x, y, null, layer, 1, 1, order, shown));
        // Returns the prop just added, so nothing may be added to the list between these two
        // lines.
        return props[^1];
    }

    void PutActorsAway()
    {
        window2.InactivateObject();
        Array.ForEach(police, officer => officer.InactivateObject());
    }

    /// <summary>
    /// Moves the man through air, ground and done, one step per call. With no status set yet,
    /// before frame 23, none of the branches applies.
    /// </summary>
    void MoveDude()
    {
        if (dude.status == "air")
        {
            dude.speedY += 0.1f;
            // The clamp makes y exactly BodyY on landing, which is what lets the test below end
            // the flight.
            dude.SetPos(dude.x + dude.speedX, MathF.Min(dude.y + dude.speedY, BodyY));
            if (dude.y < BodyY)
                return;
            dude.status = "ground";
            dude.SetSprite(frames[FirstDudeFrame + 3]);
            for (int along = -12; along <= 12; along += 12)
                game.AddLandEffect(dude.x + along, Deck);
        }
        else if (dude is { status: "ground", speedX: > 0 })
        {
            // Loses 0.1 a frame from 1.6, so he slides for about 16 frames; when the speed is used
            // up, the last branch runs.
            dude.speedX -= 0.1f;
            dude.SetPosX(dude.x + dude.speedX);
        }
        else if (dude.status == "ground")
        {
            // Leaving the ground status keeps the pool of blood from being started again on later
            // frames.
            dude.status = "done";
            game.StartGroundBlood(dude.x, Deck);
        }
    }

    /// <summary>
    /// Shows window1 and throws the three officers apart: the first two to the left, the survivor
    /// most gently, and the third to the right.
    /// </summary>
    void BlowWall()
    {
        window1.SetActive(true);
        game.StartBigExplosion(7818, 260, BigExplosion.Small);
        foreach (var (material, amount) in (ReadOnlySpan<(int, int)>)[(3, 1), (2, 4), (8, 2)])
            game.flyingObjects.StartDebrisExplosion(material, 7778, 7855, 232, 287, amount);
        game.BounceCam(5, 16);
        police[0].StartEnemyDying(-2, -3, "bomb");
        police[1].StartEnemyDying(-0.9f, -2, "bomb");
        police[2].StartEnemyDying(3, -4, "bomb");
        Survivor.AddArmor();
    }

    void FinishSurvivor()
    {
        Survivor.hitGround = false;
        Survivor.StartEnemyDying(-3, -5, "bomb");
        Survivor.RestartAnim("killBack");
        // Bleeds at three heights, 15, 10 and 5 above his y.
        for (int height = 15; height > 0; height -= 5)
            Bleed(Survivor.x, Survivor.y - height, -1);
        game.BounceCam(2, 6);
    }

    void Bleed(float x, float y, int dir) => game.StartBlood(x, y, dir, hurt: 100, health: 0, force: true);
}
