/*
 * Bakes the backdrops for the choice of mode, each plain and chosen, along with a character page,
 * a black screen, a credits sky and three overlays of damage. Scenes start on a Stage whose origin
 * is the top-left corner; Flatten and FromMiddle then move the origin to the middle. Coordinates
 * before that step therefore run from 0, and those after it go negative to the left and upward.
 * Portraits, heroes and lettering are added after it.
 */
using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>The posters behind the choice of mode, and the other single pictures. Their middles stay quiet for the text.</summary>
public sealed class ModePosters : Recipe
{
    public override void Bake(Output output)
    {
        Story(chosen: false).Save(output, "Menu/GameModeStory");
        Story(chosen: true).Save(output, "Menu/GameModeStory_1");
        Arcade(chosen: false).Save(output, "Menu/GameModeArcade");
        Arcade(chosen: true).Save(output, "Menu/GameModeArcade_1");
        // The black field is inset by 4 on every side of the steel box (195 is 203 - 8, 136 is 144
        // - 8), which leaves an even rim. Change both together.
        Grid(sun: false)
            .Round(Box(-103, -97, 203, 144), Steel[1], 2)
            .Rect(-99, -93, 195, 136, Poster.Black)
            .Save(output, "Menu/ArcadeCharacterSelect");

        Poster.Screen().Rect(-256, -156, Poster.Width, Poster.Height, Poster.Black).Save(output, "Menu/Black");
        var dawn = new Stage(Poster.Width, Poster.Height).Sky(NightSky, 330, 6, clouds: 0.3f);
        dawn.Towers(300, 20, 70, NightSky[2], 0.03f, seed: 31).Towers(312, 16, 50, NightSky[0], 0.08f, seed: 32);
        dawn.Flatten().FromMiddle().Save(output, "Menu/CreditsBG");

        new Sheet().Add(0, 3, Difficulty).Save(output, "Menu/DifficultyOverlay");
    }

    /// <summary>Zevev and the head of the syndicate, face to face over the city.</summary>
    static Canvas Story(bool chosen)
    {
        var sky = chosen ? FireSky : NightSky;
        var stage = new Stage(Poster.Width, Poster.Height).Sky(sky, 290, chosen ? 10 : 5, clouds: 0.45f);
        if (chosen)
            stage.Plume(210, 270, 190, sky).Plume(290, 270, 150, sky);
        var poster = stage
            .Towers(300, 30, 100, sky[3], 0.03f, seed: 33)
            .Towers(312, 24, 70, sky[1], 0.12f, seed: 34)
            .Flatten()
            .FromMiddle();
        var mood = new Expression(Frown: 1, Squint: chosen ? 0.25f : 0);
        // A bust's origin is its top-left corner, and mirroring turns that into the top-right one.
        // So -288 and 288 match: both portraits run 32 pixels past the screen's edges at -256 and
        // 256.
        poster.Draw(Poster.Bust(HunterFaces.Zevev, 230, mood), -288, -74);
        poster.Draw(
            Poster.Bust(CastFaces.BossOf(Campaign.Areas.Count - 1), 230, mood with { Smile = 0.7f }).Mirrored(),
            288,
            -74
        );
        return chosen
            ? poster.Draw(Lettering.Big("time to", Flame), 0, -40).Draw(Lettering.Big("collect", Flame), 0, -14)
            : poster;
    }

    static Canvas Arcade(bool chosen)
    {
        var poster = Grid(sun: chosen);
        var pose = Hero.Ready with { Flutter = chosen ? 0.4f : 0 };
        foreach (var (hunter, dir) in new[] { (Hunter.DidOve, 1), (Hunter.VivUdo, -1) })
        {
            var hero = new Canvas(400, 260, 160, 250).Draw(Hero.Draw(hunter, pose, 4.6f, dir > 0 ? Pink : Ice));
            // The muzzle is found in the hero's own unmirrored space, so the flash must go onto
            // the hero's canvas before that is mirrored. Drawn on the poster instead, it would
            // miss the second hunter's gun.
            var muzzle = Hero.Muzzle(hunter, pose, 4.6f);
            if (chosen)
                hero.Draw(Blaze.MuzzleFlash(56, Flame, dir + 1).Turned(pose.Aim), (int)muzzle.X, (int)muzzle.Y);
            poster.Draw(dir > 0 ? hero : hero.Mirrored(), -178 * dir, 116);
        }
        return chosen
            ? poster.Draw(Lettering.Big("beat", Gold), 0, 50).Draw(Lettering.Big("the score", Gold), 0, 76)
            : poster;
    }

