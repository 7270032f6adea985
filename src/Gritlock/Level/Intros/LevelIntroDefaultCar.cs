/*
 * Plays one hunter's arrival by car as a timed script, with door, lights and head laid over a
 * still picture of the car. LevelIntroDefault calls FrameEvent once a step until it returns false;
 * each call advances the clock and runs the script of the character, which swaps frames, plays
 * sounds and finally sends the hunter running through StepOut. The constructor also prepares a
 * CarCrate that waits until StartCarCrate puts it in the picture's place. From that swap on the
 * crate belongs to the game, so Kill no longer touches it.
 */
namespace Gritlock;

/// <summary>One hunter getting out of their car, which then stays in the level as cover.</summary>
public sealed class LevelIntroDefaultCar
{
    const int ScriptLength = 240;

    // Frames of the hunter's legs sheet.
    const int HeadFrame = 50;
    const int CarFrame = 52;
    const int LightsFrame = 53;
    const int DimLightsFrame = 54;
    const int DoorFrame = 55;

    readonly Main main;
    readonly Game game;
    readonly Player player;
    readonly Character character;
    readonly Sprite[] sprites;
    readonly SpriteObject car;
    readonly SpriteObject door;
    readonly SpriteObject lights;
    readonly SpriteObject head;
    readonly float walkToX;
    /// <summary>
    /// Zero, or -10 for the car that LevelIntroDefault places behind the other.
    /// </summary>
    readonly int delay;
    CarCrate? carCrate;
    int time;

    /// <summary>
    /// Cleared on the last step; LevelIntroDefault stops stepping a car once this is false.
    /// </summary>
    public bool isOK = true;

    public LevelIntroDefaultCar(Main main, Character character, Player player, int x, int y, float walkToX, int depth)
    {
        (this.main, game, this.character, this.player, this.walkToX) = (main, main.game, character, player, walkToX);
        // The depth doubles as the starting clock. With -10 the first FrameEvent makes it -9, so
        // the case for step 1 comes on the eleventh call, while a car of depth 0 reaches it on the
        // first.
        delay = time = depth;
        sprites = player.avatar.legsSprites;
        car = new SpriteObject(main, "car", sprites[CarFrame], x - 62, y - 28, order: depth + 100);
        door = AddPart("cardoor", DoorFrame, Layers.Effects, depth + 102);
        lights = AddPart("carlights", LightsFrame, Layers.Effects, depth + 103);
        head = AddPart("carhead", HeadFrame, Layers.Player, depth);

        var (crateVersion, crateOffset) = (23, 46);
        switch (character)
        {
            case Character.VivUdo:
                (crateVersion, crateOffset) = (25, 65);
                // The qualifier matters: a bare walkToX would change only the parameter, and
                // StepOut reads the field.
                this.walkToX += 4;
                // Fixed orders replace those built from depth, so this car keeps the same ones
                // wherever it is parked.
                car.SetSortingOrder(90);
                door.SetSortingOrder(91);
                head.SetLayer(Layers.Effects);
                head.SetSortingOrder(92);
                lights.SetSortingOrder(92);
                Show(door, DoorFrame, 57, 12);
                Show(lights, LightsFrame, 103, 17);
                break;
            case Character.Zevev:
                (crateVersion, crateOffset) = (21, 15);
                car.SetSortingOrder(80);
                door.SetSortingOrder(79);
                Show(lights, LightsFrame, 1, 7);
                break;
            default:
                Show(lights, LightsFrame, 41, 14);
                break;
        }
        // Measured from the picture's left edge, which lies 62 left of x: the default offset of 46
        // puts the crate at x - 16, Zevev's 15 at x - 47.
        int crateX = (int)car.x + crateOffset;
        carCrate = new CarCrate(main, crateX, y, crateVersion, 0, depth, "run") { introCar = true };

        if (!game.useTint)
            return;
        foreach (var part in (ReadOnlySpan<SpriteObject>)[car, door, lights, head])
        {
            // The tint is taken at the crate's point for all four parts, so that the picture is
            // coloured evenly, however far a part lies from it.
            Game.SetTint(part.sprite, game.GetTint(crateX, y));
            main.gfx.SetNormalTintColor(part.sprite);
        }
    }

    /// <summary>One step; false when the script has ended.</summary>
    public bool FrameEvent()
    {
        time++;
        switch (character)
        {
            case Character.Zevev:
                DoZevev();
                break;
            case Character.VivUdo:
                DoVivUdo();
                break;
            default:
                DoDidOve();
                break;
        }
        // A lone hunter who is already in play gets the real car at once, without waiting for the
        // script to end. The script goes on afterwards, with the crate gone from this object.
        if (carCrate is not null && !game.TwoActivePlayers() && game.GetSingleActivePlayer().status == "play")
            StartCarCrate();
        // Subtracting a negative delay lengthens the script: depth 0 ends at 240, depth -10 at
        // 250, which is its 260th step. With two such cars, game.levelIntro is cleared by the one
        // that ends first.
        if (time == ScriptLength - delay)
            isOK = game.levelIntro = false;
        return isOK;
    }

