/*
 * Saves one picture per hunter and a title. Picture paints street and car on a stage, flattens it
 * and moves the origin to the middle before the face and the rain go on, so the car is placed from
 * the corner and the face from the centre.
 */
using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>Each hunter, beaten, in the rain by his car. The middle stays dark for the page's text.</summary>
public sealed class GameOverPictures : Recipe
{
    const int Kerb = 236;

    public override void Bake(Output output)
    {
        Parallel.For(0, Poster.Hunters.Length, i => Picture(i).Save(output, "Menu/GameOver" + Poster.Hunters[i].Name));
        Lettering.Big("game over", Blood).FromMiddle().Save(output, "Menu/GameOverTitle");
    }

    static Canvas Picture(int hunter)
    {
        var stage = new Stage(Poster.Width, Poster.Height).City(
            NightSky,
            Kerb - 6,
            seed: 70 + 2 * hunter,
            glow: 4,
            lit: 0.04f
        );
        stage
            .Pavement(0, Kerb, Poster.Width, Poster.Height)
            .StreetLamp(462, Kerb, -1)
            .Wet(0, Poster.Width, Kerb, Kerb + 10, Poster.Height);
        stage.Canvas.Draw(Districts.Car(Poster.Hunters[hunter]), 412, Kerb + 2);

        // The index must mean the same hunter in Poster.Hunters and HunterFaces.All. The with
        // expression makes a copy, so the shared sitter keeps its own rim light.
        var face = Poster.Bust(
            HunterFaces.All[hunter] with
            {
                RimLight = Blood,
            },
            200,
            new Expression(Frown: -0.5f, Smile: -0.5f, Squint: 0.85f)
        );
        return stage.Flatten().FromMiddle().Draw(face, -268, -44).Rain(170, hunter);
    }
}
