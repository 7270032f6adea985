/*
 * Throws blood, oil and remains, and stains walls and floors. StartBlood and StartOil share Spray,
 * which throws the drops and holds back a spray that follows too soon, on one clock for all
 * victims; blood that gets through then looks for a wall in SplashWall. Ground stains are separate
 * calls and need open floor that doesn't move. Blood and stains ask for a gore setting other than
 * 0, while oil and the mechanical hunter's scrap ignore it.
 */
namespace Gritlock;

// Blood, oil and what is left of people. The gore setting is 0 for none, 1 for blood, 2 for body parts as well.
public sealed partial class Game
{
    const float BleedInterval = 0.2f;
    const int FirstBloodDrop = 188;
    const int FirstOilDrop = 444;
    const int FirstWallSplash = 467;

    float bloodTime;

    public void StartGore(float x, float y, float forceX, float forceY)
    {
        ShowEffect("goreexplode", 4, x, y, order: 9890);
        ShowEffect("goreexplode", 4, x, y - 10, order: 9890, delay: 6);
        snd.PlayGoreExplode(PanOf(x));
        // The burst and its sound come at any setting; only the flying parts and the spine need 2.
        if (gfx.gore != 2)
            return;
        flyingObjects.AddGore(x, y, forceX, forceY);
        ThrowSpine("explodespine", x, y, forceX);
    }

    /// <summary>The end of the mechanical hunter.</summary>
    public void StartMechanicalGore(float x, float y, float forceX)
    {
        ShowEffect("smoke3", 3, x, y);
        snd.PlayLevelGameSound("VivUdoExplode", PanOf(x) / 2, 1);
        for (int i = 0; i < 8; i++)
        {
            ThrowScrap(67, width: 4, bottom: 0, bounce: 0.4f, frameTime: 6);
            ThrowScrap(73, width: 3, bottom: 0, bounce: 0.5f, frameTime: 5);
        }
        for (int i = 0; i < 6; i++)
            ThrowScrap(61, width: 2, bottom: 2, bounce: 0.6f, frameTime: 4);
        ThrowSpine("vivudospine", x, y, forceX);
        flyingObjects.PlayEffectFromAnim(10001, x + 16, y + 16, true, true);

        // Rolls speed and facing anew for each piece and animates six frames from firstFrame, so
        // the first loop uses 67 to 72 and 73 to 78. Both loops together throw 22 pieces.
        void ThrowScrap(int firstFrame, int width, int bottom, float bounce, int frameTime)
        {
            var frames = gfx.GetEffect2Frames([.. Enumerable.Range(firstFrame, 6)]);
            var (speedX, speedY, dir) = (Dice.Range(-4f, 4f), Dice.Range(-4f, -0.5f), Dice.Value() > 0.5f ? -1 : 1);
            flyingObjects
                .StartLargeDebris(frames, x, y, speedX, speedY, dir, Dice.Range(0, 2), width, bottom, bounce)
                .SetAnimation(frameTime, true, true, true)
                .SetSortingOrder(Dice.Range(5, 20));
        }
    }

    /// <summary>A hit of so much damage bleeds, on someone who had so much health.</summary>
    public void StartBlood(float x, float y, int dir, int hurt, int health, bool force = false)
    {
        // The setting is asked first, so with gore off the bleeding clock isn't touched. A spray
        // refused as too early leaves the wall unmarked as well.
        if (gfx.gore != 0 && Spray("blood1", "blood2", FirstBloodDrop, x, y, dir, force))
            SplashWall((int)x / tileSize, (int)y / tileSize, hurt, health);
    }

    public void StartOil(float x, float y, int dir) => Spray("oil1", "oil2", FirstOilDrop, x, y, dir, force: false);

    public void StartSmallGroundBlood(float x, float y, int dir)
    {
        if (!MayStain(x, y))
            return;
        int size = Dice.Range(4, 8);
        // Only the far end of the line is tested; if it hangs over an edge or lies in a wall, no
        // line is drawn at all.
        if (IsOpenFloor((int)x + dir * size, y))
            flyingObjects.StartSmallBloodLine(x, y, size, dir);
    }

