/*
 * Puts armour on an enemy and breaks it off again. WearArmor keeps his plain sheet and the frames
 * for the debris, then swaps in the "_B" sheet, the armour bars and an armour value as his health.
 * RemoveArmor throws the helmet and plates from what was kept, then gives back the plain sheet,
 * bars and health, so it relies on WearArmor having run first.
 */
namespace Gritlock;

public partial class Enemy
{
    /// <summary>While he wears armour, his health is that of the armour.</summary>
    public bool armor;

    Sprite[] plainSheet = [];
    (int[] Stay, int[] Leave) armorDebris;

    /// <summary>Switches to his second sheet.</summary>
    public void AddArmor() => gfxArray = gfx.GetLevelGfx(SheetPath + "_B");

    void WearArmor((int[] Stay, int[] Leave)? pieces)
    {
        if (pieces is null)
            return;
        armor = true;
        armorDebris = pieces.Value;
        // The plain sheet is kept before AddArmor overwrites gfxArray; afterwards RemoveArmor
        // would have nothing to put back.
        plainSheet = gfxArray;
        AddArmor();
        healthbar.Sprite = game.hud.GetGfx("armorbar");
        healthbarBg.Sprite = game.hud.GetArmorBg(1);
        SetStartHealth(GameValues.GetEnemyArmor(enemyAlternative));
    }

    void RemoveArmor(int dir, int power)
    {
        var helmet = gfx.GetLevelGfxFrames(SheetPath + "_B", armorDebris.Stay);
        game.flyingObjects.StartLargeDebris(
                helmet,
                x,
                y - 28,
                Random.Range(0.1f, 0.2f) * dir * power,
                -3.5f * power,
                animDir,
                1000,
                8,
                4,
                0.3f
            )
            .SetAnimation(5, true, true, true)
            .SetRotation(10, dir)
            .SetBounceSound("HelmetBounce");
        // The plates are taken from gfxArray, so they must fly off before it goes back to the
        // plain sheet.
        foreach (int plate in armorDebris.Leave)
        {
            float fromX = x + Random.Range(1f, 3f) * dir;
            var speed = new Vector2(Random.Range(1f, 4f) * dir, -Random.Range(1f, 3f)) * power;
            game.flyingObjects.StartLargeDebris(
                    [gfxArray[plate]],
                    fromX,
                    y - 24,
                    speed.X,
                    speed.Y,
                    animDir,
                    Random.Range(1, 3),
                    8,
                    8,
                    0.4f
                )
                .SetRotation(Random.Range(5, 10), dir)
                .SetLayer(Layers.Level, Random.Range(550, 650));
        }
        PlayGlobalSound("ArmorBrake");

        armor = false;
        SetStartHealth(main.gameValues.GetEnemyHP(enemyAlternative, false));
        gfxArray = plainSheet;
        // Swapping the sheet does not change the picture on show, so his current frame is set
        // again from the plain one.
        if (frameNr >= 0)
            SetSprite(frameNr);
        healthbar.Sprite = game.hud.GetHealthbar(1);
        healthbarBg.Sprite = game.hud.GetHealthbarBg(1);
    }
}
