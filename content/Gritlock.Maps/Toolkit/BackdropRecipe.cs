using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>The three layers behind a level: a still sky, a far skyline and a nearer one.</summary>
public abstract class BackdropRecipe(string bundle) : Recipe
{
    /// <summary>Where the floor usually crosses the sky and the far layer.</summary>
    protected const int Horizon = 200;

    /// <summary>The same for the middle layer, which the game lifts by a quarter of its height.</summary>
    protected const int MiddleHorizon = 330;

    public override void Bake(Output output)
    {
        // The sky overlaps its 512 by 270, for screens of other shapes. The others span the longest level.
        Layer("FixedBg", new Canvas(640, 350, 64, 40), PaintSky, "Background", 0, Drifting(output));
        Layer("Mid2Bg", new Canvas(1152, 380), PaintFar, "Background", 10);
        Layer("MidBg", new Canvas(2304, 480), PaintMiddle, "MidGround", 0);

        void Layer(
            string name,
            Canvas canvas,
            Action<Stage> paint,
            string layer,
            int order,
            IEnumerable<TemplatePiece>? over = null
        )
        {
            var stage = new Stage(canvas, new Lighting());
            paint(stage);
            var pieces = stage.Save(output, $"{bundle}/{name}", layer, order, trim: false);
            output.Template($"{bundle}/{name}", pieces.Concat(over ?? []));
        }
    }

    protected abstract void PaintSky(Stage stage);

    /// <summary>What moves over the still sky. The game finds these pieces by their pictures' names.</summary>
    protected virtual IEnumerable<TemplatePiece> Drifting(Output output) => [];

    protected abstract void PaintFar(Stage stage);

    protected abstract void PaintMiddle(Stage stage);
}
