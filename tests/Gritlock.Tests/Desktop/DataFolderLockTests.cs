/*
 * Checks who may hold a data folder: one holder at a time, however the path is spelt, and a lock
 * file left on disk does not count as a holder.
 */
using Gritlock.Desktop;

namespace Gritlock.Tests;

public class DataFolderLockTests
{
    [Fact]
    public void A_data_folder_is_held_while_its_game_runs_and_a_lock_file_left_behind_keeps_no_game_out()
    {
        using var data = new TempFolder();
        // A game that crashed left its lock file, with something in it that no game wrote.
        File.WriteAllText(data[DataFolderLock.FileName], "12345");

        var first = DataFolderLock.Take(data["saves"]);
        var second = DataFolderLock.Take(Path.Combine(data.Path, ".", "saves"));
        first?.Dispose();
        using var next = DataFolderLock.Take(data["saves"]);
        using var crashed = DataFolderLock.Take(data.Path);

        // Problem alone would read null for a refused lock too, so each pair also asks that there
        // is a lock.
        Assert.Equal((true, null), (first is not null, first?.Problem));
        Assert.Null(second);
        Assert.Equal((true, null), (next is not null, next?.Problem));
        Assert.Equal((true, null), (crashed is not null, crashed?.Problem));
    }
}
