/*
 * Takes the hits on the car and walks it through alarm, puncture, broken lamps, fire, explosion
 * and wreck. Most hits reach DoGetHurt, which lowers health and picks the stage through SetStage
 * or StartBurning, while the laser sets the burning stage itself. From then on the frame count
 * drives DoFire and, once status is "dying", DoDying. The stages share time, so a change of stage
 * has to set it anew.
 */
namespace Gritlock;

// From the first dent to the wreck.
public sealed partial class CarCrate
{
    const int StartHealth = 400;
    const int BurnFrames = 150;
    const int FlameFrames = 120;

    // The stages of damage. From the second on, each is also its frame of the sheet.
    const int Alarmed = 1;
    const int Punctured = 3;
    const int LampsOut = 4;
    const int Burning = 5;

    static readonly string[] MetalClips = ["Metal1", "Metal2", "Metal3", "Metal4"];

    readonly Easing easeY = new();
    Fire[] fire = [];
    int stageNr;
    int time;
    int hitInt;
    int metalHit;

    public override bool CheckIfHurtable() => status == "run";

    /// <summary>
    /// Damage of the full StartHealth sets the car alight, and is also enough to cut short a fire
    /// that is already burning.
    /// </summary>
    public override bool CheckHurtStandard(Hurt.Standard hurt) =>
        IsCrushedBy(hurt) && DoGetHurt("killcrate", StartHealth, 0);

    public override bool DoHurtBomb(Hurt.Bomb hurt, float power, float distance) =>
        base.DoHurtBomb(hurt, hurt.source == Hurt.Source.hostile ? power : 2 * power, distance);

    public override void DoHurtShot(int[] shot)
    {
        snd.PlayGameSound(MetalClips[metalHit++ % MetalClips.Length], Pan, Volume);
        Ricochet(shot);
        // Once the car burns, enemy bullets still ring and ricochet but no longer bring the
        // explosion nearer.
        if (stageNr != Burning || shot[Shot.Owner] != Shot.FromEnemies)
            DoGetHurt("bullet", DamageOf(shot), shot[Shot.Dir]);
    }

    /// <summary>
    /// With time already at BurnFrames, the next DoFire blows the car up, without the flames and
    /// glass of StartBurning.
    /// </summary>
    public override bool DoHurtLaser(Hurt.Laser hurt)
    {
        if (introCar)
            return false;
        (health, stageNr, time) = (0, Burning, BurnFrames);
        ThrowLaserChips(hurt.x < x ? 1 : -1);
        return true;
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        // The intro car reports the hit as taken but loses nothing.
        if (introCar)
            return true;
        health -= damage;
        if (stageNr == Burning)
        {
            // Health runs on below 0 during the fire, and more than 100 points of further damage
            // end it early. The test on time leaves a fire alone that is due to go off on the next
            // frame.
            if (health < -StartHealth / 4 && time < BurnFrames - 1)
                CutBurningShort();
            else
                Flash();
        }
        else if (health < 1 || (kind == "fire" && health < StartHealth - 10))
            StartBurning();
        else
        {
            // Stages follow the quarters of health: 300 to 399 gives 1, 299 gives 4 - 2 = 2, 150
            // gives 3, and 1 to 99 gives 4. A heavy hit can skip stages.
            SetStage(4 - (int)((float)health / StartHealth * 4));
            Flash();
        }
        return true;
    }

    void Flash()
    {
        gfx.SetHitColor(car.sprite);
        gfx.SetHitColor(wheels.sprite);
        hitInt = 3;
    }

    void SetStage(int stage)
    {
        if (stage == stageNr)
            return;
        // The end clip belongs to a car that has an alarm and is just leaving that stage.
        if (stageNr == Alarmed && alarmNr > 0)
        {
            StopLoop();
            snd.PlayLevelGameSound($"{Sounds}CarAlarmEnd{alarmNr}", Pan, Volume);
        }
        (stageNr, time) = (stage, 0);
        // Frames 0 and 1 are the two pictures DoAlarm switches between, so the sprite is changed
        // here from stage 2 on.
        if (stage > Alarmed)
            car.SetSprite(frames[stage]);
        switch (stage)
        {
            case Alarmed:
                StartAlarm();
                break;
            case Punctured:
                snd.PlayLevelGameSound("Puncture", Pan, 1);
                game.AddLandEffect(x - 13, y, -1);
                break;
            case LampsOut:
                snd.PlayLevelGameSound("LampImpact2", Pan, 1);
                break;
        }
    }

    void DoPuncture()
    {
        // The car drops a pixel on the first, second and tenth frame. The three heights go down
        // with it, because Sink and Settle work out the body and the roof from them.
        if (time++ is not (0 or 1 or 9))
            return;
        car.SetPosY(car.y + 1);
        (wheelsY, diffY, height) = (wheelsY - 1, diffY - 1, height - 1);
    }

