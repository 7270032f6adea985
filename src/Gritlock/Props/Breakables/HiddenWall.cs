/*
 * Waits unseen for a bomb close enough to its centre, then shows its picture for good. Until then
 * ActivateObject lists it among the things that can be hurt; CheckBeHurt measures the blast and
 * calls Reveal, which takes it off that list, throws debris, drops the pickup and adds cover. The
 * revealed flag keeps this from happening twice and brings the picture back on later activation.
 */
namespace Gritlock;

/// <summary>A hole in the scenery that only a blast opens. It may hold a pickup, and give cover afterwards.</summary>
public sealed class HiddenWall : GeneralObject
{
    readonly SpriteObject sprite;
    readonly Vector2 size;
    readonly string? pickup;
    readonly int pickupValue;
    readonly bool cover;
    readonly int material;
    bool revealed;

    public HiddenWall(
        Main main,
        string sheet,
        int frame,
        int x,
        int y,
        string? pickup,
        int pickupValue,
        int cover,
        int material
    )
    {
        SetGeneralVars(main, x, y);
        (this.pickup, this.pickupValue, this.cover, this.material) = (pickup, pickupValue, cover == 1, material);
        var picture = gfx.GetLevelGfxFrame("LevelObjects/Anims/" + sheet, frame);
        sprite = new SpriteObject(main, "hidden", picture, x, y, layer: Layers.Level, order: 500, active: false);
        // Needed to move x and y to the centre, from which blast, debris and pickup are measured,
        // while the sprite keeps the corner.
        size = picture.LocalBounds.Size;
        (this.x, this.y) = (x + size.X / 2, y + size.Y / 2);
        if (!string.IsNullOrEmpty(pickup))
            snd.AddLevelClipsFromId(pickup);
    }

    public override void ActivateObject()
    {
        sprite.SetActive(revealed);
        if (!revealed)
            game.AddCanBeHurt(this);
    }

    public override void InactivateObject()
    {
        sprite.SetActive(false);
        game.RemoveCanBeHurt(this);
    }

    public override void Kill()
    {
        isOK = false;
        sprite.Kill();
    }

    /// <summary>Always false: the blast goes on to whatever else is near.</summary>
    public override bool CheckBeHurt(Hurt.Standard hurt)
    {
        if (!revealed && hurt is Hurt.Bomb bomb && Vector2.Distance(new(bomb.x, bomb.y), new(x, y)) < bomb.range)
            Reveal();
        return false;
    }

    void Reveal()
    {
        revealed = true;
        sprite.SetActive(true);
        game.RemoveCanBeHurt(this);
        if (material > 0)
        {
            // Debris starts within 0.3 of the size to each side of the centre: 19.2 either way for
            // a width of 64.
            var reach = 0.3f * size;
            int amount = material switch
            {
                8 or 9 => 0,
                5 => 12,
                _ => 6,
            };
            game.flyingObjects.StartDebrisExplosion(
                material,
                x - reach.X,
                x + reach.X,
                y - reach.Y,
                y + reach.Y,
                amount,
                0,
                true,
                0.8f,
                1
            );
        }
        // pickupValue is the kind of score for "score" and the ammo count for other pickups; null
        // or empty drops nothing.
        if (pickup == "score")
            gfx.GetPickup(pickup, x, y, (ScoreType)pickupValue, "", ammo: 0, dir: 1, throwPart: 1);
        else if (!string.IsNullOrEmpty(pickup))
            gfx.GetPickup(pickup, x, y, ScoreType.None, "", pickupValue, dir: 1, throwPart: 1);
        // Puts three pieces at the bottom edge, 24, 40 and 56 to the right of the corner.
        for (int i = 1; cover && i <= 3; i++)
            game.AddLevelObject(new Cover(main, (int)sprite.x + 8 + 16 * i, (int)(sprite.y + size.Y)));
    }
}
