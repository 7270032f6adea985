using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>
/// The three layers behind a level: a still sky, a far skyline and a nearer one. The mood that the level's plan takes
/// grades the two skylines, the far one most, so that they sink into its haze.
/// </summary>
public abstract class BackdropRecipe(string bundle, Mood mood) : Recipe
{
    /// <summary>The time and weather of the levels that stand in front of it.</summary>
    protected Mood Mood => mood;

    /// <summary>Where the floor usually crosses the sky and the far layer.</summary>
    protected const int Horizon = 200;

    /// <summary>The same for the middle layer, which the game lifts by a quarter of its height.</summary>
    protected const int MiddleHorizon = 330;

    public override void Bake(Output output)
    {
        // The sky overlaps its 512 by 270, for screens of other shapes. The others span the longest level.
        Layer("FixedBg", new Canvas(640, 350, 64, 40), PaintSky, Layers.Background, 0, null, DriftingBand());
        Layer("Mid2Bg", new Canvas(1152, 380), PaintFar, Layers.Background, 10, 1);
        Layer("MidBg", new Canvas(2304, 480), PaintMiddle, Layers.MidGround, 0, 0.5f);

        void Layer(
            string name,
            Canvas canvas,
            Action<Stage> paint,
            string layer,
            int order,
            float? depth,
            params TemplatePiece[] more
        )
        {
            var stage = new Stage(canvas, new Lighting()) { Mood = depth is null ? null : mood, Depth = depth ?? 0 };
            paint(stage);
            output.Template(
                $"{bundle}/{name}",
                [.. stage.Save(output, $"{bundle}/{name}", layer, order, trim: false), .. more]
            );
        }

        // The band scrolls from 0 to one period left and jumps back, so it reaches a screen's width past that.
        TemplatePiece[] DriftingBand()
        {
            if (SkyLoop(new Canvas(SkyLoopPeriod + 640, 350, 64, 40)) is not { } band)
                return [];
            new Sheet().Add(0, band).Save(output, $"{bundle}/SkyLoop");
            return [new TemplatePiece($"{bundle}/SkyLoop", 0, 0, 0, Layers.Background, 1, Name: "SkyLoop")];
        }
    }

    /// <summary>The drifting sky repeats after this many pixels.</summary>
    protected const int SkyLoopPeriod = 512;

    /// <summary>
    /// A band of cloud that drifts over the sky, found by the name "SkyLoop", and seamless over
    /// <see cref="SkyLoopPeriod"/>; none by default.
    /// </summary>
    protected virtual Canvas? SkyLoop(Canvas band) => null;

    protected abstract void PaintSky(Stage stage);

    protected abstract void PaintFar(Stage stage);

    protected abstract void PaintMiddle(Stage stage);
}
