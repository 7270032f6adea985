/*
 * Builds the frames of a gunman's sheet for three kinds of body: walkers, the skater and the heavy
 * gunners. AddWalker, AddSkater and AddHeavy each lay out one sheet, giving Add a first index from
 * GunmanFrames and the poses that follow on from it. Most poses are variations of the shared
 * resting pose, ease, and the loadout and version choose between the branches. Frames needing
 * another weapon, costume or far-gun angle are stored straight into the frames table as drawing
 * delegates. Those often replace a frame already placed at the same index, so the order of calls
 * matters.
 */
using static Gritlock.Art.GunmanFrames;

namespace Gritlock.Art;

sealed partial class GunmanPainter
{
    /// <summary>
    /// Lift shared by the strides, stops, glides and landing, so the body keeps one height above
    /// the floor; the JumpUp pose alone uses its own, 4.
    /// </summary>
    const int SkateHeight = 2;

    void AddWalker()
    {
        Add(Walker.Run, Cycle(6, Running));
        Add(Walker.Duck, Crouching);
        AddInShadow(Walker.Hide, Hiding);
        // The second pose falls on Walker.Turn, the index after Ready.
        Add(Walker.Ready, Ready, Moved(ease, -1, 0, 6) with { Lean = -5, LooksBack = true, Wind = -0.1f });
        // Comparing with exactly 0.5 relies on the four phases being quarter steps, which a float
        // holds exactly; it picks out the third frame for the extra 1. A frame count that skips
        // one half would lose that dip.
        Add(Walker.Stand, Cycle(4, phase => Moved(Poses.Breathe(ease, phase + 0.1f), 0, phase == 0.5f ? 1 : 0, 0)));
        Add(Walker.JumpUp, Holding(Poses.Jump[0], 20), Holding(Poses.Jump[2], 32));
        // A swing fills 14 to 17, the indexes the shots would take, so hand weapons leave here and
        // get no kneeling, working, close-attack or throwing frames.
        if (IsHandWeapon)
        {
            AddSwing();
            return;
        }

        AddShots(Walker.Aim, Aiming);
        Add(Walker.LowAim, Kneeling, Kicked(Kneeling, 1, 0.5f), Kicked(Kneeling, 0.3f, 0.8f), Working(Kneeling));
        Add(Walker.Work, Working(Aiming));
        AddCloseAttack();
        // Has to come after the Work frame, which AddThrow replaces when the missile is the weapon
        // itself.
        if (loadout.Missile is { } missile)
            AddThrow(missile);
        // Both families reuse the indexes from 31, so this must follow the kneeling frames at 31
        // to 34: the officer's four replace all of them, and the courier's six run on to 36.
        if (version.Family == GunmanFamily.Courier)
            AddShootingBack();
        else if (version.Family == GunmanFamily.Officer)
            AddOfficer();
    }

    /// <summary>
    /// Keeps the body and legs of the given pose but takes the arms from ease, so the weapon is
    /// carried alike through runs and jumps. A positive tilt raises the muzzle.
    /// </summary>
    Pose Holding(Pose pose, float tilt) =>
        pose with
        {
            Hand = ease.Hand + V(1, -2),
            Aim = ease.Aim + tilt,
            OffHand = ease.OffHand,
        };

    /// <summary>
    /// The cosine takes swing from 1 at phase 0 to -1 at half a cycle, in step with the stride. The
    /// tests go from special to general: a pair stays level, a one-handed weapon lets both arms
    /// pump, and the rest are carried in front.
    /// </summary>
    Pose Running(float phase)
    {
        var run = Poses.Run(phase + 0.04f);
        float swing = MathF.Cos(phase * MathF.Tau);
        if (loadout.Grasp == Grasp.Pair)
            return run with { Lean = 9, Hand = V(9, 1 + swing * 0.6f), OffHand = V(11, -1) };
        // The hands move in opposition: at phase 0 they are at x 5 and 2, half a cycle later at 9
        // and -8. Chain and bottle point downwards, the others slightly up.
        if (loadout.Weapon.Foregrip is null && loadout.Grasp == Grasp.Plain)
            return run with
            {
                Hand = V(7 - 2 * swing, 5),
                Aim = loadout.Weapon == GangWeapons.Chain || loadout.Weapon == GangWeapons.Bottle ? -24 : 16,
                OffHand = V(-3 + 5 * swing, 6),
            };
        return IsHandWeapon ? run with { Hand = V(8, 4 + swing), Aim = 58 + 8 * swing } : Holding(run, 14 + 3 * swing);
    }

