/*
 * Bakes the menu sounds in three groups, for general browsing, the title and difficulty pages, and
 * the choice of a hunter. Bake uses one shelf for each, the later two being copies of the first
 * with another folder. Browsing is built on Blip, decisions on Slam with Brass or Chime, and some
 * sounds borrow Firearms.Rack or a Gunfire shot. In the note strings a plus sign stacks notes into
 * a chord and a space moves on to the next.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The menus: relays and small speakers for browsing, steel and brass for decisions. All of it is in E minor.</summary>
public sealed class MenuSounds : Recipe
{
    public override void Bake(Output output)
    {
        var global = new Shelf(output, "global", Loudness.Menu);
        global.Put("Select", Blip(988, 1), -3);
        // Up and down both leave from the 988 Hz (B5) of Select: up to E6 at 1319 Hz, down to E5
        // at 659 Hz. A change to one of the three should keep that shared note.
        global.Put("SelectUp", Blip(Glide(988, 1319, 0.03f), 2), -3);
        global.Put("SelectDown", Blip(Glide(988, 659, 0.03f), 3), -3);
        global.Put("Proceed", Clack(900, 4).Add(Brass("e4:1 b4+e5:3", 0.05f), gain: 0.7f).Echo(0.11f, 0.25f));
        global.Put("Skip", Whoosh(0.25f, 2600, 5).Add(Blip(Glide(659, 1976, 0.05f), 5), 0.06, 0.5f), -2);
        global.Put("PressDown", Clack(1200, 6), -7);
        global.Put("PressUp", Clack(1750, 7), -9);
        global.Put("ButtonDown1", Knock(520, 8), -7);
        global.Put("ButtonUp1", Knock(740, 9), -9);
        global.Put("BtnPressAnyButton", Chime("e5:2 b5:5", 0.06f).Echo(0.18f, 0.3f));
        // Slam and brass share the offset of 0.18 s, so that the chord lands with the steel; move
        // both or neither.
        global.Put(
            "StartMission",
            Firearms.Rack(800, 0.13f, 10).Add(Slam(0.5f, 10), 0.18).Add(Brass("e2+e3+b3:9", 0.07f), 0.18, 0.7f),
            5
        );
        // Fifteen ticks a second: Fit makes the loop 0.067 s long, of which the beep fills 0.03.
        // The f keeps 1 / 15 from becoming 0.
        global.Loop("ScoreCounter", Beep(0.03f, 1976).Add(Tick(4000, 11), gain: 0.4f).Fit(1 / 15f), -6);
        global.Put("ScoreResult", Slam(0.2f, 12).Add(Chime("e5+b5:4", 0.05f), gain: 0.4f), 2);
        global.Put(
            "ScoreReward",
            Chime("e5:1 g#5 b5 e6:7", 0.06f).Add(Brass("e3+b3+g#4:8", 0.06f), gain: 0.5f).Room(0.9f, 0.3f),
            3
        );
        global.Put("IconSkull", Slam(0.35f, 13).Add(Knock(280, 13)), 3);

        var pages = global with { Folder = "gui/gui", Level = Loudness.Menu + 4 };
        // The largest Slam: size 1 gives a 43 Hz thud, a 140 Hz clang and a room of 1.8, where
        // size 0 would give 85 Hz, 420 Hz and 0.4. Size has to stay below 1.5, at which the
        // clang's pitch reaches 0.
        pages.Put(
            "TitleImpact",
            Slam(1, 20).Add(Explosion(0.8f, 20), gain: 0.7f).Add(Brass("e1+e2+b2+e3:20", 0.1f), gain: 0.7f),
            5
        );
        pages.Put("SelectStory", Slam(0.3f, 21).Add(Brass("e3+b3:3 g3+d4:7", 0.07f), gain: 0.8f));
        // Only the chime is crushed, to sound like an old machine; the coin before it stays clean.
        pages.Put(
            "SelectArcade",
            Bounce(Clang(3300, 0.03f, 22), 0.08f, 2).Add(Chime("e5:1 b5 g5 e6:4", 0.05f).Crush(8000), 0.14),
            -2
        );
        pages.Put("DifficultyNormal", Firearms.Rack(1400, 0.1f, 23).Add(Brass("e3+b3:5", 0.07f), 0.13, 0.5f), -2);
        pages.Put("DifficultyHard", Firearms.Rack(740, 0.15f, 24).Add(Brass("e2+b2+g3:7", 0.07f), 0.2, 0.7f), -1);
        // Drive is called on the brass alone here, before mixing, so the slam and the flare do not
        // get its extra distortion.
        pages.Put(
            "DifficultyBadass",
            Slam(0.7f, 25).Add(Brass("e2+bb2+f3:11", 0.07f).Drive(4), gain: 0.5f).Add(Flare(1, 25), gain: 0.5f),
            1
        );
        pages.Put(
            "DifficultyUnlocked",
            Clack(700, 26).Add(Slam(0.6f, 26), 0.12).Add(Brass("e3+b3:2 g3+d4 bb3+f4 b3+f#4:10", 0.08f), 0.12),
            1
        );

        // Copied from global and not from pages, so the level is Loudness.Menu again, without the
        // 4 added there.
        var hunters = global with { Folder = "gui/chooseplayermenu" };
        hunters.Put("SelectPlayer", Whoosh(0.16f, 1900, 30).Add(Blip(784, 30), 0.05, 0.7f));
        hunters.Put("SelectBack", Clack(750, 31).Add(Brass("b3:1 e3:3", 0.05f), gain: 0.6f));
        // The seed is ignored because Beep takes none; the beeps differ only in pitch.
        hunters.Put("SmallCPU", Scatter(0.45f, 14, 32, (pitch, _) => Beep(0.02f, 2200 * pitch)), -8);
        hunters.Put("Choose", Slam(0.4f, 33).Add(Brass("e3+b3+e4:7", 0.07f), gain: 0.7f), 4);
        hunters.Put("NextPlayer", Whoosh(0.3f, 1200, 34).Add(Chime("g5:1 b5:4", 0.06f), 0.1, 0.6f));
        hunters.Put("FacesImpact", Slam(0.8f, 35).Add(Gunfire.Shot(0.9f, 35), gain: 0.5f), 7);
    }

    /// <summary>
    /// The echo comes after 0.06 s, just behind the 0.055 s beep, so it is heard as a second,
    /// softer blip.
    /// </summary>
    static Signal Blip(Curve hertz, int seed) =>
        Beep(0.055f, hertz).Add(Tick(3200, seed), gain: 0.6f).Echo(0.06f, 0.2f);

    /// <summary>A steel plate dropped into place, from a badge (0) to a vault door (1).</summary>
    static Signal Slam(float size, int seed) =>
        Thud(85 - 42 * size, 0.03f + 0.14f * size, seed)
            .Add(Clang(420 - 280 * size, 0.03f + 0.14f * size, seed), gain: 0.6f)
            .Drive(2)
            .Room(0.4f + 1.4f * size, 0.35f);
}
