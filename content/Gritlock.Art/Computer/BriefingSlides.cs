/*
 * Bakes four briefing slides per area into one sheet each, and the assassin's animation into a
 * sheet of its own. Bake uses a gang's place in the array as the area number, and that number also
 * picks the turf, the bounties and the map, so the order of the gangs matters. Each slide comes
 * back as a finished canvas, and Bake only edges and stores it.
 */
namespace Gritlock.Art;

/// <summary>The four slides of each briefing (the gang, its turf, its bounties, its leader), and the ending's assassin.</summary>
public sealed class BriefingSlides : Recipe
{
    const int Width = Office.SlideWidth;
    const int Height = Office.SlideHeight;

    public override void Bake(Output output)
    {
        IEnumerable<Costume>[] gangs =
        [
            PunkCostumes.All.Values,
            SkaterCostumes.All.Values,
            BikerCostumes.All.Values,
            SyndicateCostumes.All.Values,
        ];
        foreach (var (area, gang) in gangs.Index())
        {
            Canvas[] slides =
            [
                Lineup([.. gang]),
                Turf(area),
                Bounties(area),
                AreaMapFrames.Picture(area, Width, Height),
            ];
            new Sheet()
                .Add(0, slides.Length, i => Office.Edged(slides[i]))
                .Save(output, $"Menu/ComputerMap/BriefArea{area + 1}");
        }
        new Sheet().Add(0, 17, Assassin).Save(output, "Menu/ComputerMap/Assassin");
    }

    static Canvas Turf(int area)
    {
        Quarter[] quarters = [Quarter.Blocks, Quarter.Sheds, Quarter.Works, Quarter.Towers];
        var colour = MenuLooks.Of(area).Gang;
        // The empty sign makes Piece return before it draws a post or board, so Gold shows only in
        // street rims and on some roofs.
        var map = new CityMap(
            new Canvas(Width, Height),
            [new(64, 50, quarters[area], colour == Pink ? Wine : colour, Gold, "")],
            area
        );
        // Draws into the map's own dim canvas, which works because the map is used just once.
        return map.Dim.Draw(map.Piece(0));
    }

    static Canvas Lineup(Costume[] gang)
    {
        Weapon[] weapons = [Weapons.Bat, Weapons.Shotgun, Weapons.Pistol, Weapons.MachinePistol];
        var wall = new Canvas(Width, Height).Paint(
            Box(0, 0, Width, Height),
            (_, y) =>
                Steel[
                    y >= 68 ? 1
                    : y % 10 == 8 ? 3
                    : 2
                ]
        );
        // Spreads the picks over the gang: eight costumes give 0, 2, 4 and 6, fewer than four
        // repeat some, and an empty gang would fail.
        for (int i = 0; i < weapons.Length; i++)
            wall.Draw(Figure.Draw(gang[i * gang.Length / weapons.Length], Poses.Rest, weapons[i]), 17 + i * 29, 72);
        return wall;
    }

    static Canvas Bounties(int area)
    {
        var board = new Canvas(Width, Height).Rays(V(64, 42), MenuLooks.Of(area).Gang, 90, 1.6f);
        for (int level = 0; level < Campaign.LevelsPerArea - 1; level++)
        {
            var face = Portrait.Draw(CastFaces.BountyOf(area, level), 44, new(Frown: 1));
            board.Draw(Icons.Framed(face, -2, 2, 48, 38, Steel, Bone[3]), 12 + level % 2 * 56, 3 + level / 2 * 40);
        }
        return board;
    }

    /// <summary>Takes shape out of green scan lines, raises a pistol, and speaks.</summary>
    static Canvas Assassin(int step)
    {
        const int Solid = 9;
        // Stays 0 through step 9 and reaches 1 at step 14. At step 12 it is 0.6, which puts the
        // hand at (12.8, -22) and leaves the pistol turned by -28 degrees.
        float raised = Math.Clamp((step - Solid) / 5f, 0, 1);
        var hand = Vector2.Lerp(V(2, -4), V(20, -34), raised);
        var figure = Particles.Stack(
            OfficeStaff.Suit(
                OfficeStaff.Assassin,
                hand,
                new(Frown: 1, Squint: step > 14 ? (step - 14) * 0.3f : 0),
                bow: step == 16 ? 1 : 0
            ),
            Weapons.SilencedPistol.Draw().Turned(-70 * (1 - raised)).Outlined().Moved((int)hand.X + 2, (int)hand.Y - 1)
        );
        if (step < Solid)
        {
            // The noise depends on the row and not the column, so whole lines vanish: those above
            // 1/9 at step 0, above 5/9 at step 4.
            figure
                .Recolor(ink => Acid[ink.Tone + 2])
                .Erase(figure.All.Where((_, y) => Noise.At(y, step) * Solid > step + 1));
        }
        return figure.Mirrored().Trimmed().Moved(0, 34);
    }
}