    void AddShots(int first, Pose aim)
    {
        Add(first, aim, Kicked(aim, 1, 0.5f), Kicked(aim, 0.6f, 1.3f), Kicked(aim, 0.2f, 0.4f));
        // The replacements below go by Walker's indexes and not by first, so a pair needs first to
        // be Walker.Aim, as AddWalker passes it.
        if (loadout.Grasp != Grasp.Pair)
            return;
        frames[Walker.Recoil] = () => Draw(Kicked(aim, 0.7f, 1), farAim: 0);
        frames[Walker.Climb] = () => Draw(Kicked(aim, 0.3f, 0.3f));
        // The near hand stays on the target while the far gun tips up 16 degrees and its hand is
        // pushed back, so the two guns fire in turn.
        frames[Walker.Settle] = () =>
            Draw(aim with { Lean = aim.Lean - 4, OffHand = aim.OffHand + V(-2, -1) }, farAim: 16);
    }

    /// <summary>
    /// Changes only the upper body, so the same gesture serves standing and kneeling aims with
    /// their legs untouched.
    /// </summary>
    static Pose Working(Pose aim) =>
        aim with
        {
            Lean = aim.Lean - 3,
            Slump = 1,
            Hand = V(5, 5),
            Aim = 36,
            OffHand = V(8, 2),
        };

    /// <summary>
    /// Every branch supplies two poses, for WindUp and Strike. The bottle is tested first because
    /// its fire-breathing would otherwise be lost to a later, more general branch.
    /// </summary>
    void AddCloseAttack()
    {
        if (loadout.Weapon == GangWeapons.Bottle)
        {
            var swig = Poses.Stand with { Lean = -16, Hand = V(8, -6), Aim = 100, OffHand = V(-4, 8) };
            Add(
                Walker.WindUp,
                swig,
                Poses.Swing[1] with
                {
                    Lean = 20,
                    Hand = V(10, 4),
                    Aim = 0,
                    OffHand = V(-6, 5),
                    Advance = 2,
                }
            );
        }
        else if (version.Family == GunmanFamily.Courier || loadout.Grasp != Grasp.Plain)
        {
            Add(Walker.WindUp, Poses.Kick[..2]);
        }
        else if (loadout.Weapon.Foregrip is null)
        {
            // The weapon hand is drawn back to x -4 while the empty hand goes out to 13, so the
            // blow lands with the free fist.
            var punch = Poses.Swing[2] with { Hand = V(-4, 6), Aim = -30, OffHand = V(13, -1), Advance = 5 };
            Add(Walker.WindUp, Poses.Swing[0] with { Hand = V(6, 5), Aim = 10, OffHand = V(-8, -1) }, punch);
        }
        else
        {
            // The barrel stays steep, 66 then 74 degrees, while the hand travels from x -1 to 10,
            // which drives the butt forwards and not the muzzle.
            Add(
                Walker.WindUp,
                Poses.Swing[0] with
                {
                    Hand = V(-1, 2),
                    Aim = 66,
                },
                Poses.Swing[2] with
                {
                    Hand = V(10, 2),
                    Aim = 74,
                    Advance = 6,
                }
            );
        }
    }

    void AddThrow(Weapon missile)
    {
        Add(
            Walker.Throw,
            Poses.Throw[0],
            Poses.Throw[1] with
            {
                Hand = V(8, -5),
            },
            Poses.Throw[2] with
            {
                Hand = V(8, 6),
            }
        );
        // Replaces the first throwing frame so that the missile, and not the loadout's weapon, is
        // in the hand.
        frames[Walker.Throw] = () => Draw(Poses.Throw[0] with { Unarmed = false, Aim = 25 }, missile);
        if (missile == loadout.Weapon)
            Add(Walker.Work, ease with { Lean = -2, Hand = V(7, 3), OffHand = V(9, -2) });
    }

