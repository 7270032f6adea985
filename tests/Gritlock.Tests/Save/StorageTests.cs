namespace Gritlock.Tests;

public class StorageTests : SaveTest
{
    [Fact]
    public void A_saved_game_comes_back_with_its_progress_and_completion()
    {
        (Data.player1Character, Data.Difficulty) = (Character.DidOve, GameData.Hard);
        Data.AddSaveSlot(1);
        Array.ForEach(Data.CurrentArea.levels[..3], level => level.state = "killed");
        Data.SetBestCurrentLevelStats(500, kills: true, survive: true, stash: false);
        Data.SetBestCurrentLevelStats(900, kills: false, survive: false, stash: true);
        Data.StartSaveSlot();

        World.Runtime.ReloadScene();
        World.Step();
        Data.StartLoadInfo();
        Assert.True(Data.StartLoadSlotFromId(1));
        var slot = Assert.Single(Data.saveSlots);
        Assert.Equal((9, 1, 4), (slot.completion, slot.area, slot.level));
        Assert.Equal(
            (Character.DidOve, GameData.Hard, 500),
            (Data.player1Character, Data.Difficulty, Data.CurrentLevel.time)
        );
        Assert.Equal(9, Data.platformServices.GetProgress(Achievement.HardMaxed));
    }

    [Fact]
    public void Deleting_a_slot_leaves_the_others()
    {
        SaveEverything();
        Data.AddSaveSlot(0);
        Data.StartSaveSlot();
        Data.ClearActiveSlot();
        Data.StartDeleteSlot(0);
        Data.StartLoadInfo();
        Assert.Equal(1, Assert.Single(Data.saveSlots).id);
        Assert.Equal((false, true), (File.Exists(PathOf("Slot0")), File.Exists(PathOf("Slot1"))));
    }