    void StartBurning()
    {
        (health, stageNr, time) = (0, Burning, 0);
        car.SetSprite(frames[Burning]);
        SetNormalColor();
        fire = [Light(x), Light(x - 12), Light(x + 12)];
        for (int i = 0; i < 30; i++)
        {
            // Sixty chips fly, two a round with the sides in turn: 13 of kind 2 and 47 of kind 3.
            int side = i % 2 == 0 ? 1 : -1;
            ThrowGlass(i < 13 ? 2 : 3, side);
            ThrowGlass(3, side);
        }
        snd.PlayGameSound("GlassDoorSmash", Pan, Volume);
        // Alarm and fire share one channel field, so the alarm is given back before the burning
        // loop takes its place.
        StopLoop();
        alarm = snd.StartEnemyLoop("MolotovBurn", Pan, "level", Volume);

        Fire Light(float toX) =>
            game.effects.GetFire(x, y - height, Hurt.Source.undefined, 0, toX, true, FlameFrames, 0);

        void ThrowGlass(int kind, int side) =>
            ThrowChip(
                kind,
                x + Dice.Range(-8f, 8f),
                y - Dice.Range(15f, 20f),
                side * Dice.Range(0.2f, 3.2f),
                Dice.Range(-3f, 0f)
            );
    }

    void CutBurningShort()
    {
        // A flame that has burnt out is back in the pool, and may be someone else's by now.
        if (time < FlameFrames)
            Array.ForEach(fire, flame => flame.Kill());
        // One short of the limit, so the next DoFire sets off the explosion.
        time = BurnFrames - 1;
    }

    void DoFire()
    {
        FollowWithLoop();
        if (++time < BurnFrames)
            return;
        SetNormalColor();
        StopLoop();
        (status, time) = ("dying", 0);
        // By now status is "dying", so CheckIfHurtable already answers no when the car's own
        // blast, which targets everyone, begins.
        game.StartBigExplosion(
            new Hurt.Bomb(x, y - 26, 100, killSource, Hurt.Target.everyone, alwaysHurt: true),
            kind: 1
        );
        car.SetSprite(frames[7]);
        car.SetLayer(Layers.Level);
        car.SetSortingOrder(400);
        wheels.SetSprite(null);
        // The wreck rises from 6 to 12 pixels above the road in 30 frames, and DoDying brings it
        // down again.
        easeY.Start(y - 6, (int)y - 12, 30, easeOut: true);
        RemoveRun();
        ThrowWreckage();
    }

    void ThrowWreckage()
    {
        var flying = game.flyingObjects;
        // Range ends are exclusive, so these and the two ThrowScraps calls need a sheet that
        // reaches frame 35.
        var (doors, tyres, panels) = (frames[8..12], frames[12..15], frames[15..21]);
        flying
            .StartLargeDebris(doors, x + rightX / 3, y - 20, 3, -2, 1, 1, 5, 6, 0.6f)
            .SetAnimation(7, true, false, false);
        flying
            .StartLargeDebris(doors, x - leftX / 2, y - 20, -3.1f, -2.4f, -1, 1, 5, 6, 0.6f)
            .SetAnimation(6, true, false, false);
        flying.StartLargeDebris(tyres, x + rightX / 3, y - 6, 4, -1, 1, 2, 8, 6, 1).SetAnimation(4, true, false, true);
        flying.StartLargeDebris(tyres, x - leftX / 3, y - 6, -4, -1, 1, 2, 8, 6, 1).SetAnimation(5, true, false, true);
        flying
            .StartLargeDebris(tyres, x - leftX / 2, y - 6, -1, -4, 1, 1, 8, 6, 1)
            .SetAnimation(5, true, false, true)
            .SetBounceSound("TireBounce", "level");
        flying.StartLargeDebris(panels, x, y - 20, 3, -3, 1, 0, 8, 8, 0).SetAnimation(8, true, false, true);
        flying.StartLargeDebris(panels, x - 10, y - 24, -2, -3, -1, 0, 8, 8, 0).SetAnimation(6, true, false, true);
        ThrowScraps(frames[21..28]);
        ThrowScraps(frames[28..36]);
    }

    void ThrowScraps(Sprite[] scrap)
    {
        for (int i = 0; i < 8; i++)
        {
            int dir = i % 2 == 0 ? 1 : -1;
            var (fromX, fromY) = (x + Dice.Range(-10f, 10f), y - Dice.Range(4, 16));
            var (speedX, speedY) = (Dice.Range(1f, 5f) * dir, -Dice.Range(2f, 4f));
            game.flyingObjects.StartLargeDebris(
                    scrap,
                    fromX,
                    fromY,
                    speedX,
                    speedY,
                    dir,
                    i % 5 == 0 ? 1 : 0,
                    4,
                    4,
                    0.6f
                )
                .SetAnimation(Dice.Range(3, 7), true, false, false);
        }
    }

    /// <summary>The blast lifts the wreck, and it comes down in a cloud of dust.</summary>
    void DoDying()
    {
        if (++time == 10)
            snd.PlayGameSound("DebrisMetal", Pan, 1);
        else if (time == 40)
            easeY.Start(car.y, (int)y, 10, easeIn: true);
        car.SetPosY(easeY.FrameEvent());
        // The rise is over well before the fall starts at frame 40, so a finished ease alone does
        // not mean that the wreck is down.
        if (time < 50 || !easeY.IsDone())
            return;
        status = "dead";
        game.AddLandEffect(x - 10, y, -1);
        game.AddLandEffect(x + 10, y);
        car.SetPosY(y);
    }
}