    void AddShootingBack()
    {
        // The poses below are Unarmed, since the usual drawing would point the gun the way he
        // runs. This costume lays a mirrored weapon over the end of the near arm instead.
        var fleeing = costume.WithFront(
            (canvas, body) => canvas.Overlay(loadout.Weapon.Draw().Mirrored(), body.NearArm.End)
        );
        for (int i = 0; i < 6; i++)
        {
            // Declared inside the loop so that each delegate keeps its own pose. On the fourth
            // frame the hand jumps 2 px towards the body, the kick of a shot fired backwards.
            var pose = Poses.Run(i / 6f + 0.04f) with
            {
                Lean = 6,
                LooksBack = true,
                Unarmed = true,
                Hand = i == 3 ? V(-8, -3) : V(-10, -2),
                OffHand = V(7, 5),
            };
            frames[Courier.RunShootingBack + i] = () => Draw(pose, worn: fleeing);
        }
    }

    void AddOfficer()
    {
        // Replaces the four standing frames from AddWalker, putting a baton in his hand in place
        // of the loadout's weapon.
        foreach (int frame in Enumerable.Range(Walker.Stand, 4))
        {
            var pose = Poses.Breathe(ease with { Hand = V(5, 7), Aim = 20 }, (frame - Walker.Stand) / 4f);
            frames[frame] = () => Draw(pose, GangWeapons.Baton);
        }
        // Shared by the four held frames: the hips stay put while three of them vary the legs, and
        // the last keeps these legs and lets the arms drop.
        var held = new Pose(new(4, -6), new(10, -10))
        {
            HipsAt = V(0, -19),
            Unarmed = true,
            Hand = V(5, -3),
            OffHand = V(7, -2),
        };
        Add(
            Officer.Held,
            held with
            {
                Near = new(44, -20),
                Far = new(-16, -40),
            },
            held with
            {
                Near = new(12, -30),
                Far = new(16, -14),
            },
            held with
            {
                Near = new(-14, -48),
                Far = new(48, 4),
            },
            held with
            {
                Slump = 1,
                Lean = 6,
                Hand = V(-1, 10),
                OffHand = V(3, 10),
            }
        );
    }

    void AddSkater()
    {
        Leg[] push = [new(22, -30), new(-24, -50), new(-48, -66)];
        var bent = new Pose(default, default)
        {
            Lean = 38,
            Lift = SkateHeight,
            Hand = V(4, 8),
            Aim = -24,
            Wind = 1,
        };
        // The near leg pushes through the three angles while the far one stays bent, then they
        // swap. The hand's x runs 4, 5, 6, 6, 5, 4, so it returns smoothly to the start of the
        // cycle.
        Add(
            Skater.Stride,
            Enumerable
                .Range(0, 6)
                .Select(i =>
                    (
                        i < 3
                            ? bent with
                            {
                                Near = push[i],
                                Far = new(58, -12),
                            }
                            : bent with
                            {
                                Near = new(58, -12),
                                Far = push[i - 3],
                            }
                    ) with
                    {
                        Flutter = i / 6f,
                        Hand = V(4 + (i < 3 ? i : 5 - i), 8),
                    }
                )
        );
        var glide = new Pose(new(8, -18), new(30, -4))
        {
            Lean = 8,
            Lift = SkateHeight,
            Hand = V(1, 8),
            Aim = -6,
            Wind = 0.6f,
        };
        Add(
            Skater.Brake,
            glide with
            {
                Near = new(52, 4),
                Far = new(48, 36),
                Lean = -12,
                Aim = 30,
                Wind = 0.2f,
            },
            glide with
            {
                Near = new(60, 16),
                Far = new(62, 40),
                Lean = -24,
                Aim = 50,
                Wind = -0.3f,
                LooksBack = true,
            }
        );
        Add(Skater.Glide, glide, glide with { Slump = 1, Flutter = 0.5f });
        Add(
            Skater.JumpUp,
            Holding(Poses.Jump[1], 0) with
            {
                Lift = 4,
            },
            Holding(Poses.Jump[2], 20) with
            {
                Lift = SkateHeight,
            }
        );
        AddSwing();
    }

