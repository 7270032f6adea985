namespace Gritlock;

/// <summary>Where each picture, or the first of each run, lies in the sheet of the first level's police.</summary>
static class PoliceFrames
{
    public const string Sheet = "LevelObjects/Anims/level1-1police";

    public const int RobotWalk = 0;
    public const int Siren = 12;
    public const int Truck = 24;
    public const int TruckWheels = 25;
    public const int GunnerAiming = 26;
    public const int GunnerFiring = 27;
    public const int Rubble = 31;
    public const int Car = 41;
    public const int TurnedGlare = 51;
    public const int SideGlare = 53;
}
