using Gritlock.Sdl;

namespace Gritlock.Tests;

/// <summary>
/// Frames of four quads whose third flickers now and then, as a sign does: each frame is drawn from the copy of the
/// picture that holds the most of its first quads, and copies are made where later frames can start from them.
/// </summary>
public sealed class UnchangedStartTests
{
    readonly Sprite[] sprites = [.. Enumerable.Range(0, 4).Select(_ => new Sprite(new Texture(2, 2), Vector2.Zero))];

    [Fact]
    public void Each_frame_starts_from_the_copy_that_holds_most_of_what_it_begins_with()
    {
        var start = new UnchangedStart();
        // The frame's quads, a capital for the flickering one lit; then From, Restore, KeepAfter and Keep.
        (string Quads, Vector2 Corner, Plan Plan)[] frames =
        [
            ("abcd", default, new(0, -1, -1, -1)),
            ("abcd", default, new(0, -1, 4, 0)),
            ("abCd", default, new(0, -1, 2, 0)),
            ("abCd", default, new(2, 0, 4, 1)),
            ("abCd", default, new(4, 1, -1, -1)),
            ("abcd", default, new(2, 0, -1, -1)),
            ("abcd", default, new(2, 0, 4, 1)),
            ("abcd", default, new(4, 1, -1, -1)),
            ("abcd", new(1, 0), new(0, -1, -1, -1)),
            ("abcd", new(1, 0), new(0, -1, 4, 0)),
        ];

        var plans = new List<Plan>();
        foreach (var (quads, corner, _) in frames)
        {
            start.Begin(columns: 8, rows: 8, corner);
            foreach (char quad in quads)
                start.Add(Quad(quad), drawn: true);
            plans.Add(start.Plan());
        }

        Assert.Equal(frames.Select(frame => frame.Plan), plans);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void A_first_quad_whose_picture_was_edited_that_shows_now_or_is_cut_otherwise_is_not_as_it_was(
        bool edited,
        bool uncovered,
        bool cutOtherwise
    )
    {
        var start = new UnchangedStart();
        var plans = new List<Plan>();
        for (int frame = 0; frame < 3; frame++)
        {
            if (frame == 2 && edited)
                sprites[0].Texture.SetPixel(0, 0, Color.White);
            start.Begin(8, 8, default);
            // A backdrop that the world in front leaves showing further down in the last frame is cut lower there.
            var cut = new Area(0, 0, 2, frame == 2 && cutOtherwise ? 2 : 1);
            start.Add(Quad('a'), drawn: frame == 2 && uncovered || !uncovered, cut);
            start.Add(Quad('b'), drawn: true);
            plans.Add(start.Plan());
        }
        Assert.Equal([new(0, -1, -1, -1), new(0, -1, 2, 0), new(0, -1, -1, -1)], plans);
        Assert.Equal(0, start.Kept(0));
    }

    [Fact]
    public void A_hidden_backdrop_that_drifts_leaves_the_frame_as_it_was()
    {
        var start = new UnchangedStart();
        var plans = new List<Plan>();
        for (int frame = 0; frame < 3; frame++)
        {
            start.Begin(8, 8, default);
            start.Add(Quad('a') with { Origin = new Vector2(frame, 0) }, drawn: false);
            start.Add(Quad('b'), drawn: true);
            plans.Add(start.Plan());
        }
        Assert.Equal([new(0, -1, -1, -1), new(0, -1, 2, 0), new(2, 0, -1, -1)], plans);
    }

    Quad Quad(char name) =>
        new(
            sprites[char.ToLowerInvariant(name) - 'a'],
            new Vector2(char.IsUpper(name) ? 3 : 0, 0),
            new Vector2(2, 0),
            new Vector2(0, 2),
            Color.White,
            Material.Default,
            Scrolled: true
        );
}
