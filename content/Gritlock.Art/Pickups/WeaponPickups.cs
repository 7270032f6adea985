namespace Gritlock.Art;

/// <summary>Each weapon lying in wait (0 to 7), on the HUD (8, and 9 and 10 as a club wears out), and slung.</summary>
public sealed class WeaponPickups : Recipe
{
    public override void Bake(Output output)
    {
        foreach (var armament in Arsenal.Pickups)
        {
            var weapon = armament.Weapon.Draw().Centred();
            var sheet = new Sheet().Add(0, 8, i => Loot.Shining(weapon.Outlined(), i, 8));
            sheet.Add(8, armament.Muzzle is null ? 3 : 1, wear => Loot.HudIcon(Worn(weapon, wear)));

            // Across the back, and more upright while the hunter crouches in cover.
            sheet.Add(sheet.Next, 2, i => weapon.Turned(i == 0 ? -62 : -90).Outlined().Moved(-2 - i, -5));
            sheet.Save(output, "Pickups/" + armament.Id);
        }
    }

    static Canvas Worn(Canvas weapon, int wear)
    {
        var worn = weapon.Trimmed();
        var stains = worn.All.Where((x, y) => x > 0 && Noise.Smooth(x / 2f, y / 2f) < wear * 0.3f);
        var nicks = worn.All.Where((x, y) => x > 0 && (x + y) % 5 == 0 && Noise.At(x, y) < wear * 0.4f);
        return worn.Dye(stains, Blood).Erase(nicks);
    }
}
