namespace Gritlock.Art;

/// <summary>The loading page: the gang's ground under the eye of its boss, its name, and the bar that turns into a button.</summary>
public sealed class LoadingPictures : Recipe
{
    const string Prompt = "press any key";

    /// <summary>Each area's gang, and the save's spare one, whose picture borrows the last boss.</summary>
    static readonly IReadOnlyList<string> Gangs = Campaign.SavedGangNames;

    public override void Bake(Output output)
    {
        Parallel.For(
            0,
            Gangs.Count,
            area =>
                Picture(area, CastFaces.BossOf(Math.Min(area, Campaign.Areas.Count - 1)))
                    .Save(output, $"Menu/LoadArea{area + 1}")
        );
        for (int level = 0; level < 2; level++)
            Picture(0, CastFaces.BountyOf(0, level))
                .Draw(Lettering.Big($"job {level + 1}", Flame), 0, 72)
                .Save(output, $"Menu/DemoSelect{level + 1}");

        new Canvas(1, 8)
            .Paint(
                Box(0, 0, 1, 8),
                (_, y) =>
                    Red[
                        y == 0 ? 3
                        : y < 6 ? 2
                        : 1
                    ]
            )
            .Save(output, "Menu/Loadbar");
        new Sheet()
            .Add(0, 12, Button)
            .Add(12, Gangs.Count, area => Lettering.Big(Gangs[area], MenuLooks.StreetsOf(area).Neon).Moved(0, -24))
            .Save(output, "Menu/LoadingTexts");
        new Sheet().Add(0, 8, Cylinder).Save(output, "Menu/Saving");
    }

    static Canvas Picture(int area, Sitter bounty)
    {
        var boss = Poster.Bust(
            bounty with
            {
                RimLight = MenuLooks.StreetsOf(area).Neon,
            },
            210,
            new Expression(Frown: 1, Smile: 0.3f)
        );
        var picture = Districts.View(area).Draw(boss.Mirrored(), 262, -122);

        // The foot of the picture sinks into black, where the name and the bar go.
        return picture.Paint(
            Box(-256, 56, Poster.Width, 100),
            (x, y) => Noise.Dither(x, y) < (y - 56) / 30f ? Poster.Black : default
        );
    }

    /// <summary>0 is the frame round the bar, 1 to 3 light it up, 4 to 10 spell the prompt, and 11 is lit and blank.</summary>
    static Canvas Button(int frame)
    {
        var button = new Canvas(152, 16);
        var outer = RoundBox(0, 0, 151, 16, 3);
        var inner = Box(3, 3, 145, 10);
        button.Solid(outer - inner, frame < 2 ? Steel[2] : Gold[frame == 3 ? 3 : 2], shadow: false);
        if (frame > 0)
            button.Flat(
                inner,
                frame switch
                {
                    1 => Red[3],
                    2 => Flame[3],
                    3 => Flame[4],
                    _ => Wine[0],
                }
            );
        if (frame < 4)
            return button;

        for (int i = 0; i < 3; i++)
        {
            var chevron = Icons.Arrow(0, 3, Flame[1 + i]);
            button.Draw(chevron, 12 + 7 * i, 8).Draw(chevron.Mirrored(), 139 - 7 * i, 8);
        }
        var words = Lettering.Small(Prompt, Flame[4], Flame[3]).Trimmed();
        return frame == 11
            ? button
            : button.Draw(words.Cropped(words.Left, words.Top, words.Width * (frame - 3) / 7, words.Height), 75, 5);
    }

    /// <summary>A revolver's cylinder, turning by one chamber.</summary>
    static Canvas Cylinder(int frame)
    {
        var cylinder = Canvas
            .Around(12)
            .Solid(Disc(Vector2.Zero, 9.5f), Steel[3], 2)
            .Flat(Disc(Vector2.Zero, 1.4f), Steel[0]);
        for (int chamber = 0; chamber < 6; chamber++)
        {
            float angle = chamber * 60 - frame * 7.5f;
            cylinder
                .Erase(Disc(Toward(angle + 30, 10), 1.8f))
                .Flat(Disc(Toward(angle, 5.6f), 2.6f), Steel[0])
                .Flat(Disc(Toward(angle, 5.6f), 1.7f), Gold[3]);
        }
        return cylinder.Outline();
    }
}