    /// <summary>A floor of neon lines that runs to a horizon of towers.</summary>
    static Canvas Grid(bool sun)
    {
        const int Horizon = 226;
        var stage = new Stage(Poster.Width, Poster.Height).Sky(NightSky, Horizon, sun ? 8 : 4, clouds: 0);
        var canvas = stage.Canvas;
        if (sun)
        {
            // From row 150 down, dark slits cut the sun and widen as they sink: at 150 one row in
            // 11 is missing, at 220 six are (70 / 14 = 5, so remainders 0 to 5 fail).
            var disc = Disc(V(256, 160), 84).Where((_, y) => y < 150 || y % 11 > (y - 150) / 14);
            // The tone starts at 4.2 on the disc's top row, 160 - 84 = 76, and drops by one every
            // 42 rows.
            canvas.Paint(disc, (x, y) => Flame[Noise.Band(4.2f - (y - 76) / 42f, x, y)]);
        }
        stage.Towers(Horizon, 6, 34, NightSky[1], 0.1f, seed: 35);
        // Painted after the sun and the towers, so the floor covers whatever of them reaches below
        // the horizon.
        canvas.Paint(Box(0, Horizon, Poster.Width, 90), (x, y) => Violet[Noise.Band(1 - (y - Horizon) / 30f, x, y)]);
        var line = Pink[sun ? 3 : 1];
        // The lines are 17 apart at the horizon and 90 apart at the lower edge, which makes the
        // floor recede.
        for (int i = -16; i <= 16; i++)
            canvas.Line(V(256 + i * 17, Horizon), V(256 + i * 90, Poster.Height), line);
        // Squares spread the rows toward the viewer: offsets 0, 1, 5, 11, 20, 31, 45, 61 and 80.
        for (int i = 0; i < 9; i++)
            canvas.Rect(0, Horizon + i * i * 5 / 4, Poster.Width, 1, line);
        return stage.Flatten().FromMiddle();
    }

    /// <summary>The glass of the screen takes more shots, and more blood, the harder the game.</summary>
    static Canvas Difficulty(int level)
    {
        var glass = Poster.Screen();
        // Every level starts from the same seed, and each Range call takes the next throw, so an
        // added or reordered call moves the holes after it.
        var dice = new Dice(5);
        for (int i = 0; i < 3 + level * 6; i++)
        {
            // Even holes go left and odd ones right, at least 112 from the middle, which keeps the
            // text clear.
            var at = V((i % 2 * 2 - 1) * dice.Range(112, 205), dice.Range(-105, 105));
            // Level 0 has only holes 0 to 2 and so no blood; level 1 gets splashes at 5, 7 and 8,
            // level 2 also at 10, 11, 13 and 14. The hole is drawn afterwards, on top of its
            // splash.
            if (i > 4 && i % 3 != 0)
            {
                var splash = Blaze.Star(dice.Range(14, 22 + level * 4), 9, 11, i).Placed(at);
                for (int drip = -1; drip <= 1; drip++)
                    splash |= Capsule(
                        at + V(drip * 6, 0),
                        at + V(drip * 6, dice.Range(16, 26 * level + 17)),
                        1.2f,
                        1.8f
                    );
                glass.Round(splash, Blood[2], 2);
            }
            glass.Draw(Poster.BulletHole(4, i), (int)at.X, (int)at.Y);
        }
        return glass;
    }
}
