namespace Gritlock.Maps;

public sealed partial class BurningCinema
{
    /// <summary>
    /// The fires on the roofs burn and smoke, the foyer's popcorn sign stutters over the way out, and a fan drags the
    /// blaze through the wall above the snack bar.
    /// </summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("cineflameframe01", 980, Roof - 40),
            Scenery("cineflameframe02", 1010, Roof - 44),
            Scenery("area1cinesmoke", 985, Roof - 64),
            Scenery("cineflameframe02", 2370, Tower - 60),
            Scenery("area1cinesmoke", 2370, Tower - 78),
            Scenery("cineflameframe02", 3250, House - 60),
            Scenery("area1cinesmoke", 3250, House - 78),
            Scenery("area1snacksneon", 1075, 760),
            Scenery("burningfan", 870, 722),
        ]);
}