    [Theory]
    [InlineData("Save")]
    [InlineData("Slot0")]
    [InlineData("Highscore")]
    public void A_failed_write_leaves_the_last_save_whole_and_can_be_tried_again(string name)
    {
        SaveEverything();
        byte[] before = File.ReadAllBytes(PathOf(name));
        var obstacle = Directory.CreateDirectory(PathOf(name + ".tmp"));
        Data.continues = Data.secretsFound = 7;
        if (name == "Highscore")
            Data.StartSaveHighscore();
        else
            Data.StartSaveSlot();
        Assert.Equal(before, File.ReadAllBytes(PathOf(name)));
        Assert.IsType<RetryMessageMenu>(Page);

        obstacle.Delete();
        World.Step(20);
        World.Tap(Key.Return);
        Assert.NotEqual(before, File.ReadAllBytes(PathOf(name)));
        Assert.IsType<LogoMenu>(Page);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_read_only_data_folder_gives_the_storage_message_and_keeps_the_saves()
    {
        SaveEverything();
        byte[] before = File.ReadAllBytes(PathOf("Slot0"));
        using (new ReadOnlyFolder(World.Runtime.DataFolder))
        {
            Data.continues = 7;
            Data.StartSaveSlot();
            Assert.IsType<RetryMessageMenu>(Page);
        }
        Assert.Equal(before, File.ReadAllBytes(PathOf("Slot0")));
    }

    [Fact]
    public void What_a_crash_left_of_a_write_is_neither_read_nor_in_the_way()
    {
        SaveEverything();
        File.WriteAllBytes(PathOf("Save.tmp"), new byte[500]);
        Data.StartLoadInfo();
        Assert.Single(Data.saveSlots);
        Data.StartSaveInfo();
        Assert.Equal(Data.BufferInfo(), File.ReadAllBytes(PathOf("Save")));
    }

    [Fact]
    public void Unreadable_files_and_the_slots_that_they_listed_are_kept_aside_each_time()
    {
        SaveEverything();
        World.ExpectErrors = true;
        for (byte round = 1; round <= 2; round++)
        {
            byte[] slot = File.ReadAllBytes(PathOf("Slot0"));
            File.WriteAllBytes(PathOf("Save"), [round]);
            File.WriteAllBytes(PathOf("Highscore"), [round]);
            Data.SetCleanProgress();
            Data.StartLoadInfo();
            Data.StartLoadHighscore();
            Data.continues = round;
            SaveEverything();

            Assert.Equal([round], File.ReadAllBytes(PathOf($"Save.unreadable{round}")));
            Assert.Equal([round], File.ReadAllBytes(PathOf($"Highscore.unreadable{round}")));
            Assert.Equal(slot, File.ReadAllBytes(PathOf($"Slot0.unreadable{round}")));
        }
    }

    [Fact]
    public void A_slot_that_an_unreadable_list_lost_is_kept_aside_in_a_later_run_too()
    {
        SaveEverything();
        byte[] slot = File.ReadAllBytes(PathOf("Slot0"));
        World.ExpectErrors = true;
        File.WriteAllBytes(PathOf("Save"), [9]);
        Data.SetCleanProgress();
        Data.StartLoadInfo();
        Data.AddSaveSlot(1);
        Data.StartSaveSlot();

        World.Runtime.ReloadScene();
        World.Step();
        Data.StartLoadInfo();
        Data.AddSaveSlot(0);
        Data.StartSaveSlot();
        Assert.Equal(slot, File.ReadAllBytes(PathOf("Slot0.unreadable1")));
    }

    [Fact]
    public void Full_completion_unlocks_the_cheats_once_and_a_lesser_slot_takes_them_away()
    {
        SaveEverything();
        Data.AddSaveSlot(1);
        foreach (var area in Data.areaData[..4])
        {
            area.state = "open";
            foreach (var level in area.levels)
                (level.state, level.kills, level.stash, level.survive) = ("killed", true, true, true);
        }
        Data.StartSaveSlot();
        Data.StartSaveSlot();
        Assert.Equal((true, 1), (Data.CheatAllowed, Main.mainMenu.paused.Count));

        Data.godMode = true;
        Data.StartLoadSlotFromId(0);
        Assert.Equal((false, false), (Data.CheatAllowed, Data.godMode));
    }

    /// <summary>A slot with the first three areas open: each open area takes 38 bytes after the slot's two.</summary>
    byte[] SaveThreeAreas()
    {
        SaveEverything();
        foreach (var area in Data.areaData[..3])
            (area.state, area.levels[0].state) = ("open", "killed");
        Data.StartSaveSlot();
        return File.ReadAllBytes(PathOf("Slot0"));
    }

    [Theory]
    [InlineData(78, 7)] // the third area's "open" flag
    [InlineData(2 + 38 + 3, 200)] // the state of the second area's first level
    [InlineData(2 + 4, 2)] // the first level's kills award
    public void A_byte_that_a_slot_cannot_hold_makes_it_unreadable_and_it_is_kept_aside_whole(int at, byte value)
    {
        byte[] damaged = SaveThreeAreas();
        damaged[at] = value;
        File.WriteAllBytes(PathOf("Slot0"), damaged);
        World.ExpectErrors = true;
        Data.SetCleanProgress();

        Data.StartLoadInfo();
        Data.StartLoadSlot(0);

        Assert.IsType<MessageMenu>(Page);
        Assert.Equal(["open", "locked", "locked"], Data.areaData[..3].Select(area => area.state));
        Data.StartSaveSlot();
        Assert.Equal(damaged, File.ReadAllBytes(PathOf("Slot0.unreadable1")));
    }

    [Fact]
    public void A_slot_that_cannot_be_kept_aside_does_not_stop_the_others_from_being_saved()
    {
        SaveEverything();
        File.WriteAllBytes(PathOf("Slot0"), [0, 0, 9]);
        World.ExpectErrors = true;
        Data.StartLoadInfo();
        Data.StartLoadSlot(0);
        Directory.CreateDirectory(PathOf("Slot0.unreadable1"));

        Data.AddSaveSlot(2);
        Data.StartSaveSlot();

        Assert.True(File.Exists(PathOf("Slot2")));
        Assert.IsNotType<RetryMessageMenu>(Page);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_listed_slot_whose_file_is_gone_tells_the_player(bool folderInItsPlace)
    {
        SaveEverything();
        File.Delete(PathOf("Slot0"));
        if (folderInItsPlace)
            Directory.CreateDirectory(PathOf("Slot0"));
        World.ExpectErrors = true;
        Main.mainMenu.StartLogoMenu();

        Data.StartLoadInfo();
        Data.StartLoadSlot(0);

        Assert.IsType<MessageMenu>(Page);
    }
}
