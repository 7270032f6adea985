/*
 * Draws the sheets of one hunter's folder and saves them. Bake fills the legs sheet with victory
 * frames, poses and the car, lets the subclass add the moving parts of its car through AddCar, and
 * saves it before it goes on to the weapons and the entrances. The subclasses hold only places and
 * stages, and hand them to AddLights, AddDoor and AddDriver, which pick the frame numbers. Those
 * places are measured on the car, from its top-left corner.
 */
namespace Gritlock.Art;

/// <summary>Everything in one hunter's folder: legs and car, an upper body for each weapon, and his entrances.</summary>
public abstract class HunterSheets(Hunter hunter) : Recipe
{
    // The car's frames on the legs sheet.
    const int Head = 50;
    const int Car = 52;
    const int Lights = 53;
    /// <summary>
    /// Stages 0 to 2 take frames 55 to 57. Frame 58 belongs to HunterLegs.Mauled, so later stages
    /// go on from WideDoor.
    /// </summary>
    const int Door = 55;
    const int WideDoor = 77;
    /// <summary>
    /// Driver stages from 2 on. The first two are at Head, in the gap that the poses leave between
    /// 49 and 58.
    /// </summary>
    const int ClimbingOut = 79;

    /// <summary>
    /// HunterTableCheck builds the same path by itself, so the two must change together.
    /// </summary>
    string Folder => $"Players/{hunter.Name}/";

    public override void Bake(Output output)
    {
        var legs = new Sheet().Add(HunterLegs.Victory, 4, i => HunterTops.Victory(hunter, i));
        foreach (int frame in HunterLegs.Poses.Keys)
            legs.Add(frame, HunterLegs.Draw(hunter.Costume, frame));
        // AddCar returns nothing and adds to the sheet it is given, so it has to run before the
        // save.
        AddCar(legs.Add(Car, hunter.Car.Body().Trimmed()));
        legs.Save(output, Folder + "Legs");

        // The hunter's own gun is not among the pickups and is appended here. The sheets are drawn
        // on several threads at once, so HunterTops.Draw and Save must bear concurrent calls. The
        // loop returns when the last sheet is done.
        Parallel.ForEach(
            Arsenal.Pickups.Append(new(HunterWeapons.MainGun, hunter.MainGun)),
            arm => HunterTops.Draw(hunter.Costume, arm.Weapon, arm.Muzzle).Save(output, Folder + arm.Sheet)
        );
        Entrances().Save(output, Folder + "Intro");
    }

    /// <summary>Adds lights, door and driver, each pivoted at the point of the car where the entrance puts it.</summary>
    protected abstract void AddCar(Sheet sheet);

    protected void AddLights(Sheet sheet, int x, int y) =>
        sheet.Add(Lights, 2, i => hunter.Car.Lights(i == 0).Trimmed().PivotedAt(x, y));

    /// <summary>
    /// Stage 2 goes to frame 57, stage 3 to 77 and stage 4 to 78. A sixth stage would run into
    /// ClimbingOut at 79.
    /// </summary>
    protected static void AddDoor(Sheet sheet, int stage, Canvas door, int x, int y) =>
        sheet.Add(stage < 3 ? Door + stage : WideDoor + stage - 3, door.Trimmed().PivotedAt(x, y));

    /// <summary>The driver on his way out, from 0 (seated) to 1 (standing), with his feet at an x of the car.</summary>
    protected void AddDriver(Sheet sheet, int stage, float risen, int feetX, int x, int y)
    {
        var pose = Pose.Blend(Poses.Duck with { Lean = 30, Aim = -30 }, Poses.Rest, risen);
        // The figure is drawn from its own feet, which stand at (feetX, Road) on the car, so
        // taking that point away turns a place on the car into one on the figure. With feet at 38,
        // the place (31, -4) becomes (-7, -32).
        sheet.Add(
            stage < 2 ? Head + stage : ClimbingOut + stage - 2,
            Figure.Draw(hunter.Costume, pose, hunter.MainGun).PivotedAt(x - feetX, y - HunterCar.Road)
        );
    }