    /// <summary>A pool that spreads both ways as far as the floor goes, and drips.</summary>
    public void StartGroundBlood(float x, float y)
    {
        if (!MayStain(x, y))
            return;
        // Spread gives 20, 14, 8 or 0. Only a full 20 may drip near the rim, while 14 is enough
        // for a drip nearer the middle. The drips' longer delays let the pool come first.
        int right = Spread(1, delay: 6);
        if (right == 20 && GetRandomNumber() > 0.5f)
            Drip(Dice.Range(12, 17), Dice.Range(140, 180));
        if (right >= 14)
            Drip(Dice.Range(0, 9), Dice.Range(70, 120));

        int left = Spread(-1, delay: 10);
        if (left == 20 && GetRandomNumber() > 0.5f)
            Drip(Dice.Range(-16, -11), Dice.Range(140, 180));
        if (left >= 14 && GetRandomNumber() > 0.3f)
            Drip(Dice.Range(-9, -3), Dice.Range(70, 120));

        int Spread(int dir, int delay)
        {
            // Tries the longest line first and settles for the first whose end lies on open floor.
            for (int length = 20; length >= 8; length -= 6)
            {
                if (!IsOpenFloor((int)x + dir * length, y))
                    continue;
                flyingObjects.StartBloodLine("hline", x, y, delay, length, dir);
                return length;
            }
            return 0;
        }

        void Drip(int offset, int delay) =>
            flyingObjects.StartBloodLine("vline", x + offset, y, delay, Dice.Range(2, 8), 1);
    }

    bool MayStain(float x, float y) => gfx.gore != 0 && GetTileMoving(x, y + 8) == 0;

    /// <summary>
    /// Ground 4 below and none 4 above: a drop fails the first half, a wall the second.
    /// </summary>
    bool IsOpenFloor(int x, float y) => IsLocGround(x, (int)y + 4) && !IsLocGround(x, (int)y - 4);

    void ThrowSpine(string effect, float x, float y, float forceX) =>
        ShowEffect(effect, 5, x, y, forceX < 0 ? -1 : 1, order: 200000, speedX: Math.Clamp(forceX, -1, 1));

    /// <summary>False when the last spray was too recent.</summary>
    bool Spray(string burst, string otherBurst, int firstDrop, float x, float y, int dir, bool force)
    {
        // A forced spray skips the wait but still restarts it for the next one.
        if (!force && Runtime.Clock.Seconds - bloodTime < BleedInterval)
            return false;
        bloodTime = Runtime.Clock.Seconds;
        ShowEffect(Dice.Value() < 0.5f ? burst : otherBurst, 4, x, y, dir);
        for (int round = Dice.Range(4, 8); round > 0; round--)
        {
            // Each round throws two drops along dir and two against it, as Drop multiplies the
            // sideways speed by dir.
            Drop(Dice.Range(2f, 3f), -Dice.Range(0.1f, 2f));
            Drop(Dice.Range(2f, 3f), Dice.Value());
            Drop(-Dice.Range(1f, 2f), -Dice.Value());
            Drop(-Dice.Range(2f, 3f), -Dice.Range(0.1f, 1f));
        }
        return true;

        void Drop(float speedX, float speedY) =>
            flyingObjects.StartFlyingBlood(x, y + Dice.Range(-2f, 2f), speedX * dir, speedY, firstDrop, firstDrop + 5);
    }

    /// <summary>Marks the first surface within seven tiles to the right; a heavy or killing hit runs down it.</summary>
    void SplashWall(int fromColumn, int row, int hurt, int health)
    {
        int distance = 1;
        while (Tile.SurfaceOf(GetTileMaterial(fromColumn + distance, row)) == Tile.Surface.None)
        {
            if (++distance > 7)
                return;
        }

        int column = fromColumn + distance;
        int material = GetTileMaterial(column, row);
        // Above 20 damage the choice narrows to the first pictures of the range.
        var picture = gfx.GetEffectFrame(FirstWallSplash + Dice.Range(0, hurt > 20 ? 2 : 4));
        int x = tileSize * column - tileSize / 2 + Dice.Range(0, tileSize + 2);
        int y = tileSize * row - tileSize / 2 + Dice.Range(0, tileSize);
        // At an end of the surface the splash is pushed inwards: 16 down when the tile above is of
        // another material, otherwise 8 up when the tile below is.
        y +=
            GetTileMaterial(column, row - 1) != material ? 16
            : GetTileMaterial(column, row + 1) != material ? -8
            : 0;
        flyingObjects.StartBloodSplash(picture, x, y, distance);
        // Blood runs down only above 40 damage or when the hit reaches the health: 30 against 25
        // runs, 30 against 100 doesn't.
        if (hurt <= 40 && hurt < health)
            return;

        // With a wall tile below and in front of the surface, the runs start at least 4 above the
        // splash's y, instead of as much as 9 below it.
        int lowest = GetTileMaterial(column - 1, row + 1) == Tile.Wall ? -4 : 9;
        for (int flow = 0, flows = Dice.Range(1, 5); flow < flows; flow++)
            flyingObjects.StartBloodFlow(
                x + Dice.Range(-6, 6),
                y + Dice.Range(-6, lowest),
                distance,
                distance + flow * Dice.Range(10, 15)
            );
    }
}
