/*
 * Step moves an anchor node along with player one and has RenderFormula paint the strip under it.
 * Painting builds a new texture, so the weapon and character last painted are kept in drawn, and
 * nothing is repainted until one of them changes. ClearFormula removes the picture and forgets
 * that pair, so the strip is painted afresh when it is shown again.
 */
namespace Gritlock;

/// <summary>Draws a weapon's power over a bullet's life as a strip: green at full power, red where it is weak.</summary>
public sealed class RenderDamage : Component
{
    const int Cell = 10;

    Main main = null!;
    Node anchor = null!;
    SpriteObject? sprite;
    (int Weapon, Character Hunter)? drawn;

    /// <summary>The strip follows player one, and shows the weapon in his hands.</summary>
    public bool shown;

    public Sprite? Strip => sprite?.GetSprite();

    public void Init(Main main) =>
        (this.main, anchor) = (main, Runtime.Scene.Create("DamageAnchor", main.gfx.levelSprite));

    public override void Step()
    {
        if (!shown || !main.InLevel || !main.game.playerOnA)
        {
            ClearFormula();
            return;
        }
        var hunter = main.game.player;
        // Whole units only, with y negated because level and scene count it in opposite
        // directions.
        anchor.LocalPosition = new Vector2((int)hunter.locX, -(int)hunter.locY);
        if (drawn == (hunter.weaponId, hunter.character))
            return;

        drawn = (hunter.weaponId, hunter.character);
        string weapon = GameValues.GetWeaponName(hunter.weaponId) ?? "";
        // The main gun's power is looked up per character, which is why drawn holds the character
        // as well.
        RenderFormula(anchor, offset: 0, hunter.weaponId == WeaponId.MainGun ? "main" + hunter.character : weapon);
    }

    public void RenderFormula(Node parent, float offset, string weapon)
    {
        // These three get 20 ages, a strip of 200 pixels; others get 40 ages and 400 pixels.
        int length = HunterWeapons.Named(weapon)?.Id is WeaponId.Shotgun or WeaponId.AutoShotgun or WeaponId.SawedOff
            ? 20
            : 40;
        var power = main.gameValues.GetPlayerWeaponPowerFunction(weapon);
        // Without a power function all values are 0, and the check on most then avoids a division
        // by zero and leaves the strip red.
        int[] values = [.. Enumerable.Range(0, length).Select(age => power?.Invoke(age) ?? 0)];
        int most = values.Max();

        var texture = new Texture(Cell * length, Cell);
        for (int x = 0; x < texture.Width; x++)
        {
            // With a peak of 40, a value of 30 gives a share of 0.75: green 0.75, red 0.25.
            float share = most > 0 ? Math.Clamp(values[x / Cell] / (float)most, 0, 1) : 0;
            for (int y = 0; y < Cell; y++)
                texture.SetPixel(x, y, new Color(1 - share, share, 0, 0.7f));
        }
        for (int age = 0; age < length; age++)
        {
            // A number is written only where the value changes, and odd ages are shifted by 4 so
            // that neighbours overlap less.
            if (age == 0 || values[age] != values[age - 1])
                main.gfx.AddSmallText(texture, $"{values[age]}", Cell * age, age % 2 * 4);
        }

        sprite ??= new SpriteObject(main, "DamageRenderer", null, parent: parent, layer: Layers.Level, order: 1);
        sprite.SetPosX(offset);
        sprite.SetSprite(new Sprite(texture, new Vector2(0, 2)));
    }

    public void ClearFormula()
    {
        sprite?.SetSprite(null);
        drawn = null;
    }
}
