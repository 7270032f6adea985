namespace Gritlock;

// The bytes of the three save files. Numbers are big-endian and text is one byte to a character.
public sealed partial class GameData
{
    const byte SaveVersion = 0;
    const int SlotHeaderSize = 15;
    const int LevelRecordSize = 7;
    const int HighscoreHeaderSize = 8;

    /// <summary>The most bytes that each file can hold. A longer one is not a file that the game wrote.</summary>
    internal const int InfoLargest = 5 + SlotHeaderSize * byte.MaxValue;
    internal const int SlotLargest = 2 + SavedAreas * (3 + LevelRecordSize * Campaign.LevelsPerArea);

    /// <summary>Names have no length in the format; no table that the entry page makes comes near this.</summary>
    internal const int HighscoreLargest = 1 << 20;

    /// <summary>By their codes in a slot file.</summary>
    static readonly string[] LevelStates = ["locked", "open", "killed"];

    /// <summary>The list of slots has been read since the game started.</summary>
    public bool infoLoaded;

    internal byte[] BufferInfo()
    {
        var file = new ByteWriter().Bytes(SaveVersion, saveSlots.Count, gameCompletion, secretsFound, briefsWatched);
        foreach (var slot in saveSlots)
        {
            file.Bytes(slot.id, slot.completion, (int)slot.player1Character, (int)slot.player2Character);
            file.Bytes(slot.area, slot.level, slot.difficulty).Number(slot.lastPlay.Ticks, 8);
        }
        return file.ToArray();
    }

    internal bool LoadInfo(byte[] bytes)
    {
        var file = new ByteReader(bytes);
        if (!file.Has(5) || file.Byte() != SaveVersion)
            return Refuse("Incompatible save version");
        int count = file.Byte();
        (gameCompletion, secretsFound, briefsWatched) = (file.Byte(), file.Byte(), file.Byte());
        for (int index = 0; index < count; index++)
        {
            if (!file.Has(SlotHeaderSize))
                return CutShort($"Failed to load slot {index} when loading info");
            saveSlots.Add(ReadSlotHeader(file));
        }
        return infoLoaded = true;
    }

    internal byte[] BufferSlot()
    {
        var file = new ByteWriter().Bytes(SaveVersion, continues);
        foreach (var area in areaData)
        {
            file.Flags(area.state == "open");
            if (area.state != "open")
                continue;
            file.Flags(area.briefPlayed, area.areaShown);
            foreach (var level in area.levels)
                file.Bytes(Math.Max(Array.IndexOf(LevelStates, level.state), 0))
                    .Flags(level.kills, level.stash, level.survive)
                    .Number(level.time, 3);
        }
        return file.ToArray();
    }

    internal bool LoadSlot(byte[] bytes)
    {
        var file = new ByteReader(bytes);
        if (!file.Has(2))
            return CutShort("Failed to load slot");
        if (file.Byte() != SaveVersion)
            main.Runtime.Log.Warn("Attempting to load slot with a different save version");
        int storedContinues = file.Byte();

        // Everything is read before anything is taken: a byte that the format cannot hold means the bytes after it
        // are not what they seem, and a slot read on from there would lock what the player had opened. Every slot
        // is written with all its areas, so one that ends sooner has lost the areas after its end: it is unreadable.
        // One that goes on past them has lost nothing: what follows its areas is nothing that the game wrote.
        var areas = new List<(bool Open, bool BriefPlayed, bool AreaShown, LevelData[] Levels)>();
        foreach (var (index, area) in areaData.Index())
        {
            if (!file.Has(1))
                return CutShort($"Failed to check area state {index}");
            if (!Flag(file, out bool open))
                return Damaged($"area state {index}");
            if (!open)
            {
                areas.Add((false, false, false, []));
                continue;
            }
            if (!file.Has(2 + LevelRecordSize * Campaign.LevelsPerArea))
                return CutShort($"Failed to load area {index}");
            if (!Flag(file, out bool briefPlayed) || !Flag(file, out bool areaShown))
                return Damaged($"area {index}");
            var levels = new LevelData[area.levels.Length];
            for (int nr = 0; nr < levels.Length; nr++)
            {
                int state = file.Byte();
                if (state >= LevelStates.Length)
                    return Damaged($"level state {LevelId.Of(index, nr).Bundle}");
                if (!Flag(file, out bool kills) || !Flag(file, out bool stash) || !Flag(file, out bool survive))
                    return Damaged($"level {LevelId.Of(index, nr).Bundle}");
                levels[nr] = new LevelData
                {
                    state = LevelStates[state],
                    kills = kills,
                    stash = stash,
                    survive = survive,
                    time = (int)file.Number(3),
                };
            }
            areas.Add((true, briefPlayed, areaShown, levels));
        }

        if (file.Left > 0)
            main.Runtime.Log.Warn($"Slot {slotId} goes on for {file.Left} bytes past its areas, which are left out");

        continues = storedContinues;
        foreach (var (area, stored) in areaData.Zip(areas))
        {
            area.state = stored.Open ? "open" : "locked";
            if (!stored.Open)
                continue;
            (area.briefPlayed, area.areaShown) = (stored.BriefPlayed, stored.AreaShown);
            foreach (var (level, read) in area.levels.Zip(stored.Levels))
                (level.state, level.kills, level.stash, level.survive, level.time) = (
                    read.state,
                    read.kills,
                    read.stash,
                    read.survive,
                    read.time
                );
        }
        return true;
    }

