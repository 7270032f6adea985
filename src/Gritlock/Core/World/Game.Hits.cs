/*
 * Offers a hit record to whatever can be hurt; each victim's CheckBeHurt decides and reports. A
 * delivery walks canBeHurtArray backwards and then the hunters, as the record's target allows,
 * while a probe stops at the first answer. Because a victim may remove objects or start another
 * delivery, each walk keeps its position in hurtWalks, where RemoveCanBeHurt can correct it.
 */
namespace Gritlock;

// Delivering hit records.
public sealed partial class Game
{
    public readonly List<GeneralObject> canBeHurtArray = [];

    /// <summary>Where each delivery under way has got to. A hit can set off another, and can remove its victims.</summary>
    readonly List<int> hurtWalks = [];

    public void AddCanBeHurt(GeneralObject thing) => AddOnce(canBeHurtArray, thing);

    public void RemoveCanBeHurt(GeneralObject thing)
    {
        int index = canBeHurtArray.IndexOf(thing);
        if (index < 0)
            return;
        canBeHurtArray.RemoveAt(index);
        for (int walk = 0; walk < hurtWalks.Count; walk++)
        {
            // Entries behind the removed one move down by one. A walk at 5 when 3 is removed must
            // become 4, or its next step would offer the hit to the same object again.
            if (index < hurtWalks[walk])
                hurtWalks[walk]--;
        }
    }

    /// <summary>Offers a hit to every object, newest first, and then to the hunters. True when it hurt anything.</summary>
    public bool DoBeHurt(Hurt.Standard hurt)
    {
        bool hit = hurt.target != Hurt.Target.players && HurtObjects(hurt);
        if (hurt.target == Hurt.Target.nonPlayers)
            return hit;
        foreach (var hunter in Players)
            hit |= hunter.CheckBeHurt(hurt);
        return hit;
    }

    public void DoBeHurt(
        float x,
        float y,
        string type,
        Hurt.Source source,
        Hurt.Target target,
        bool alwaysHurt = false,
        List<GeneralObject>? ignoreTargets = null
    ) => DoBeHurt(new Hurt.Standard(type, x, y, target, source, alwaysHurt, ignoreTargets));

    /// <summary>Whether anything answers a probe, which changes nothing.</summary>
    public bool CheckIfDoBeHurt(Hurt.Standard probe) =>
        (probe.target != Hurt.Target.players && FirstToAnswer(probe) is not null)
        || (probe.target != Hurt.Target.nonPlayers && AnyPlayerWouldBeHurt(probe));

    bool AnyPlayerWouldBeHurt(Hurt.Standard probe)
    {
        foreach (var hunter in Players)
        {
            if (hunter.CheckBeHurt(probe))
                return true;
        }
        return false;
    }

    public bool CheckIfDoBeHurt(float x, float y, string type) => CheckIfDoBeHurt(Probe(type, x, y));

    /// <summary>The hostile object at a point.</summary>
    public GeneralObject? GetCheckHitObject(float x, float y) => FirstToAnswer(Probe("checkhit", x, y));

    static Hurt.Standard Probe(string type, float x, float y) =>
        new(type, x, y, Hurt.Target.everyone, Hurt.Source.undefined);

    /// <summary>
    /// Asks the oldest first, unlike a delivery, and ignores ignoreTargets. It keeps no position in
    /// hurtWalks, so an answer must not change the list.
    /// </summary>
    GeneralObject? FirstToAnswer(Hurt.Standard probe)
    {
        for (int i = 0; i < canBeHurtArray.Count; i++)
        {
            var thing = canBeHurtArray[i];
            if (thing.CheckBeHurt(probe))
                return thing;
        }
        return null;
    }

    bool HurtObjects(Hurt.Standard hurt)
    {
        bool hit = false;
        // A nested delivery adds its position behind this one and removes it before returning, so
        // this index stays right. The upper bound in the loop ends the walk if the list has shrunk
        // below its position.
        int walk = hurtWalks.Count;
        hurtWalks.Add(canBeHurtArray.Count);
        while (--hurtWalks[walk] >= 0 && hurtWalks[walk] < canBeHurtArray.Count)
        {
            var thing = canBeHurtArray[hurtWalks[walk]];
            if (hurt.ignoreTargets?.Contains(thing) != true)
                hit |= thing.CheckBeHurt(hurt);
        }
        hurtWalks.RemoveAt(walk);
        return hit;
    }
}
