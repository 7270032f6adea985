/*
 * Builds and animates the scrolling road under the fight. The constructor runs BuildRoad once,
 * FrameEvent then runs DoRoad ahead of the cart or arena logic, and Kill calls ReleaseRoad. When a
 * cart blows up, ExplodeCart calls RemoveWheels and moves wheelStart, cartIndex and hiddenRect on,
 * so the animation here and the cart logic share those fields.
 */
namespace Gritlock;

// The road itself: the row of wheels under the deck, the carts, the rushing ground and what flies past.
public sealed partial class RezazSystem
{
    const string Sheet = "LevelObjects/Anims/level_3-5a";
    const int Wheels = 48;
    const int Carts = 3;
    const int Grounds = 3;
    const int SceneryCount = 7;
    const int CartFrame = 10;
    const int WreckFrame = 11;
    const int GroundFrame = 14;
    const int GroundWidth = 512;
    const int CartWidth = 256;
    const int DeckY = 256;
    const int WheelY = 269;
    const int SceneryY = 320;

    /// <summary>Each cart takes the wheels under it, and those of the carts before it, when it goes.</summary>
    static readonly int[] WheelsUpToCart = [12, 28, 40];

    /// <summary>A bump two pixels high runs along the row.</summary>
    static readonly int[] BumpLift = [0, 1, 2, 1, 0];

    Sprite[] sheet = [];
    Sprite?[] wheelFrames = [];
    Sprite?[] scenerySprites = [];
    SpriteObject[] wheels = [];
    SpriteObject[] carts = [];
    SpriteObject[] grounds = [];
    SpriteObject[] scenery = [];
    /// <summary>
    /// Left edges of the carts. A cart covers 256 from here, and the hunters must get 300 past it
    /// before it blows: beyond 1044 for the first.
    /// </summary>
    readonly int[] cartsLocations = [744, 1772, 2543];
    /// <summary>
    /// First wheel still on the road; those below it are inactive.
    /// </summary>
    int wheelStart;
    /// <summary>
    /// The next cart to go. Once it equals Carts, DoCarts watches for the finish instead.
    /// </summary>
    int cartIndex;
    /// <summary>
    /// Kept so that the very same area can be withdrawn later; default means none is registered.
    /// </summary>
    Rect hiddenRect;
    int wheelTime;
    int groundTime;
    /// <summary>
    /// The music fade hangs on this too: full up to 2830, silent from 3130.
    /// </summary>
    readonly int finishX = 3180;

    Dice Random => main.Runtime.Random;

    Sprite? RoadFrame(int frame) => gfx.FrameOf(sheet, Sheet, frame);

    void BuildRoad()
    {
        // Must come first, since RoadFrame reads its pictures from this sheet.
        sheet = gfx.GetLevelGfx(Sheet);
        wheelFrames = [RoadFrame(0), RoadFrame(1), RoadFrame(2)];
        scenerySprites = [RoadFrame(15), RoadFrame(16), RoadFrame(17), RoadFrame(18), RoadFrame(19), RoadFrame(20)];
        snd.AddLevelClip("Explosion_Cart", "Audio/Effects/Effects/Explosion_Cart");

        wheels = new SpriteObject[Wheels];
        for (int i = 0; i < Wheels; i++)
        {
            wheels[i] = RoadSprite("Wheel" + i, wheelFrames[0], Layers.Level);
            wheels[i].SetSortingOrder(1);
            // The integer division widens the gap after every fourth wheel: 249, 304, 359, 414,
            // then 506. WheelsUpToCart relies on this spacing: wheel 11 at 928 lies under the
            // first cart (744 to 1000), wheel 12 at 1020 does not.
            wheels[i].SetPos(249 + 55 * i + 37 * (i / 4), WheelY);
        }
        carts = new SpriteObject[Carts];
        for (int i = 0; i < Carts; i++)
        {
            carts[i] = RoadSprite("carts" + i, RoadFrame(CartFrame), Layers.Level);
            carts[i].SetPos(cartsLocations[i], DeckY);
            SetCartTiles(cartsLocations[i], Tile.Wall);
        }
        grounds = new SpriteObject[Grounds];
        for (int i = 0; i < Grounds; i++)
        {
            grounds[i] = RoadSprite("ground" + i, RoadFrame(GroundFrame), Layers.Walls);
            grounds[i].SetSortingOrder(100);
            // The later pieces hang on the first, so DoRoad moves only that one.
            if (i > 0)
                grounds[i].SetParent(grounds[0].sprite);
            grounds[i].SetPos(i == 0 ? 0 : GroundWidth * i, i == 0 ? 384 : 0);
        }
        scenery = new SpriteObject[SceneryCount];
        for (int i = 0; i < SceneryCount; i++)
        {
            scenery[i] = RoadSprite("scenery" + i, null, Layers.Walls);
            scenery[i].SetActive(false);
        }
    }

