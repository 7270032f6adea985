namespace Gritlock.Art;

/// <summary>
/// What each frame of a gunman's sheet shows. All face right with the pivot between the feet. <see cref="Fall"/> is
/// in every sheet; the other frames belong to the sheet's family. An armoured sheet repeats its plain sheet with the
/// armour on and adds the loose pieces (see <see cref="GunmanVersion"/>).
/// </summary>
public static class GunmanFrames
{
    /// <summary>Being thrown, dying and lying. The weapon has left the hands.</summary>
    public static class Fall
    {
        /// <summary>Struck from the front: arched backwards, feet off the floor. Also a survivor's knock-back.</summary>
        public const int BackUp = 6;

        /// <summary>Tipping over backwards, about 45 degrees.</summary>
        public const int BackTip = 7;

        /// <summary>Nearly level, face up, limbs trailing upwards. Also the bounce off the floor.</summary>
        public const int BackDown = 8;

        /// <summary>Flat on the back. The game lowers this frame by 6 px, so draw the floor 6 px above the pivot.</summary>
        public const int BackLying = 9;

        /// <summary>Struck from behind: chest out, head and arms thrown back.</summary>
        public const int FrontUp = 10;

        /// <summary>Pitching forwards, about 45 degrees.</summary>
        public const int FrontTip = 11;

        /// <summary>Nearly level, face down. Also the bounce off the floor.</summary>
        public const int FrontDown = 12;

        /// <summary>Flat on the face. Lowered by 6 px, like <see cref="BackLying"/>.</summary>
        public const int FrontLying = 13;
    }

    /// <summary>Everyone who walks: gunners, brawlers, the police and the courier.</summary>
    public static class Walker
    {
        /// <summary>Six frames of running. The dual-pistol runner keeps both guns level, and fires on 1 and 4.</summary>
        public const int Run = 0;

        /// <summary>The weapon level, its muzzle at <see cref="GunmanVersion.Muzzle"/>.</summary>
        public const int Aim = 14;

        /// <summary>The shot: shoulders driven back. With two guns, the near one kicks.</summary>
        public const int Recoil = 15;

        /// <summary>The muzzle at the top of its climb.</summary>
        public const int Climb = 16;

        /// <summary>Coming back onto the target. With two guns, the far one kicks.</summary>
        public const int Settle = 17;

        /// <summary>Crouched, under 27 px, the weapon upright: behind a low cover, and getting up.</summary>
        public const int Duck = 18;

        /// <summary>Upright and flat against a wall, in shadow: inside a full cover.</summary>
        public const int Hide = 19;

        /// <summary>Knees bent, the weapon half raised: the tell before every attack.</summary>
        public const int Ready = 20;

        /// <summary>Weight on the heels, looking back over the shoulder.</summary>
        public const int Turn = 21;

        /// <summary>Four frames of standing and breathing, the weapon at ease.</summary>
        public const int Stand = 22;

        public const int JumpUp = 26;
        public const int JumpDown = 27;

        /// <summary>The wind-up of the close attack: a fist, a gun butt, a boot, or a swig from the bottle.</summary>
        public const int WindUp = 28;

        /// <summary>The close attack landing about 24 px ahead. The bottle thrower blows fire, mouth at (12, -30).</summary>
        public const int Strike = 29;

        /// <summary>Working the weapon: pump, hammer, bolt, open breech, fresh rocket, charging dial, lit rag.</summary>
        public const int Work = 30;

        /// <summary>Aiming from one knee, the muzzle at <see cref="GunmanVersion.LowMuzzle"/>.</summary>
        public const int LowAim = 31;

        public const int LowRecoil = 32;
        public const int LowSettle = 33;
        public const int LowWork = 34;

        /// <summary>Three frames of an overarm throw: arm back with the missile, release at (10, -30), follow-through.</summary>
        public const int Throw = 35;
    }

    /// <summary>Knife, bat, sword and chain: a <see cref="Walker"/> whose swing takes the place of the gun frames.</summary>
    public static class Brawler
    {
        /// <summary>The weapon drawn right back.</summary>
        public const int Raise = 14;

        /// <summary>The weapon passing the head, with a smear.</summary>
        public const int Swing = 15;

        /// <summary>Full reach, about 30 px ahead.</summary>
        public const int Hit = 16;

        /// <summary>The weapon low, past the target.</summary>
        public const int Follow = 17;
    }

    /// <summary>The stash courier: a <see cref="Walker"/> with a bag, whose close attack is a kick.</summary>
    public static class Courier
    {
        /// <summary>Six frames of running with the gun pointed backwards, muzzle at (-15, -30). It kicks on the fourth.</summary>
        public const int RunShootingBack = 31;
    }

    /// <summary>The police: a <see cref="Walker"/>. Their "_B" sheet is the same officer, bloodied.</summary>
    public static class Officer
    {
        /// <summary>Four frames of hanging by the throat, kicking; the last is limp. Only in the "_B" sheet.</summary>
        public const int Held = 31;
    }

    /// <summary>The skater with the hockey stick. His swing is the <see cref="Brawler"/>'s.</summary>
    public static class Skater
    {
        /// <summary>Six frames of hard strides, bent low.</summary>
        public const int Stride = 0;

        /// <summary>Two frames of a sideways stop: leaning in, then skates square across.</summary>
        public const int Brake = 18;

        /// <summary>Two frames of coasting upright, the stick across the hips.</summary>
        public const int Glide = 20;

        public const int JumpUp = 22;
        public const int JumpDown = 23;
    }

    /// <summary>The heavy gunners, who never leave their spot.</summary>
    public static class Heavy
    {
        /// <summary>Three frames of standing and breathing.</summary>
        public const int Stand = 0;

        /// <summary>
        /// Three frames of a full cover, in which he cannot be shot: stepping in, flat in shadow, peering out. The
        /// homing-rocket gunner never hides: his three lift the tube, lower it, and rest it on the shoulder.
        /// </summary>
        public const int Hide = 3;

        /// <summary>Braced, the muzzle at <see cref="GunmanVersion.Muzzle"/>. The homing rocket points up at 45 degrees.</summary>
        public const int Aim = 14;

        public const int Recoil = 15;
        public const int Settle = 16;

        /// <summary>Half crouched: getting up, and between standing and <see cref="Duck"/>.</summary>
        public const int Rise = 17;

        /// <summary>Crouched behind a low cover, under 27 px.</summary>
        public const int Duck = 18;

        public const int KickWindUp = 19;
        public const int Kick = 20;

        /// <summary>Facing the viewer, half way through a turn.</summary>
        public const int Turn = 21;

        /// <summary>Machine gun only: aiming from one knee, then its recoil.</summary>
        public const int LowAim = 22;

        /// <summary>Minigun only: <see cref="Aim"/> with the barrels a third, then two thirds of a step round.</summary>
        public const int Spin = 22;

        /// <summary>
        /// Launchers only: the rocket alone, pivot at its middle. Incendiary: level, then nose down. Homing: four
        /// frames of flight, pointing right.
        /// </summary>
        public const int Rocket = 22;
    }
}