    Sheet Entrances()
    {
        // One turn of the ladder climb. At phase 0.25 the near leg is at 90 and the far one at 20,
        // with the hands at -1 and -9; at 0.75 the sides have changed over.
        Pose Climb(float phase)
        {
            float reach = MathF.Sin(phase * MathF.Tau);
            return new(new(55 + 35 * reach, -10), new(55 - 35 * reach, -10))
            {
                HipsAt = V(-3, -18),
                Hand = V(6, -5 + 4 * reach),
                OffHand = V(7, -5 - 4 * reach),
                Lean = 6,
                Flutter = phase,
            };
        }

        var grip = Poses.Jump[1] with { Lift = 0, Lean = 44, Hand = V(3, 10), OffHand = V(7, 9) };
        // The sheet below asks for four frames by index, so its count must follow the length of
        // this array.
        Pose[] vault =
        [
            Climb(0.25f) with
            {
                Lean = 36,
                Hand = V(4, 8),
                OffHand = V(6, 8),
            },
            grip,
            grip with
            {
                Near = new(96, 70),
                Lean = 12,
            },
            Poses.Jump[0],
        ];
        // Frame 0 is the car, 1 to 6 the climb, 7 to 10 the vault and 12 to 14 a loop with the
        // coat blown up; 11 stays empty. The climb leaves out phase 1, which would repeat phase 0.
        return new Sheet()
            .Add(0, hunter.Car.Body().Trimmed().PivotedAt((int)hunter.Car.Shell.Max.X / 2, HunterCar.Road))
            .Add(1, 6, i => Figure.Draw(hunter.Costume, Climb(i / 6f)))
            .Add(7, 4, i => Figure.Draw(hunter.Costume, vault[i]))
            .Add(
                12,
                3,
                i =>
                    Figure.Draw(
                        hunter.Costume,
                        Climb(0) with
                        {
                            Near = new(30, 6),
                            Far = new(44, -4),
                            Wind = 1.8f,
                            Flutter = i / 3f,
                        }
                    )
            );
    }
}

public sealed class ZevevSheets() : HunterSheets(Hunter.Zevev)
{
    protected override void AddCar(Sheet sheet)
    {
        AddLights(sheet, 1, 7);
        AddDoor(sheet, 0, HunterCar.Interceptor.LiftedDoor(22), 24, -3);
        AddDoor(sheet, 1, HunterCar.Interceptor.LiftedDoor(72), 36, -22);
        AddDriver(sheet, 0, 0.1f, 38, 31, -4);
        AddDriver(sheet, 1, 0.8f, 40, 31, -9);
    }
}

/// <summary>
/// The door narrows towards its front hinge: of its 20 px, an opening of 0.4 leaves about 14 and an
/// opening of 1 about 6.
/// </summary>
public sealed class DidOveSheets() : HunterSheets(Hunter.DidOve)
{
    protected override void AddCar(Sheet sheet)
    {
        AddLights(sheet, 41, 14);
        AddDoor(sheet, 0, HunterCar.Fastback.SwungDoor(0.4f), 53, 0);
        AddDoor(sheet, 1, HunterCar.Fastback.SwungDoor(1), 53, 0);
        AddDriver(sheet, 0, 0.1f, 58, 53, -4);
        AddDriver(sheet, 1, 0.8f, 68, 61, -7);
    }
}

public sealed class VivUdoSheets() : HunterSheets(Hunter.VivUdo)
{
    /// <summary>
    /// The index is the stage, and AddCar divides it by 4 to go from shut to fully open, so a
    /// change in the number of places needs a new divisor. DriverPlaces is tied in the same way to
    /// the 6.
    /// </summary>
    static readonly (int X, int Y)[] DoorPlaces = [(57, 12), (59, 10), (59, 9), (59, 9), (59, 3)];
    static readonly (int X, int Y)[] DriverPlaces =
    [
        (68, 5),
        (70, 2),
        (69, -2),
        (71, -5),
        (75, -12),
        (75, -10),
        (79, -12),
    ];

    protected override void AddCar(Sheet sheet)
    {
        AddLights(sheet, 103, 17);
        foreach (var (stage, (x, y)) in DoorPlaces.Index())
            AddDoor(sheet, stage, HunterCar.Wrecker.SwungDoor(stage / 4f), x, y);
        // The product is taken before the whole-number division, so the feet move on by 4 and 5 px
        // in turn: 66, 70, 75, 79, 84, 88, 93.
        foreach (var (stage, (x, y)) in DriverPlaces.Index())
            AddDriver(sheet, stage, stage / 6f, 66 + stage * 9 / 2, x, y);
    }
}
