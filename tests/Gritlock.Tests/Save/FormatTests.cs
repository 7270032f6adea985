/*
 * Pins the byte layout of the save files and checks that damaged or absurd content cannot stop the
 * game. The layout tests set known values on Data, compare the buffer with hand-written hex, load
 * it back and compare again. The damage tests write altered copies made by Damage over real files
 * and load them as the game would. A change to a Buffer or Load method that moves a byte fails
 * here, as it would make players' existing files unreadable.
 */
namespace Gritlock.Tests;

public class FormatTests : SaveTest
{
    [Fact]
    public void The_list_of_slots_has_these_bytes()
    {
        byte[] file = Hex("00 01 02 21 05  00 09 00 FF 01 04 01 08DC0B3F7ABFC080");
        (Data.gameCompletion, Data.secretsFound, Data.briefsWatched) = (2, 0x21, 5);
        var slot = new SaveSlot
        {
            completion = 9,
            player1Character = Character.Zevev,
            level = 4,
            difficulty = 1,
        };
        slot.lastPlay = new DateTime(2024, 1, 2, 3, 4, 5);
        Data.saveSlots.Add(slot);
        // The slot's part is completion 09, player one 00, no second player FF, area 01, level 04
        // and difficulty 01, followed by the date's ticks in eight bytes, highest first.
        Assert.Equal(file, Data.BufferInfo());

        File.WriteAllBytes(PathOf("Save"), file);
        // Both values are cleared so that the second comparison proves they came from the file.
        Data.secretsFound = Data.briefsWatched = 0;
        Data.StartLoadInfo();
        Assert.Equal(file, Data.BufferInfo());
    }

    [Fact]
    public void A_slot_has_these_bytes()
    {
        // The open first area takes 3 bytes and then 7 for each of its five levels, which makes
        // the 35 zeros. A closed area takes a single 00.
        Assert.Equal(Hex($"00 00 01 00 00 {Zeros(35)} 00 00 00 00"), Data.BufferSlot());

        byte[] file = Hex(
            $"00 03  01 01 00  02 01 00 01 012345  01 00 01 00 000000 {Zeros(21)}  00  01 00 01 {Zeros(35)}  00 00"
        );
        Data.continues = 3;
        Data.SetBriefPlayed();
        Data.CurrentLevel.state = "killed";
        Data.SetBestCurrentLevelStats(0x012345, kills: true, survive: true, stash: false);
        // Unlocking also makes the second level the current one, so the stash flag set next lands
        // in the second group of seven bytes.
        Data.CheckUnlockingLevel(1);
        Data.CurrentLevel.stash = true;
        (Data.areaData[2].state, Data.areaData[2].areaShown) = ("open", true);
        // In a level's seven bytes the state comes first, then three flags with the stash in the
        // middle, then a three-byte number. Opening area 2 turns its single 00 into 01 00 01 and
        // 35 level bytes.
        Assert.Equal(file, Data.BufferSlot());

        Data.SetCleanProgress();
        Assert.True(Data.LoadSlot(file));
        Assert.Equal(file, Data.BufferSlot());
    }

    [Fact]
    public void The_highscores_have_these_bytes()
    {
        byte[] file = Hex(
            $"00 04 01 02 00000100  00 {Zeros(20)}  02 616263 00 00 01 FF 0012D687  78 00 797A 00 00 02 00000005"
                + $"{Zeros(8)} 00000300 {Zeros(8)}  00 {Zeros(20)}  00 {Zeros(20)}"
        );
        (Data.continues, Data.areaNr, Data.levelNr, Data.totalScore) = (4, 1, 2, 256);
        // Names end with a zero byte. A single player is stored with an empty second name and FF
        // as the second character, and 1234567 becomes 0012D687.
        Data.highscoreData.areaHighscore[1].Add(new AreaScore("abc", Character.DidOve, 1234567));
        Data.highscoreData.areaHighscore[1].Add(new AreaScore("x", Character.Zevev, "yz", Character.VivUdo, 5));
        Data.SetBestCurrentLevelScore(768);
        // The lower score must not replace 768, which is stored as 00000300 in the third of the
        // area's five level scores.
        Data.SetBestCurrentLevelScore(10);
        Assert.Equal(file, Data.BufferHighscore());

        Data.SetCleanHighscore();
        Assert.True(Data.LoadHighscore(file));
        Assert.Equal(file, Data.BufferHighscore());
    }

    // No slot can open the fifth area or go past full completion: the slot page and the cheats take what it shows, and
    // a completion that no slot can have opens no cheats.
    [Theory]
    [InlineData("FF 07 00 09 09 09 7FFFFFFFFFFFFFFF", "00 01 00 04 05 03 2BCA2875F4373FFF", false)]
    [InlineData("09 07 09 00 00 00 FFFFFFFFFFFFFFFF", "09 00 FF 01 01 00 0000000000000000", false)]
    [InlineData("64 00 FF 05 05 03 0000000000000000", "64 00 FF 04 05 03 0000000000000000", true)]
    public void A_slot_header_is_brought_into_range(string stored, string mended, bool cheats)
    {
        // The first row shows the rules: a completion above 100 becomes 0, area, level and
        // difficulty stop at 4, 5 and 3, and the date stops at DateTime.MaxValue. Player one's
        // unknown 07 becomes 01 there because player two holds 00; in the second row it becomes
        // 00.
        File.WriteAllBytes(PathOf("Save"), Hex("00 01 00 00 00 00" + stored));
        File.WriteAllBytes(PathOf("Slot0"), Data.BufferSlot());
        Data.StartLoadInfo();
        Assert.Equal(Hex("00 01 00 00 00 00" + mended), Data.BufferInfo());
        Data.StartLoadSlot(0);
        Assert.Equal(cheats, Data.CheatAllowed);
    }