    static bool Flag(ByteReader file, out bool flag)
    {
        byte value = file.Byte();
        flag = value == 1;
        return value <= 1;
    }

    bool Damaged(string what) => Refuse($"Failed to load slot: {what} holds a value that a slot cannot");

    internal byte[] BufferHighscore()
    {
        var file = new ByteWriter().Bytes(SaveVersion, continues, areaNr, levelNr).Number(totalScore, 4);
        foreach (var (table, topScores) in highscoreData.areaHighscore.Zip(highscoreData.levelTopScore))
        {
            file.Bytes(table.Count);
            foreach (var entry in table)
                file.Text(entry.name1)
                    .Text(entry.name2)
                    .Bytes((int)entry.character1, (int)entry.character2)
                    .Number(entry.score, 4);
            foreach (int score in topScores)
                file.Number(score, 4);
        }
        return file.ToArray();
    }

    internal bool LoadHighscore(byte[] bytes)
    {
        if (bytes is [not SaveVersion, ..])
            main.Runtime.Log.Warn("Attempting to load highscore with a different highscore version");
        var file = new ByteReader(bytes, HighscoreHeaderSize);
        foreach (var (area, topScores) in highscoreData.levelTopScore.Index())
        {
            if (!file.Has(1))
                return CutShort($"Failed to load area {area} highscores");
            for (int left = file.Byte(); left > 0; left--)
            {
                if (!ReadEntry(file, area))
                    return false;
            }
            if (!file.Has(4 * topScores.Length))
                return CutShort($"Failed to load area level {area} highscores");
            for (int level = 0; level < topScores.Length; level++)
                topScores[level] = (int)file.Number(4);
        }
        return highscoreData.loaded = true;
    }

    // Whatever the slot page would index a table with is brought into range, and so is what it shows: no slot goes
    // past the fourth area. A completion past the full one says nothing of the slot, and would open the cheats, so it
    // reads as none; the slot's next save counts it again from its levels.
    static SaveSlot ReadSlotHeader(ByteReader file)
    {
        var (id, completion, first, second) = (
            file.Byte(),
            file.Byte(),
            (Character)file.Byte(),
            (Character)file.Byte()
        );
        return new SaveSlot
        {
            id = id,
            completion = completion <= FullCompletion ? completion : 0,
            player1Character =
                Enum.IsDefined(first) ? first
                : second == Character.Zevev ? Character.DidOve
                : Character.Zevev,
            player2Character = Enum.IsDefined(second) ? second : Character.None,
            area = Math.Clamp((int)file.Byte(), 1, Campaign.Areas.Count),
            level = Math.Clamp((int)file.Byte(), 1, Campaign.LevelsPerArea),
            difficulty = Math.Min((int)file.Byte(), Badass),
            lastPlay = new DateTime(Math.Clamp(file.Number(8), 0, DateTime.MaxValue.Ticks)),
        };
    }

    bool ReadEntry(ByteReader file, int area)
    {
        if (file.Text() is not { } name1 || file.Text() is not { } name2)
            return CutShort($"Failed to load area {area} highscore name");
        if (!file.Has(2))
            return CutShort($"Failed to load area {area} charachters");
        var (first, second) = ((Character)file.Byte(), (Character)file.Byte());
        if (!file.Has(4))
            return CutShort($"Failed to load area {area} highscore score");
        highscoreData
            .areaHighscore[area]
            .Add(new AreaScore(name1.ToLowerInvariant(), first, name2.ToLowerInvariant(), second, (int)file.Number(4)));
        return true;
    }

    bool CutShort(string failure) => Refuse($"{failure} because of insufficient buffer length");

    bool Refuse(string message)
    {
        main.Runtime.Log.Error(message);
        return false;
    }
}