    void AddHeavy()
    {
        bool homing = loadout.Weapon == GangWeapons.HomingTube;
        var braced = new Pose(new(-22, -26), new(34, 8)) { Lean = homing ? -8 : 2, Aim = homing ? 45 : 0 };
        // Every heavy version must have a Muzzle; a null one throws here.
        var aim = Pointing(braced, version.Muzzle!.Value);
        // Takes the braced legs, so the feet do not shift between standing and aiming.
        var stand = ease with { Near = braced.Near, Far = braced.Far };
        Add(Heavy.Stand, stand, Poses.Breathe(stand, 0.35f), Moved(Poses.Breathe(stand, 0.7f), 0, 1, 0));
        Add(Heavy.Aim, aim, Kicked(aim, 0.8f, 0.2f), Kicked(aim, 0.3f, 0.4f));
        // Fills 17 to 20: Rise, Duck, KickWindUp and Kick.
        Add(Heavy.Rise, Holding(Poses.Jump[3], 18), Crouching, Poses.Kick[0], Poses.Kick[1]);
        Add(
            Heavy.Turn,
            new Pose(new(-14, -6), new(14, 6))
            {
                Hand = V(3, 6),
                Aim = 62,
                LooksBack = true,
            }
        );
        if (homing)
        {
            Add(Heavy.Hide, Pose.Blend(stand, aim, 0.5f), stand with { Hand = V(4, 8), Aim = -14, Lean = 12 }, stand);
        }
        else
        {
            Add(Heavy.Hide, Pose.Blend(stand, Hiding, 0.55f));
            AddInShadow(Heavy.Hide + 1, Hiding);
            AddInShadow(Heavy.Hide + 2, Hiding with { Lean = 9, Hand = V(4, 7) });
        }

        // LowAim, Spin and Rocket share index 22, so one sheet can hold only one of them.
        if (version.LowMuzzle is not null)
            Add(Heavy.LowAim, Kneeling, Kicked(Kneeling, 0.8f, 0.2f));
        else if (loadout.Weapon == Weapons.Minigun)
            AddBarrels(aim);
        // Homing flames flicker through lengths 3, 5, 7 and 3 over four frames; the other rocket
        // keeps its flame and tips 28 degrees further nose down with each frame.
        foreach (var (i, frame) in version.LooseFrames.Index())
            frames[frame] = () =>
                homing ? Rocket(Bone, flame: 3 + 2 * (i % 3), 0) : Rocket(Rust, flame: 3, tilt: -28 * i);
    }

    void AddBarrels(Pose aim)
    {
        // The bright barrel moves down through the three rows.
        Weapon Turned(string middle, string bottom) =>
            loadout.Weapon with
            {
                Grid = loadout
                    .Weapon.Grid.Replace("mMWWWWWmMWWWWm", "mMnnnnnmMnnnnm")
                    .Replace("mnmnnnnnnmnnnnnm", middle)
                    .Replace("MMMMMMmMMMMMm", bottom),
            };
        var (third, twoThirds) = (
            Turned("mnmWWWWWWmWWWWWm", "nnnnnnmnnnnnm"),
            Turned("mnmMMMMMMmMMMMMm", "WWWWWWmWWWWWm")
        );
        // These reuse the aiming pose, so only the barrels change. Settle is redrawn with turned
        // barrels too, which is why this must run after the shots are added.
        frames[Heavy.Spin] = () => Draw(aim, third);
        frames[Heavy.Spin + 1] = () => Draw(aim, twoThirds);
        frames[Heavy.Settle] = () => Draw(Kicked(aim, 0.3f, 0), third);
    }

    /// <summary>
    /// Drawn nose right about the origin. The longest flame, 7, ends at x -15, just within the 16
    /// given to Around. The outline comes after the turn so that it follows the tilted shape.
    /// </summary>
    static Canvas Rocket(Ramp paint, int flame, float tilt) =>
        Canvas
            .Around(16)
            .Solid(Polygon(-7, -4, -3, -1, -3, 1, -7, 4), Steel[3])
            .Cylinder(Box(-6, -1.5f, 10, 3.5f), paint[3], lying: true)
            .Solid(Polygon(4, -2, 9, 0, 4, 2), Red[3])
            .Flat(Polygon(-7, -2, -7, 2, -8 - flame, 0), Flame[2].Lit)
            .Rect(-7 - flame / 2, -1, flame / 2, 2, Flame[4].Lit)
            .Turned(tilt)
            .Outline()
            .Trimmed();
}
