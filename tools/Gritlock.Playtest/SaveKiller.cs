using System.Diagnostics;
using System.Reflection;

namespace Gritlock.Playtest;

/// <summary>
/// Kills a game in the middle of its saving, again and again, and checks after each kill that the save it had made
/// before is still there, whole. A writer runs in a process of its own, so that the kill is a real one.
/// </summary>
public sealed class SaveKiller(int kills, int seed)
{
    /// <summary>The longest wait between the writer's first save and its kill.</summary>
    const int LongestLifeMs = 40;

    const string SavedLine = "saved ";

    /// <summary>The setting that each save raises with the slot, through the settings' own writer.</summary>
    const string CountSetting = "saveKillerCount";

    public SaveKillReport Run()
    {
        var dataFolder = Directory.CreateTempSubdirectory("gritlock-saves-");
        var whim = new Random(seed);
        var problems = new List<string>();
        int lastSaved = 0;
        try
        {
            for (int kill = 0; kill < kills && problems.Count == 0; kill++)
            {
                int confirmed = KillWhileSaving(dataFolder.FullName, lastSaved, whim.Next(LongestLifeMs));
                int found = ReadBack(dataFolder.FullName, problems);
                if (found < confirmed)
                    problems.Add($"kill {kill + 1}: save {confirmed} was confirmed, but {found} was read back");
                lastSaved = Math.Max(found, confirmed);
            }
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
        return new SaveKillReport(kills, lastSaved, [.. problems]);
    }

    /// <summary>
    /// The writer of the child process: it saves the slot and the settings with a higher count each time, and says so
    /// once both are written.
    /// </summary>
    public static int Write(string dataFolder, int from)
    {
        using var runtime = Boot(dataFolder);
        var data = Main.Of(runtime).gameData;
        data.StartLoadInfo();
        if (data.saveSlots.Count == 0)
        {
            data.SetCleanProgress();
            data.AddSaveSlot(1);
        }
        else
            data.StartLoadSlot(0);
        for (int count = from + 1; ; count++)
        {
            FirstLevel(data).time = count;
            data.StartSaveSlot();
            runtime.Settings.SetInt(CountSetting, count);
            runtime.Settings.SaveLater();
            Settings.WaitForSaves();
            Console.Out.WriteLine(SavedLine + count);
            Console.Out.Flush();
        }
    }

    static Runtime Boot(string dataFolder)
    {
        var runtime = new Runtime(
            new RuntimeOptions
            {
                ContentFolder =
                    ContentFolder.Locate() ?? throw new DirectoryNotFoundException("The content is not baked."),
                DataFolder = dataFolder,
            }
        );
        Main.Start(runtime, new Launch());
        return runtime;
    }

    /// <summary>Starts a writer, lets it save for a moment, kills it, and gives the last save it confirmed.</summary>
    static int KillWhileSaving(string dataFolder, int from, int lifeMs)
    {
        // From the playtester its own program is started again; from anywhere else, its assembly.
        var self = typeof(SaveKiller).Assembly;
        bool launched = Assembly.GetEntryAssembly() == self && !Environment.ProcessPath!.EndsWith("dotnet");
        var start = new ProcessStartInfo(launched ? Environment.ProcessPath! : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (!launched)
            start.ArgumentList.Add(self.Location);
        foreach (string word in (string[])["save-writer", dataFolder, $"{from}"])
            start.ArgumentList.Add(word);

        using var writer = Process.Start(start)!;
        int confirmed = from;
        var lines = new List<string>();
        writer.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (lines)
                    lines.Add(text);
        };
        writer.BeginOutputReadLine();
        var clock = Stopwatch.StartNew();
        while (!HasSaved(lines) && !writer.HasExited && clock.Elapsed < TimeSpan.FromSeconds(30))
            Thread.Sleep(1);
        if (writer.HasExited)
            throw new InvalidOperationException($"The writer stopped by itself: {writer.StandardError.ReadToEnd()}");
        Thread.Sleep(lifeMs);
        writer.Kill();
        writer.WaitForExit();
        lock (lines)
        {
            foreach (string line in lines)
            {
                if (line.StartsWith(SavedLine, StringComparison.Ordinal))
                    confirmed = int.Parse(line[SavedLine.Length..]);
            }
        }
        return confirmed;
    }

    static bool HasSaved(List<string> lines)
    {
        lock (lines)
            return lines.Count > 0;
    }

    /// <summary>Loads the slot and the settings as the next launch would, and gives the lower of their counts.</summary>
    static int ReadBack(string dataFolder, List<string> problems)
    {
        using var runtime = Boot(dataFolder);
        var warnings = new List<string>();
        runtime.Log.Written += (level, message) =>
        {
            if (level >= LogLevel.Warning)
                warnings.Add(message);
        };
        var data = Main.Of(runtime).gameData;
        data.StartLoadInfo();
        if (data.saveSlots.Count == 0)
        {
            problems.Add("the list of slots was lost");
            return 0;
        }
        data.StartLoadSlot(0);
        problems.AddRange(warnings);
        if (runtime.Settings.LoadProblem is { } problem)
            problems.Add(problem);
        problems.AddRange(
            Directory.GetFiles(dataFolder, "*.unreadable*").Select(file => $"{Path.GetFileName(file)} was set aside")
        );
        return Math.Min(FirstLevel(data).time, runtime.Settings.GetInt(CountSetting));
    }

    /// <summary>The best time of the first level stands for the whole save: each save writes a higher one.</summary>
    static LevelData FirstLevel(GameData data) => data.areaData[0].levels[0];
}

/// <summary>How the kills went.</summary>
/// <param name="LastSave">The count of the last save that was read back.</param>
public sealed record SaveKillReport(int Kills, int LastSave, string[] Problems)
{
    public bool Passed => Problems.Length == 0;
}
