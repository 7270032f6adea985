/*
 * Plays sounds by id, mostly picked from a family of variants. A rationed sound first asks
 * TakeTurn, TakeTurnFrom or TakeTurnAfter, and when refused it is dropped, not queued. Those three
 * end in Stamp, which records the turns it grants. AnyOf draws a variant at random, while NextOf
 * walks the list with a cursor held in a field. Stamps and cursors belong to the Snd object, not
 * to the fighter or thing that makes the sound.
 */
namespace Gritlock;

// Sounds that come in numbered variants. Most are rationed, or a burst of fire would turn them into a buzz.
public sealed partial class Snd
{
    /// <summary>
    /// In game pixels: a step farther off sideways is dropped, and the volume reaches 0 at this
    /// distance.
    /// </summary>
    const float StepRange = 400;

    static readonly string[] Ricochets = Numbered("Ricochet", 15);
    static readonly string[] HeavyRicochets = Numbered("RicochetH", 8);
    static readonly string[] ConcreteHits = Numbered("Concrete", 6);
    static readonly string[] GlassHits = Numbered("Glass", 6);
    static readonly string[] BarrelHits = Numbered("Barrel", 4);
    static readonly string[] WoodHits = Numbered("Wood", 4);
    static readonly string[] MetalHits = Numbered("Metal", 4);
    static readonly string[] Whooshes = Numbered("BulletWhoosh", 6);
    static readonly string[] Impacts = Numbered("Impact", 3);
    static readonly string[] ArmorHits = Numbered("ArmorHit", 7);
    static readonly string[] Shells = ["Shell1_1", "Shell1_2", "shell1"];
    static readonly string[] Punches = Numbered("punch", 3);
    static readonly string[] Sparks = Numbered("Spark", 10);
    static readonly string[] Chunks = Numbered("Chunk", 6);
    static readonly string[] SmallSplashes = Numbered("WaterSplashSmall", 6);
    static readonly string[] Steps = Numbered("Step", 6);
    static readonly string[] ArmorSteps = Numbered("StepArmor", 6);
    static readonly string[] BirdsFlying = Numbered("birdfly", 4);
    static readonly string[] BirdsIdle = Numbered("birdidle", 3);

    // For gender 1, then gender 2.
    static readonly string[][] Attacks = ByGender("Attack", 11);
    static readonly string[][] Deaths = ByGender("Death_", 8);
    static readonly string[][] FireDeaths = ByGender("DeathFire_", 6);
    static readonly string[][] FallDeaths = ByGender("DeathFall_", 2);

    /// <summary>
    /// Cursors into Attacks. They start at 1, so entry 0 is first heard after the list has wrapped.
    /// </summary>
    readonly int[] attackNr = [1, 1];
    int stepNr,
        stepArmorNr,
        birdFlyNr,
        birdIdleNr;

    // When each family last sounded, in milliseconds.
    float lastHitTime,
        impactTime,
        bulletWhooshTime,
        lastShellTime;

    // The same, in seconds.
    float explosionTime,
        lastKick,
        chunkTime,
        goreExplodeTime,
        lastYelp,
        waterSplashSmallTime;

    public void PlayRicochet(float offset) => PlayHit(Ricochets, offset);

    public void PlayRicochetH(float offset) => PlayHit(HeavyRicochets, offset);

    public void PlayHitConcrete(float offset) => PlayHit(ConcreteHits, offset);

    public void PlayHitGlass(float offset) => PlayHit(GlassHits, offset);

    public void PlayHitBarrel(float offset) => PlayHit(BarrelHits, offset);

    public void PlayHitWood(float offset) => PlayHit(WoodHits, offset);

    public void PlayHitMetal(float offset) => PlayHit(MetalHits, offset);

    /// <summary>A bullet striking a body.</summary>
    public void PlayImpact(bool armor)
    {
        // Armor and body hits share this stamp, so either one silences the other for 100 ms.
        if (TakeTurn(ref impactTime))
            PlayAudioNoDuck(AnyOf(armor ? ArmorHits : Impacts));
    }

    public void PlayBulletWhoosh()
    {
        if (TakeTurn(ref bulletWhooshTime))
            PlaySoundfx(AnyOf(Whooshes));
    }

    /// <summary>A spent shell of that kind hitting the floor.</summary>
    public void PlayShell(int kind)
    {
        // One stamp serves shells of all kinds, so a burst that mixes them is still thinned out as
        // one.
        if (!TakeTurn(ref lastShellTime))
            return;
        PlaySoundfx(
            kind switch
            {
                1 or 4 or 5 => "shell2",
                6 or 7 => "shell3",
                _ => AnyOf(Shells),
            }
        );
    }

    public void PlayPunch() => PlaySoundfx(AnyOf(Punches));

    public void PlayKick()
    {
        if (TakeTurnFrom(ref lastKick, 0.1f))
            PlaySoundfx("Kick");
    }

    /// <summary>Whether a dodging fighter may yelp: only one does in two seconds, however many there are.</summary>
    public bool TakeYelpTurn() => TakeTurnAfter(ref lastYelp, 2);

    /// <summary>
    /// Rationed across ids: a second explosion less than 0.15 s after the last is dropped, even if
    /// its clip, side or volume differs.
    /// </summary>
    public void PlayExplosion(string id, float offset, float volume = 1)
    {
        if (TakeTurnFrom(ref explosionTime, 0.15f))
            PlayGameSound(id, offset, volume);
    }