    [Theory]
    [InlineData("Save")]
    [InlineData("Slot0")]
    [InlineData("Highscore")]
    public void A_damaged_file_loads_or_is_refused_and_its_page_can_show_what_is_left(string name)
    {
        SaveEverything();
        World.ExpectErrors = true;
        byte[] whole = File.ReadAllBytes(PathOf(name));
        var outcomes = new HashSet<bool>();
        foreach (var (index, damaged) in Damage(whole).Index())
        {
            File.WriteAllBytes(PathOf(name), damaged);
            World.Errors.Clear();
            // Going back to the logo page removes a message left by the previous copy, which would
            // otherwise count for this one.
            Main.mainMenu.StartLogoMenu();
            Data.SetCleanHighscore();
            Data.StartLoadInfo();
            // Damage to the list can leave it without slots, and then there is no slot 0 to load.
            if (Data.saveSlots.Count > 0)
                Data.StartLoadSlot(0);
            Data.StartLoadHighscore();
            // A logged error and a message to the player must go together; neither may occur
            // alone.
            Assert.Equal(World.Errors.Count > 0, Page is MessageMenu);
            outcomes.Add(Page is MessageMenu);

            if (index % 4 != 0)
                continue;
            if (name == "Highscore")
                Main.mainMenu.StartHighscore(0, -1);
            else
                Main.mainMenu.StartSlotMenu();
            World.Step(2);
        }
        // Both outcomes must have occurred, so the damage was neither always refused nor always
        // accepted.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void Damaged_settings_read_as_stored_values_or_as_none_at_all()
    {
        var settings = World.Runtime.Settings;
        settings.SetString("Language", "english");
        settings.SetFloat("MusicVolume", 0.25f);
        settings.SetInt("gore", 1);
        settings.Save();
        int refused = 0;
        foreach (byte[] damaged in Damage(File.ReadAllBytes(PathOf("settings.json"))))
        {
            File.WriteAllBytes(PathOf("settings.json"), damaged);
            var read = new Settings(PathOf("settings.json"), World.Runtime.Log);
            // A changed byte can still leave valid JSON with another value, so a file that loads
            // is not compared.
            if (read.LoadProblem is null)
                continue;
            refused++;
            // The fallbacks differ from the stored 0.25 and 1, so a value kept from a refused file
            // would show.
            Assert.Equal(
                ("", 1, 2),
                (read.GetString("Language"), read.GetFloat("MusicVolume", 1), read.GetInt("gore", 2))
            );
        }
        Assert.NotEqual(0, refused);
    }

    [Theory]
    [InlineData(-2_000_000_000)]
    [InlineData(2_000_000_000)]
    [InlineData("../junk")]
    [InlineData("9999")]
    public void The_game_boots_and_plays_whatever_the_settings_hold(object junk)
    {
        const string keys =
            "Language subtitles MusicVolume SoundVolume AutoCover gore cameraShake rumble1 FIRE_p0 START_p1 JumpKey_p0 "
            + "UpKey_p1 touchButtonVer touchButtonAlpha touchButtonVolume jumpX_p0 jumpY_p0 jumpScale_p0 statisticsAddress";
        foreach (string key in keys.Split(' '))
        {
            if (junk is int number)
                World.Runtime.Settings.SetInt(key, number);
            else
                World.Runtime.Settings.SetString(key, (string)junk);
        }
        // The scene is loaded again after the settings are written, so that the boot itself has to
        // cope with them.
        World.Runtime.ReloadScene();
        World.Step(120);
        Data.player1Character = Character.Zevev;
        Main.mainMenu.StartLoadLevel(0, 0);
        World.StepUntil(() =>
        {
            World.Tap(Key.Return);
            return Page is null;
        });
        Game.StartBigExplosion(400, Floor, 1);
        World.Hold(300, World.Keys.ShootKey_p0);
        // The explosion runs with junk in cameraShake as well, and the camera must still stay near
        // the level.
        Assert.InRange(Game.camY, -300, 300);
    }

    /// <summary>Every truncation of a file, then two thousand copies with a few bytes changed.</summary>
    static IEnumerable<byte[]> Damage(byte[] whole)
    {
        for (int length = 0; length < whole.Length; length++)
            yield return whole[..length];
        // The fixed seed repeats the same damage on each run, so a failure can be reproduced.
        var random = new Random(1);
        for (int i = 0; i < 2000; i++)
        {
            byte[] copy = [.. whole];
            // One to four bytes change. Half of the new values are 0 to 3, which often pass as
            // flags or small counts and so reach deeper into the loader than random bytes would. A
            // copy may by chance equal the whole file.
            for (int changes = random.Next(1, 5); changes > 0; changes--)
                copy[random.Next(copy.Length)] = (byte)random.Next(random.Next(2) == 0 ? 4 : 256);
            yield return copy;
        }
    }
}
