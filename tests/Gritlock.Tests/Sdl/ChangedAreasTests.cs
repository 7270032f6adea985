using Gritlock.Sdl;

namespace Gritlock.Tests;

/// <summary>
/// Frames of a few sprites over a picture of 100x60 game pixels: only the boxes where something moved, came or went
/// are drawn again, and the frame is drawn whole where the view moved or too much changed.
/// </summary>
public sealed class ChangedAreasTests
{
    readonly Sprite[] sprites = [.. Enumerable.Range(0, 5).Select(_ => new Sprite(new Texture(10, 10), Vector2.Zero))];

    /// <summary>A sprite drawn one pixel to one with its top-left corner at a point.</summary>
    (UnchangedStart.Drawn, Area, bool, Area?) At(int sprite, float x, float y, bool cutExactly = true, int size = 10)
    {
        var quad = new Quad(sprites[sprite], new(x, y), new(size, 0), new(0, size), Color.White, Material.Default);
        var box = new Area((int)MathF.Floor(x + 0.51f), (int)MathF.Floor(y + 0.51f), 0, 0);
        box = box with { Right = box.Left + size, Bottom = box.Top + size };
        return (new UnchangedStart.Drawn(quad, 0, Shown: true), box, cutExactly, box);
    }

    List<Area>? Frame(ChangedAreas areas, Vector2 corner, params (UnchangedStart.Drawn, Area, bool, Area?)[] quads)
    {
        areas.Begin(100, 60, corner);
        foreach (var (drawn, box, cutExactly, target) in quads)
            areas.Add(drawn, box.Within(100, 60), cutExactly, target);
        return areas.Find()?.ToList();
    }

    [Fact]
    public void Only_what_moved_came_or_went_is_drawn_again()
    {
        var areas = new ChangedAreas();
        Assert.Null(Frame(areas, default, At(0, 0, 0), At(1, 50, 20), At(2, 80, 40)));
        Assert.Equal([], Frame(areas, default, At(0, 0, 0), At(1, 50, 20), At(2, 80, 40)));

        // The middle sprite steps right: where it was and where it is, as one box.
        Assert.Equal([new Area(50, 20, 62, 30)], Frame(areas, default, At(0, 0, 0), At(1, 52, 20), At(2, 80, 40)));

        // A spark comes in among them, and the sprites after it are still matched with their own.
        Assert.Equal(
            [new Area(20, 40, 30, 50)],
            Frame(areas, default, At(0, 0, 0), At(3, 20, 40), At(1, 52, 20), At(2, 80, 40))
        );

        // A drift by a fraction of a pixel that lands on the same pixels draws the same.
        Assert.Equal(
            [new Area(20, 40, 30, 50)],
            Frame(areas, default, At(0, 0.3f, 0), At(1, 52.2f, 20), At(2, 80, 40.1f))
        );

        // The view moved by a screen pixel: everything is drawn again.
        Assert.Null(Frame(areas, new(-1, 0), At(0, 0.3f, 0), At(1, 52.2f, 20), At(2, 80, 40.1f)));
    }

    [Fact]
    public void A_box_grows_over_a_scaled_sprite_that_reaches_into_it_and_the_frame_is_drawn_whole_if_too_much_changed()
    {
        var areas = new ChangedAreas();
        var still = At(4, 5, 5, cutExactly: false, size: 30);
        Frame(areas, default, still, At(0, 0, 0));
        Assert.Equal([new Area(0, 0, 35, 35)], Frame(areas, default, still, At(0, 2, 0)));

        // Most of the picture changes under a big sprite that moves.
        Assert.Null(Frame(areas, default, still, At(0, 2, 0), At(1, 0, 0, size: 60)));
        Frame(areas, default, still, At(0, 2, 0), At(1, 0, 0, size: 60));
        Assert.Null(Frame(areas, default, still, At(0, 2, 0), At(1, 40, 0, size: 60)));
    }

    [Fact]
    public void A_picture_drawn_otherwise_between_two_frames_is_not_built_on()
    {
        var areas = new ChangedAreas();
        Frame(areas, default, At(0, 0, 0));
        Assert.Equal([], Frame(areas, default, At(0, 0, 0)));
        areas.Forget();
        Assert.Null(Frame(areas, default, At(0, 0, 0)));
    }
}