    public void PlaySpark(float offset) => PlayGameSound(AnyOf(Sparks), offset);

    public void PlayGoreExplode(float offset)
    {
        if (TakeTurnAfter(ref goreExplodeTime, 0.1f))
            PlayGameSound("GoreExplode", offset);
    }

    public void PlayChunk(float speed)
    {
        // The speed serves as the volume: 0.2 is raised to 0.4, and 3 is cut to 1.
        if (TakeTurnAfter(ref chunkTime, 0.1f))
            PlayAudioNoDuck(AnyOf(Chunks), Math.Clamp(speed, 0.4f, 1));
    }

    public void PlayWaterSplashSmall(float offset, float volume = 1)
    {
        if (TakeTurnAfter(ref waterSplashSmallTime, 0.1f))
            PlayLevelGameSound(AnyOf(SmallSplashes), offset, volume);
    }

    /// <summary>A footstep, fainter with distance from the players.</summary>
    public void PlayEnemyStep(float distX, float distY, bool armor = false)
    {
        // Leaving before NextOf keeps these dropped steps from moving the cursor that all walkers
        // share.
        if (MathF.Abs(distX) > StepRange)
            return;
        string id = armor ? NextOf(ArmorSteps, ref stepArmorNr) : NextOf(Steps, ref stepNr);
        // A height difference below 80 counts as the same floor. With distX 100, a distY of 60
        // gives volume 0.75, while 120 gives 1 - 220 / 400 = 0.45.
        float otherFloor = MathF.Abs(distY) < 80 ? 0 : MathF.Abs(distY);
        PlayGameSound(id, distX, 1 - MathF.Min((MathF.Abs(distX) + otherFloor) / StepRange, 1));
    }

    /// <summary>
    /// The same slot picks the list and its cursor, so each gender goes through its attacks in its
    /// own order.
    /// </summary>
    public void PlayEnemyAttack(int gender, float offset) =>
        PlayGameSound(NextOf(Attacks[SlotOf(gender)], ref attackNr[SlotOf(gender)]), offset);

    public void PlayDeath(int gender, float offset) => PlayGameSound(AnyOf(Deaths[SlotOf(gender)]), offset);

    public void PlayDeathFromFire(int gender, float offset) => PlayGameSound(AnyOf(FireDeaths[SlotOf(gender)]), offset);

    public void PlayDeathFromFall(int gender, float offset) => PlayGameSound(AnyOf(FallDeaths[SlotOf(gender)]), offset);

    /// <summary>A bird at rest (kind 0) or taking off.</summary>
    public void PlayBird(int kind, float offset, float volume = 1) =>
        PlayLevelGameSound(
            kind == 0 ? NextOf(BirdsIdle, ref birdIdleNr) : NextOf(BirdsFlying, ref birdFlyNr),
            offset,
            volume
        );

    /// <summary>
    /// Gender 1's list must stay first, as the callers index the result by SlotOf. These families
    /// number their clips from 0.
    /// </summary>
    static string[][] ByGender(string stem, int count) =>
        [Numbered($"{stem}1_", count, first: 0), Numbered($"{stem}2_", count, first: 0)];

    /// <summary>
    /// Returns the entry at the cursor, then moves on: with six ids it goes from 0 to 5 and back to
    /// 0. Keep a cursor with one list, since a value from a longer list could overrun a shorter
    /// one.
    /// </summary>
    static string NextOf(string[] ids, ref int cursor)
    {
        string id = ids[cursor];
        cursor = (cursor + 1) % ids.Length;
        return id;
    }

    /// <summary>
    /// Keeps no memory of the last draw, so a variant may come twice running.
    /// </summary>
    string AnyOf(string[] ids) => ids[Runtime.Random.Range(0, ids.Length)];

    /// <summary>
    /// All seven material hits share lastHitTime: glass struck 50 ms after a ricochet stays silent.
    /// </summary>
    void PlayHit(string[] family, float offset)
    {
        if (TakeTurn(ref lastHitTime))
            PlayGameSound(AnyOf(family), offset);
    }

    /// <summary>True, and stamps the time, at most once in 100 ms.</summary>
    bool TakeTurn(ref float stampMs) => Stamp(Now * 1000 - stampMs >= 100, ref stampMs, Now * 1000);

    /// <summary>
    /// Stamp and gap are in seconds, and exactly the gap is enough. As stamps start at 0, a turn is
    /// also refused until Now reaches the gap.
    /// </summary>
    bool TakeTurnFrom(ref float stamp, float gap) => Stamp(Now >= stamp + gap, ref stamp, Now);

    /// <summary>
    /// Like TakeTurnFrom, but more than the gap must have passed.
    /// </summary>
    bool TakeTurnAfter(ref float stamp, float gap) => Stamp(Now - stamp > gap, ref stamp, Now);

    /// <summary>
    /// The caller works out due from the old stamp before it is overwritten here. A refusal leaves
    /// the stamp alone, so steady tries cannot push the next turn back: with a gap of 100 ms, tries
    /// at 1000, 1050 and 1100 ms sound at 1000 and 1100.
    /// </summary>
    static bool Stamp(bool due, ref float stamp, float time)
    {
        if (due)
            stamp = time;
        return due;
    }
}
