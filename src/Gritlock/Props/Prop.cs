namespace Gritlock;

/// <summary>Level furniture that reacts to hits, with the sounds and chips that all of it makes.</summary>
public abstract class Prop : Hurtable
{
    const int ChipLife = 480;

    protected Prop(Main main, int x, int y) => SetGeneralVars(main, x, y);

    protected Dice Dice => main.Runtime.Random;

    /// <summary>How far right of the hunters it is heard.</summary>
    protected float Pan => game.PanOf(x);

    /// <summary>A fresh number from 0 to 1.</summary>
    protected float Roll() => Dice.Value();

    protected void ThrowChip(int kind, float fromX, float fromY, float speedX, float speedY) =>
        game.flyingObjects.StartDebris(kind, fromX, fromY, speedX, speedY, 0, 0, ChipLife);

    /// <summary>The embers of something that a beam has cut through.</summary>
    protected void ThrowLaserChips(int dir)
    {
        for (int i = 0; i < 15; i++)
            ThrowChip(19, x, y - 18, Dice.Range(-5f, 5f) + 2 * dir, Dice.Range(-5f, 2f));
    }

    /// <summary>The dust of a collapsing crate, drifting that way.</summary>
    protected void Puff(int drift) =>
        game.ShowEffect("smoke1", 4, drift == 0 ? x : x + 2, y - 16, order: -1, speedX: drift, speedY: -0.5f);

    protected void Ricochet(int[] shot) => game.effects.AddRichochet(shot[Shot.X], shot[Shot.Y], shot[Shot.Dir]);
}