    /// <summary>Swaps the picture of the car for a real one that can be climbed on and blown up.</summary>
    public void StartCarCrate()
    {
        // LevelIntroDefault calls this for every car at the end, also for one that FrameEvent has
        // swapped already; the null crate makes that second call do nothing.
        if (carCrate is null)
            return;
        car.SetActive(false);

        // Only VivUdo's door stays in sight when shut, and the real car has its own.
        if (character == Character.VivUdo)
            door.SetVisible(false);
        game.ActivateObject(carCrate);
        carCrate.ActivateObject();
        // Forgetting the crate marks the swap as done and keeps Kill from removing a car that is
        // now part of the level.
        carCrate = null;
    }

    public void Kill()
    {
        foreach (var part in (ReadOnlySpan<SpriteObject>)[car, door, lights, head])
            part.Kill();
        // Only a crate that was never handed over is still held here.
        carCrate?.Kill();
        carCrate = null;
    }

    // csharpier-ignore
    void DoDidOve()
    {
        // Adding 100 keeps the remainder positive while a delayed clock is below zero: -7 gives 93
        // % 10 = 3 and puffs, whereas -7 % 10 is -7 in C# and would not. The last puff comes at
        // step 123.
        if (time <= 129 && (time + 100) % 10 == 3)
            Puff(-1, 12);
        switch (time)
        {
            case 1: player.StartLevelIntro(car.x + 70, -1); break;
            case 100: lights.SetSprite(sprites[DimLightsFrame]); break;
            case 112: lights.SetActive(false); break;
            case 126: Play("CarDoorOpen"); break;
            case 130: Show(door, 55, 53, 0); break;
            case 137: Show(door, 56, 53, 0); break;
            case 139: Show(head, 50, 53, -4); break;
            case 144: Show(head, 50, 57, -5); break;
            case 150: Show(head, 51, 61, -7); break;
            case 156: StepOut(); break;
            case 173: Play("CarDoorClose1"); Show(door, 55, 53, 0); break;
            case 179: door.SetActive(false); break;
        }
    }

    // csharpier-ignore
    void DoZevev()
    {
        // Two puffs in every ten steps, at x 10 on steps 1, 11, 21 and at x 23 on steps 5, 15, 25.
        // The lower bound keeps the exhaust still during a delayed start.
        if (time is >= 1 and <= 129 && time % 10 is 1 or 5)
            Puff(time % 10 == 1 ? 10 : 23, 13);
        switch (time)
        {
            case 1: player.StartLevelIntro(car.x + 40, -1); break;
            case 80: lights.SetSprite(sprites[DimLightsFrame]); break;
            case 122: lights.SetActive(false); Show(door, 55, 24, -3); break;
            case 128: Show(door, 55, 24, -13); break;
            case 134: Show(door, 56, 36, -22); break;
            case 137: Show(head, 50, 31, -4); break;
            case 141: Show(head, 50, 28, -11); break;
            case 147: Show(head, 51, 31, -9); break;
            case 153: StepOut(); break;
            case 170: Show(door, 55, 24, -13); break;
            case 176: Play("CarDoorClose2"); Show(door, 55, 24, -3); break;
            case 182: door.SetActive(false); break;
        }
    }

    // csharpier-ignore
    void DoVivUdo()
    {
        if (time <= 122 && (time + 100) % 10 == 3)
            Puff(-1, 12);
        switch (time)
        {
            case 1: player.StartLevelIntro(car.x + 96, -1); break;
            case 112: lights.SetSprite(sprites[DimLightsFrame]); break;
            case 123: lights.SetActive(false); break;
            case 136: Play("CarDoorOpen"); Show(door, 56, 59, 10); Show(head, 50, 68, 5); break;
            case 140: Show(door, 57, 59, 9); Show(head, 51, 70, 2); break;
            case 144: Show(door, 77, 59, 9); Show(head, 79, 69, -2); break;
            case 148: Show(door, 78, 59, 3); Show(head, 80, 71, -5); break;
            case 152: Show(head, 81, 75, -12); break;
            case 159: Show(head, 82, 75, -10); break;
            case 163: Show(head, 83, 79, -12); break;
            case 167: StepOut(); break;
            case 184: Show(door, 77, 59, 9); break;
            case 188: Show(door, 57, 59, 9); break;
            case 192: Play("CarDoorClose1"); Show(door, 56, 59, 10); break;
            // The door is left active after this. StartCarCrate hides it with SetVisible, as
            // SetActive(false) would be undone by these Show calls whenever the swap comes early.
            case 196: Show(door, 55, 57, 12); break;
        }
    }

    /// <summary>
    /// Made inactive and without a position; Show supplies both before the part is seen.
    /// </summary>
    SpriteObject AddPart(string name, int frame, string layer, int order) =>
        new(main, name, sprites[frame], layer: layer, order: order, active: false);

    /// <summary>Shows a frame of a part at a point from the car's top-left corner.</summary>
    void Show(SpriteObject part, int frame, int x, int y)
    {
        part.SetSprite(sprites[frame]);
        part.SetPos(car.x + x, car.y + y);
        part.SetActive(true);
    }

    void StepOut()
    {
        head.SetActive(false);
        // The hunter may have left the game during the script, so the run starts only if their
        // side is still on. The head is hidden either way.
        if (player.playerNr == 1 ? game.playerOnA : game.playerOnB)
            player.StartLevelIntroRunToX(walkToX);
    }

    void Puff(int x, int y) =>
        game.effects.AddEffect("smoke2", 4, 1, null, Layers.Effects, 96, 0, car.x + x, car.y + y, -1, 0, 1, 1, null, 0);

    void Play(string sound) => main.snd.PlayGameSound(sound, 0, 1);
}
