/*
 * Drives GameData's saves and loads against real files in the test world's data folder, then
 * checks the bytes on disk, the menu page shown and the messages logged. The list of slots is in
 * Save, each game in SlotN and the scores in Highscore; a write goes through a .tmp draft, and
 * what cannot be read is kept under a numbered .unreadable name. Most cases save a good game,
 * spoil a file, load, and save again, because the save is what must not destroy the spoiled file.
 * StartLoadInfo comes before a slot is loaded, since it fills saveSlots from the list.
 */
using System.Diagnostics;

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
        // The second result is slower and earns only the stash; the 500 expected after the reload
        // shows that a worse time does not replace a better one.
        Data.SetBestCurrentLevelStats(900, kills: false, survive: false, stash: true);
        Data.StartSaveSlot();

        // The scene is started afresh so that the values checked below have to come from the files
        // and not from the objects set above.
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
        // Slot 0 is already taken, so this game goes to the next free one, slot 1, which is the id
        // expected to remain.
        Data.AddSaveSlot(0);
        Data.StartSaveSlot();
        Data.ClearActiveSlot();
        Data.StartDeleteSlot(0);
        // Reads the list again from disk, so that the deletion is checked in the Save file as well
        // as in memory.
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
        // A folder under the draft's name makes the write fail before the real file is touched.
        var obstacle = Directory.CreateDirectory(PathOf(name + ".tmp"));
        // The state has to differ from what was saved, or the retried write would give the same
        // bytes and the last comparison could not tell that it took place.
        Data.continues = Data.secretsFound = 7;
        if (name == "Highscore")
            Data.StartSaveHighscore();
        else
            Data.StartSaveSlot();
        Assert.Equal(before, File.ReadAllBytes(PathOf(name)));
        Assert.IsType<RetryMessageMenu>(Page);

        // The folder must be gone before Return answers the retry page, since that key sets off
        // the second write; once it succeeds, the game is back on its logo page.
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
            // Changed so that a write that got through would not pass for the old save.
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
        // Stands for a draft cut off by a crash: the load must still take its one slot from Save,
        // and the next save must replace the draft without tripping over it.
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
        // Two rounds show that a second unreadable file gets the next number and does not
        // overwrite the first. The single byte written is the round's number, so Save.unreadable1
        // must hold 1 and Save.unreadable2 must hold 2.
        for (byte round = 1; round <= 2; round++)
        {
            byte[] slot = File.ReadAllBytes(PathOf("Slot0"));
            File.WriteAllBytes(PathOf("Save"), [round]);
            File.WriteAllBytes(PathOf("Highscore"), [round]);
            Data.SetCleanProgress();
            Data.StartLoadInfo();
            Data.StartLoadHighscore();
            Data.continues = round;
            // With the list lost, slot 0 looks free and this new game takes it; the file read at
            // the top of the round has to be moved aside first.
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

        // By now Save is readable again and names only slot 1, so nothing in it tells that slot 0
        // was lost. The new game in slot 0 must still leave the old file whole under the first
        // number.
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
        // Only the first four areas count towards full completion here; the fifth is left as it
        // was, and the cheats are expected all the same.
        foreach (var area in Data.areaData[..4])
        {
            area.state = "open";
            foreach (var level in area.levels)
                (level.state, level.kills, level.stash, level.survive) = ("killed", true, true, true);
        }
        Data.StartSaveSlot();
        // Saved twice on purpose: a single paused page shows that the unlocking is told once and
        // not at each save.
        Data.StartSaveSlot();
        Assert.Equal((true, 1), (Data.CheatAllowed, Main.mainMenu.paused.Count));

        Data.godMode = true;
        // Slot 0 has one finished level, so loading it must withdraw the permission and also
        // switch off the cheat already in use.
        Data.StartLoadSlotFromId(0);
        Assert.Equal((false, false), (Data.CheatAllowed, Data.godMode));
    }

    [Fact]
    public void A_damaged_level_is_named_as_the_game_names_it()
    {
        byte[] damaged = SaveAreas(4);
        // The slot's 2 bytes, three areas of 38 and 3 bytes into the fourth give offset 119, the
        // state of that area's first level. The message counts from one, hence 4-1.
        damaged[2 + 38 * 3 + 3] = 9;
        File.WriteAllBytes(PathOf("Slot0"), damaged);
        World.ExpectErrors = true;
        Data.StartLoadInfo();
        Data.StartLoadSlot(0);
        Assert.Equal(
            "Failed to load slot: level state 4-1 holds a value that a slot cannot",
            Assert.Single(World.Errors)
        );
    }

    // Without the list the slots look free, and the first row's new game, or any other, would be written over them.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Slots_that_no_list_names_are_kept_aside_whole_before_a_new_game_is_saved(bool folderInItsPlace)
    {
        byte[] first = SaveAreas(4);
        Data.AddSaveSlot(1);
        Data.StartSaveSlot();
        byte[] second = File.ReadAllBytes(PathOf("Slot1"));
        File.Delete(PathOf("Save"));
        if (folderInItsPlace)
            File.WriteAllBytes(Directory.CreateDirectory(PathOf("Save")).FullName + "/kept", [7]);
        World.ExpectErrors = true;
        // Starts from the logo page, so that a message page seen below was opened after this
        // point.
        Main.mainMenu.StartLogoMenu();

        Data.SetCleanProgress();
        Data.StartLoadInfo();
        Assert.Empty(Data.saveSlots);
        // A missing list is taken quietly as no saves yet, while a folder in its place is
        // something unreadable that the player is told of.
        Assert.Equal(folderInItsPlace, Page is MessageMenu);
        // Only slot 0 is asked for, yet Slot1 must be moved aside too: the list about to be
        // written names neither old file.
        Data.AddSaveSlot(0);
        Data.StartSaveSlot();

        Assert.Equal(first, File.ReadAllBytes(PathOf("Slot0.unreadable1")));
        Assert.Equal(second, File.ReadAllBytes(PathOf("Slot1.unreadable1")));
        Assert.Equal(Data.BufferInfo(), File.ReadAllBytes(PathOf("Save")));
        if (folderInItsPlace)
            Assert.Equal([7], File.ReadAllBytes(PathOf("Save.unreadable1/kept")));
    }

    // Left by another copy of the game, or named by a list that a later one replaced: the player saved it all the same.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_game_keeps_aside_a_slot_file_that_the_list_does_not_name(bool listNamesAnother)
    {
        byte[] unlisted = SaveAreas(4);
        File.Copy(PathOf("Slot0"), PathOf("Slot1"));
        if (!listNamesAnother)
        {
            File.Delete(PathOf("Slot0"));
            // The second byte is the number of slots, so this is a readable list that names none,
            // unlike a missing or damaged one.
            File.WriteAllBytes(PathOf("Save"), [0, 0, 0, 0, 0]);
        }

        Data.SetCleanProgress();
        Data.StartLoadInfo();
        Data.AddSaveSlot(1);
        Data.StartSaveSlot();

        // An unlisted file does not make its slot count as taken: the game stays in slot 1 and the
        // file gives way.
        Assert.Equal(1, Data.slotId);
        Assert.Equal(unlisted, File.ReadAllBytes(PathOf("Slot1.unreadable1")));
        Assert.Equal(Data.BufferSlot(), File.ReadAllBytes(PathOf("Slot1")));
        Assert.Contains(
            "Slot1 lay where a new game goes, though the list of slots does not name it: it is kept as Slot1.unreadable1.",
            World.Logged
        );
    }

    // A file that long is no slot, and a copy would take minutes and the whole of its length on the disk: the one of
    // 8 GB that stood for a slot held the game for over a minute and filled the disk with as much again.
    [Theory]
    [InlineData("loaded")]
    [InlineData("beside a missing list")]
    [InlineData("where a new game goes")]
    public void A_slot_file_longer_than_a_slot_is_moved_aside_at_once_and_never_copied(string how)
    {
        // 4 GiB, set as a length without writing the bytes, so the test itself need not fill the
        // disk with data.
        const long Length = 4L << 30;
        SaveEverything();
        // Slot1 is the place that the new game below asks for and no list names; in the other
        // cases the long file takes the place of the saved Slot0.
        string name = how == "where a new game goes" ? "Slot1" : "Slot0";
        using (var file = new FileStream(PathOf(name), FileMode.Create))
            file.SetLength(Length);
        if (how == "beside a missing list")
            File.Delete(PathOf("Save"));
        World.ExpectErrors = true;
        var disk = new DriveInfo(World.Runtime.DataFolder);
        long free = disk.AvailableFreeSpace;
        var clock = Stopwatch.StartNew();

        Data.SetCleanProgress();
        Data.StartLoadInfo();
        if (how == "loaded")
            Data.StartLoadSlot(0);
        Data.AddSaveSlot(1);
        Data.StartSaveSlot();

        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        Assert.Equal(Length, new FileInfo(PathOf($"{name}.unreadable1")).Length);
        // The old name may exist again, as when the new game is written to Slot1, so the check is
        // that the long file is no longer there.
        Assert.False(File.Exists(PathOf(name)) && new FileInfo(PathOf(name)).Length == Length);
        // Other programs may free space meanwhile, so there is no lower bound; up to 64 MiB may be
        // used, far less than a copy of the file would take.
        Assert.InRange(free - disk.AvailableFreeSpace, long.MinValue, 64 << 20);
    }

    [Fact]
    public void With_no_data_folder_there_is_nothing_to_load()
    {
        // A first start has no folder yet, so this must count as no saves: an empty list and no
        // message.
        Directory.Delete(World.Runtime.DataFolder, recursive: true);
        Data.StartLoadInfo();
        Assert.Empty(Data.saveSlots);
        Assert.IsNotType<MessageMenu>(Page);
    }

    [Theory]
    [InlineData(new byte[] { 9, 0, 0, 0, 0 })] // a version that this game did not write
    [InlineData(new byte[] { 0, 2, 0, 0, 0 })] // two slots listed, none there
    public void An_unreadable_list_of_slots_is_told_on_the_way_to_the_slot_page(byte[] list)
    {
        File.WriteAllBytes(PathOf("Save"), list);
        World.ExpectErrors = true;
        // The list is loaded by the menu on its way to the slots, not by a direct call, so the
        // message must not be lost under the page that was being opened.
        Main.mainMenu.StartGameModeMenu();
        World.Step();

        Assert.IsType<MessageMenu>(Page);
        Assert.DoesNotContain(World.Errors, error => error.StartsWith("Error:", StringComparison.Ordinal));
    }

    // A pipe waits for a writer that never comes, and a device such as the one of endless zeros never ends.
    [Theory]
    [InlineData("Save", "pipe")]
    [InlineData("Slot0", "pipe")]
    [InlineData("Slot0", "/dev/zero")]
    [InlineData("Highscore", "/dev/zero")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task A_pipe_or_a_device_in_place_of_a_save_is_unreadable_and_is_moved_aside(string name, string kind)
    {
        SaveEverything();
        File.Delete(PathOf(name));
        if (kind == "pipe")
            Process.Start("mkfifo", PathOf(name)).WaitForExit();
        else
            File.CreateSymbolicLink(PathOf(name), kind);
        World.ExpectErrors = true;
        Main.mainMenu.StartLogoMenu();

        // Run aside, so that a load that never ends fails the test rather than stopping it.
        await Task.Run(() =>
            {
                Data.StartLoadInfo();
                // With Save itself replaced, the list comes back empty and there is no slot to
                // load.
                if (Data.saveSlots.Count > 0)
                    Data.StartLoadSlot(0);
                Data.StartLoadHighscore();
            })
            .WaitAsync(TimeSpan.FromSeconds(20));

        Assert.IsType<MessageMenu>(Page);
        SaveEverything();
        var aside = new FileInfo(PathOf($"{name}.unreadable1"));
        // A link that was moved still points at its device, whereas a copy would have no target; a
        // pipe has none to begin with.
        Assert.Equal(kind == "pipe" ? null : kind, aside.LinkTarget);
        Assert.True(aside.Exists);

        // The list still names slot 0, so that new game went to the next free one.
        Assert.True(new FileInfo(PathOf(name == "Slot0" ? "Slot1" : name)).Length > 0);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_full_disk_leaves_the_last_save_and_no_draft()
    {
        SaveEverything();
        byte[] before = File.ReadAllBytes(PathOf("Save"));
        // Writing to /dev/full fails for want of space, so the draft can be opened but not filled.
        File.CreateSymbolicLink(PathOf("Save.tmp"), "/dev/full");
        Data.secretsFound = 7;
        Data.StartSaveInfo();

        Assert.Equal(before, File.ReadAllBytes(PathOf("Save")));
        // Looks for the link as well as for a file, so that neither is left under the draft's
        // name.
        Assert.False(File.Exists(PathOf("Save.tmp")) || new FileInfo(PathOf("Save.tmp")).LinkTarget is not null);
        Assert.IsType<RetryMessageMenu>(Page);
    }

    /// <summary>A slot with the first areas open: each open area takes 38 bytes after the slot's two.</summary>
    byte[] SaveAreas(int open)
    {
        // Slot 0 has to be free when this is called: a taken one would send the game to another
        // slot, and the bytes returned below are those of Slot0.
        SaveEverything();
        foreach (var area in Data.areaData[..open])
            (area.state, area.levels[0].state) = ("open", "killed");
        Data.StartSaveSlot();
        return File.ReadAllBytes(PathOf("Slot0"));
    }

    // Every slot is written with all five of its areas, so one that ends after an open area has lost those after it.
    [Theory]
    [InlineData(78, 7, 0)] // the third area's "open" flag
    [InlineData(2 + 38 + 3, 200, 0)] // the state of the second area's first level
    [InlineData(2 + 4, 2, 0)] // the first level's kills award
    [InlineData(0, 0, 2 + 38)] // cut at the end of the first area
    [InlineData(0, 0, 2 + 38 * 2)] // of the second
    [InlineData(0, 0, 2 + 38 * 4)] // of the fourth
    [InlineData(0, 0, 2 + 38 * 5 + 1)] // longer than any slot
    public void A_slot_that_its_format_cannot_hold_is_unreadable_and_is_kept_aside_whole(int at, byte value, int length)
    {
        byte[] padded = [.. SaveAreas(4), .. new byte[40]];
        // A length of zero takes the slot as saved, without the 40 padding bytes. Otherwise the
        // file is cut there, such as 40 bytes for one area, or runs into the padding, such as 193,
        // one more than 2 + 38 * 5.
        byte[] damaged = padded[..(length == 0 ? padded.Length - 40 : length)];
        if (value != 0)
            damaged[at] = value;
        File.WriteAllBytes(PathOf("Slot0"), damaged);
        World.ExpectErrors = true;
        // Back to a clean game, so that the states checked after the load show whether a refused
        // slot left some of its areas behind.
        Data.SetCleanProgress();

        Data.StartLoadInfo();
        Data.StartLoadSlot(0);

        Assert.IsType<MessageMenu>(Page);
        Assert.Equal(["open", "locked", "locked"], Data.areaData[..3].Select(area => area.state));
        Data.StartSaveSlot();
        Assert.Equal(damaged, File.ReadAllBytes(PathOf("Slot0.unreadable1")));
    }

    // The bytes past the areas hold nothing that the game wrote, so the slot loses nothing by leaving them out.
    [Fact]
    public void A_slot_that_goes_on_past_its_areas_loads_them_and_says_so()
    {
        byte[] slot = SaveAreas(4);
        File.WriteAllBytes(PathOf("Slot0"), [.. slot, 1, 2, 3]);
        Data.SetCleanProgress();

        Data.StartLoadInfo();
        Data.StartLoadSlot(0);

        Assert.IsNotType<MessageMenu>(Page);
        Assert.Equal(["open", "open", "open", "open", "locked"], Data.areaData.Select(area => area.state));
        Assert.Contains("Slot 0 goes on for 3 bytes past its areas, which are left out", World.Logged);
        // The next save writes only the areas, so the file is again the slot as it was before the
        // three bytes were added.
        Data.StartSaveSlot();
        Assert.Equal(slot, File.ReadAllBytes(PathOf("Slot0")));
    }

    [Fact]
    public void A_slot_that_cannot_be_kept_aside_does_not_stop_the_others_from_being_saved()
    {
        SaveEverything();
        File.WriteAllBytes(PathOf("Slot0"), [0, 0, 9]);
        World.ExpectErrors = true;
        Data.StartLoadInfo();
        Data.StartLoadSlot(0);
        // Takes the name that the slot would be kept under, once the load has already found it
        // unreadable.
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
        // The list still names slot 0 after its file is gone, so the load fails at the slot and
        // not at the list; the message must come whether the name is empty or held by a folder.
        Main.mainMenu.StartLogoMenu();

        Data.StartLoadInfo();
        Data.StartLoadSlot(0);

        Assert.IsType<MessageMenu>(Page);
    }
}