    SpriteObject RoadSprite(string name, Sprite? picture, string layer)
    {
        var piece = new SpriteObject(main, name, picture, 0, 0, gfx.levelSprite, layer);
        piece.Start(0, layer, 0, 0, 0, 4, false, 0, 0, 0, 0, 1, 1, 480);
        piece.SetSprite(picture);
        return piece;
    }

    void DoRoad()
    {
        // WakeUp tests this clock for equality with 120, 140 and 150, so it must not skip a value.
        time++;
        float camLeft = game.camX / myRes;
        for (int i = 0; i < SceneryCount; i++)
            DoScenery(i, camLeft);

        groundTime += 20;
        // The remainder makes the strip jump back by one piece width unnoticed: with camLeft 0, a
        // groundTime of 500 gives -500 and 520 gives -8.
        grounds[0].SetPosX(camLeft - (groundTime - camLeft) % GroundWidth);

        // Pictures change on every second call, and adding i puts neighbouring wheels out of step.
        bool turn = wheelTime % 2 == 1;
        wheelTime++;
        if (turn)
            for (int i = wheelStart; i < Wheels; i++)
                wheels[i].SetSprite(wheelFrames[(i + wheelTime / 2) % 3]);
        // The bump moves one wheel to the left every five frames. At 0, wheels 47 to 43 are lifted
        // by 0, 1, 2, 1, 0; the leading 0 sets down the wheel that the bump has just left.
        int bump = wheelTime / 5;
        for (int k = 0; k < BumpLift.Length; k++)
            wheels[Wheels - 1 - (bump + k) % Wheels].SetPosY(WheelY - BumpLift[k]);
    }

    /// <summary>
    /// Each slot is reused: an active one drifts left until it retires, an idle one has a one in a
    /// hundred chance per frame to start again.
    /// </summary>
    void DoScenery(int i, float camLeft)
    {
        var slot = scenery[i];
        if (slot.isActive)
        {
            slot.SetPosX(slot.x - slot.speedX);
            if (slot.version == 1)
                slot.SetPosY(SceneryY + 2 * MathF.Sin(slot.time / 10f));
            slot.time++;
            // Both must hold, so a fast piece already out of view still keeps its slot busy for
            // 181 frames.
            if (slot.x < camLeft - 100 && slot.time > 180)
                slot.SetActive(false);
            return;
        }
        if (Random.Value() >= 0.01f)
            return;

        slot.SetActive(true);
        // Clears what the slot's last use left behind, including the height and flag of the
        // bobbing.
        slot.SetPos(camLeft + game.camWidth + 100, SceneryY);
        (slot.time, slot.version) = (0, 0);
        if (Random.Value() < 0.2f)
        {
            // Something slow alongside, out on the water or the verge.
            int frame = Random.Range(0, 3);
            slot.SetSprite(scenerySprites[frame]);
            slot.speedX = Random.Range(2f, 5.5f);
            slot.SetLayer(Layers.Walls);
            slot.SetSortingOrder(i);
            if (frame != 0)
                slot.version = 1;
            return;
        }
        slot.speedX = 20;
        // Reached in 80% of starts, so this picture comes in 24% of them and the other two share
        // 56%.
        if (Random.Value() < 0.3f)
        {
            slot.SetSprite(scenerySprites[5]);
            slot.SetLayer(Layers.Walls);
            slot.SetSortingOrder(i);
        }
        else
        {
            slot.SetSprite(scenerySprites[Random.Value() < 0.1f ? 4 : 3]);
            slot.SetLayer(Layers.Level);
            slot.SetSortingOrder(-2 - i);
        }
    }

    void RemoveWheels(int to)
    {
        for (int i = wheelStart; i < to; i++)
        {
            var wheel = wheels[i];
            // Only the last four wheels fly off as debris; with to at 12 those are 8 to 11, and
            // the rest just vanish.
            if (i > to - 5)
            {
                float speedY = -2 - 2 * Random.Value();
                game.flyingObjects.StartLargeDebris([wheel.GetSprite()], wheel.x, wheel.y, -3, speedY, 1, 0, 8, 0, 0);
            }
            wheel.SetActive(false);
        }
        wheelStart = to;
    }

    /// <summary>
    /// DoRoad must not run after this, as it indexes arrays that are now empty.
    /// </summary>
    void ReleaseRoad()
    {
        if (hiddenRect != default)
            game.RemoveHiddenAreaX(hiddenRect, 0);
        hiddenRect = default;
        foreach (var piece in (SpriteObject[][])[wheels, carts, grounds, scenery])
        foreach (var sprite in piece)
            sprite.Kill();
        (wheels, carts, grounds, scenery) = ([], [], [], []);
        (sheet, wheelFrames, scenerySprites) = ([], [], []);
    }
}
