using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps;

/// <summary>The rink's own pieces: its ice, its boards and glass, the fans' tier, the players' boxes and the lift.</summary>
static class RinkSights
{
    /// <summary>
    /// The sheet of ice from a floor down: a bright skin scored by blades, the blue line under it, the red centre line
    /// and its circle, and the ice going grey and cloudy as it thickens towards the bottom.
    /// </summary>
    public static Stage IceSurface(this Stage stage, int x, int width, int floor, int bottom, int centre)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(x, floor, width, bottom - floor),
            (column, y) =>
            {
                int down = y - floor;
                if (down == 0)
                    return Bone[4];
                if (down < 3)
                    return Ice[4];
                // Blade marks: long shallow scratches that catch the floodlights.
                float scratch = Noise.Rough(column / 40f, down / 3f, 5);
                if (down < 22 && scratch > 0.82f)
                    return Bone[3];
                return Ice[Math.Clamp(Noise.Band(3.6f - down / 34f, column, y, 0.4f), 0, 4)];
            }
        );
        canvas.Rect(centre - 1, floor + 1, 3, 30, Blood[2]).Rect(x, floor + 9, width, 1, Denim[3]);
        canvas.Flat(Oval(centre, floor + 14, 34, 9) - Oval(centre, floor + 14, 32, 7), Denim[3]);
        foreach (int line in (int[])[centre - 120, centre + 120])
            canvas.Rect(line - 2, floor + 1, 4, 26, Denim[2]);
        stage.Wet(x, width, floor, floor + 1, floor + 60);
        return stage;
    }

    /// <summary>
    /// The boards around the ice from one end to the other, white with sponsors' panels in the gang's colours, their
    /// yellow kick rail, and the glass above them up to the fans' tier.
    /// </summary>
    public static Stage RinkBoards(this Stage stage, int left, int right, int floor)
    {
        const int BoardHeight = 26;
        const int GlassTop = 324;
        var canvas = stage.Canvas;
        int top = floor - BoardHeight;
        canvas.Glaze(Box(left, GlassTop, right - left, top - GlassTop), 1);
        for (int post = left; post < right; post += 48)
            canvas.Rect(post, GlassTop, 1, top - GlassTop, Steel[2]);
        canvas.Rect(left, GlassTop, right - left, 1, Steel[3]);

        canvas.Solid(Box(left, top, right - left, BoardHeight), Bone[2]);
        canvas.Rect(left, top, right - left, 2, Bone[4]).Rect(left, floor - 5, right - left, 4, Gold[2]);
        string[] sponsors = ["ICE PALACE", "NO REFS", "SKATE OR BLEED", "GOAL"];
        Ramp[] panels = [Acid, Teal, Denim, Teal];
        int panel = 0;
        for (int x = left + 14; x + 70 < right; x += 96, panel++)
        {
            var ramp = panels[panel % panels.Length];
            canvas.Solid(Box(x, top + 5, 70, 13), ramp[1]);
            canvas.Flat(Lettering(sponsors[panel % sponsors.Length], x + 35, top + 8, 6), Bone[4]);
        }
        // The corners curve away, so the boards' ends are in shadow.
        stage.Shade(left, top, 10, BoardHeight).Shade(right - 10, top, 10, BoardHeight);
        return stage;
    }

    /// <summary>
    /// The front of the fans' tier behind the glass: a low concrete step and its handrail at the fans' feet. Above it
    /// the hall's own stands, and the crowd packed into them, show from the layer behind.
    /// </summary>
    public static Stage Tier(this Stage stage, int x, int width, int floor)
    {
        const int Step = 26;
        var canvas = stage.Canvas;
        canvas.Paint(Box(x, floor - Step, width, Step), (column, y) => Concrete[(y - floor + Step) % 13 < 3 ? 2 : 0]);
        canvas.Rect(x, floor - 1, width, 2, Teal[3]).Rect(x, floor - 12, width, 1, Steel[2]);
        for (int post = x + 8; post < x + width; post += 32)
            canvas.Rect(post, floor - 12, 1, 12, Steel[2]);
        return stage.Shade(x, floor - Step, width, 10);
    }

    /// <summary>
    /// A players' box on its walkway: a steel deck on legs, a glass front over its top, the team's name in neon and
    /// the bench inside it.
    /// </summary>
    public static Stage PlayersBox(this Stage stage, int left, int right, int deck, Ramp team, string name)
    {
        var canvas = stage.Canvas;
        int middle = (left + right) / 2;
        canvas.Solid(Box(left - 6, deck - 62, right - left + 12, 62), Steel[0]);
        // The box's back wall is glass in the team's colour, lit from within, with the players' seats in a row
        // along it and their sticks racked over them.
        var back = Box(left - 2, deck - 58, right - left + 4, 40);
        canvas.Paint(back, (x, y) => (y - deck + 58) < 14 ? Steel[0] : team[0]);
        canvas.Paint(back.Where((x, y) => ((x + y) % 17 + 17) % 17 < 2), (_, _) => team[1]);
        for (int mullion = left + 22; mullion < right - 4; mullion += 24)
            canvas.Rect(mullion, deck - 58, 2, 40, Steel[1]);
        for (int seat = left + 4; seat < right - 8; seat += 12)
        {
            canvas.Solid(RoundBox(seat, deck - 30, 9, 10, 2), team[1]);
            canvas.Line(V(seat + 2, deck - 54), V(seat + 6, deck - 32), Wood[1]);
        }
        canvas.Slab(left + 6, deck - 20, right - left - 12, 8, Wood[1]);
        canvas
            .Glaze(Box(left - 14, deck - 16, right - left + 28, 16), 2)
            .Rect(left - 14, deck - 16, right - left + 28, 1, Bone[3]);
        canvas.Slab(left, deck, right - left, 6, Steel[2]).Rect(left, deck, right - left, 1, Silver[3]);
        foreach (int leg in (int[])[left + 6, middle - 2, right - 10])
            canvas.Solid(Box(leg, deck + 6, 4, 58 - 4), Steel[1]);
        // The team's name hangs under the deck on two chains, over the heads of whoever fights below and out of the
        // way of the fans, who stand up in front of everything above the rail.
        foreach (int chain in (int[])[middle - 18, middle + 17])
            canvas.Rect(chain, deck + 6, 1, 6, Steel[2]);
        stage.Neon(name, middle, deck + 16, 7, team);
        return stage.Light(middle, deck - 30, 60, 40, team, 0.6f);
    }

    /// <summary>The head of the lift that the hunters rode up from the subway: its cage, its lamp and its sign.</summary>
    public static Stage RinkLiftHead(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, floor - 120, 64, 120), Steel[0]);
        for (int bar = x + 4; bar < x + 64; bar += 6)
            canvas.Rect(bar, floor - 116, 1, 112, Steel[2]);
        canvas.Slab(x - 4, floor - 126, 72, 6, Steel[2]).HazardStripes(Box(x - 4, floor - 8, 72, 8));
        canvas.Lamp(Disc(V(x + 32, floor - 136), 3), Gold);
        stage.Light(x + 32, floor - 130, 50, 60, Gold, 0.8f);
        // The lift's number is on a plate wired to the bars at eye height.
        canvas.Panel(x + 12, floor - 52, 40, 14, Gold[1]);
        return stage.Words("LIFT 2", x + 32, floor - 48, 6, Leather[0]);
    }
}
