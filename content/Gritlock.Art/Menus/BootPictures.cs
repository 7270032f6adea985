using Gritlock.Art.Scenery;
using Gritlock.Engine;

namespace Gritlock.Art;

/// <summary>The splash, the two short films after it, and the team's mark that opens the credits.</summary>
public sealed class BootPictures : Recipe
{
    const int FilmWidth = 240;
    const int FilmHeight = 135;
    const int FilmPictures = 5 * Film.PicturesPerSecond / 2;

    /// <summary>The picture on which the sign lights, and the padlock shuts.</summary>
    const int Cue = 16;

    public override void Bake(Output output)
    {
        // The splash page expects a picture of 38.4 by 21.6 units, and the credits shrink the mark to a tenth.
        Splash().Cropped(-240, -135, 480, 270).Save(output, "Menu/Splash", pixelsPerUnit: 12.5f);
        Mark(open: 0, named: true).Trimmed().Save(output, "Menu/Brasswick", pixelsPerUnit: 0.1f);
        new Sheet().Add(0, FilmPictures, NeonSign).Save(output, "video/TidewellIntro");
        new Sheet().Add(0, FilmPictures, Locking).Save(output, "video/BrasswickVignette");
    }

    static Canvas Splash()
    {
        var splash = Poster.Screen().Rays(V(0, 20), Wine, 330, peak: 3.4f);
        splash.Draw(Poster.Bust(HunterFaces.VivUdo, 190, new(Frown: 1)).Mirrored(), 244, -112);
        splash.Draw(Poster.Bust(HunterFaces.DidOve, 190, new(Frown: 0.6f, Smile: 0.6f)), -240, -112);
        splash.Draw(Poster.Bust(HunterFaces.Zevev, 220, new(Frown: 1, Squint: 0.15f)), -112, -134);
        var city = new Stage(Poster.Width, 140).Towers(70, 6, 24, NightSky[0], 0.1f, seed: 41).Flatten();
        return splash.Draw(city, -256, 6).Draw(Logo.Whole(), 0, 86);
    }

    /// <summary>A sign on a wet wall stutters into life.</summary>
    static Canvas NeonSign(int picture)
    {
        var stage = new Stage(FilmWidth, FilmHeight).Wall(0, 0, FilmWidth, FilmHeight, Brick, Facing.Bricks);
        stage.Pipe(14, 0, 4, FilmHeight).Posters(196, 84, 2).Canvas.Shift(stage.Canvas.All, -1);
        foreach (
            var (text, y, height, ramp, from) in new[]
            {
                ("OPEN", 34, 30, Pink, Cue - 8),
                ("ALL NIGHT", 76, 15, Teal, Cue),
            }
        )
        {
            var tube = Signage.Lettering(text, FilmWidth / 2, y, height, pen: 1.2f);
            if (picture >= from && picture - from is not (1 or 3 or 4) && picture < FilmPictures - 4)
                stage.Neon(tube, ramp, 1.3f);
            else
                stage.Canvas.Flat(tube, ramp[0]);
        }
        return Dimmed(stage.Flatten().Rain(26, picture), picture).FromMiddle();
    }

    static Canvas Locking(int picture)
    {
        int since = picture - Cue;
        var frame = new Canvas(FilmWidth, FilmHeight)
            .FromMiddle()
            .Rays(
                V(0, -12),
                Wine,
                120,
                since < 0 ? 0
                    : since < 2 ? 4
                    : 1.6f
            );
        frame.Draw(Mark(open: Math.Clamp(-since / 3f, 0, 1), named: since > 3), 0, since is 0 or 2 ? 2 : 0);
        if (since is >= 0 and < 8)
            frame.Draw(Blaze.Sparks(50, since / 8f, 18, Flame), 10, -18);
        return Dimmed(frame, picture);
    }

    static Canvas Mark(float open, bool named)
    {
        var mark = Canvas.Around(70).Round(Logo.Shackle.Moved(-18, -32 - open * 9), Steel[3], 2);
        mark.Round(Logo.LockBody.Moved(-18, -32), Gold[3], 4).Outline();
        return named ? mark.Draw(Lettering.Small("the gritlock team", Bone[4], Bone[3]), 0, 26) : mark;
    }

    /// <summary>Dissolves from black at the start of a film, and into it at the end.</summary>
    static Canvas Dimmed(Canvas frame, int picture)
    {
        float light = Math.Min(picture, FilmPictures - 1 - picture) / 5f;
        return frame.Flat(frame.All.Where((x, y) => Noise.Dither(x, y) > light), Poster.Black);
    }
}
