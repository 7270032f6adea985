namespace Gritlock.Maps;

public sealed partial class TowerFace
{
    /// <summary>Offices on the tower's face are lit and put out, and the car park's tubes buzz and stutter.</summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area4towerwindow", 85, 429),
            Scenery("area4towerwindow2", 149, 365),
            Scenery("area4towerwindow", 181, 429),
            Scenery("area4towerwindow2", 213, 493),
            Scenery("area4parktube", 393, 2010),
            Scenery("area4parktube", 777, 2010),
        ]);
}
