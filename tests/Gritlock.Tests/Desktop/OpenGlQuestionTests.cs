using System.Diagnostics;
using Gritlock.Desktop;

namespace Gritlock.Tests;

public class OpenGlQuestionTests
{
    // Stands in for the copy of the game that checks the OpenGL: a shell that says what it is told to.
    static Process Copy(string script)
    {
        var start = new ProcessStartInfo("/bin/sh")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add(script);
        return Process.Start(start)!;
    }

    [Fact]
    public void The_name_is_taken_as_soon_as_it_is_said_and_a_copy_still_running_is_ended_with_the_game()
    {
        using var copy = Copy("echo 'llvmpipe (LLVM 15.0.6, 256 bits)'; exec sleep 120");
        var clock = Stopwatch.StartNew();

        // Patience longer than a loaded machine can take to start a shell: an answer that waited for the copy to end
        // would take two minutes.
        string? name = OpenGlQuestion.Answer(copy, new Log(), TimeSpan.FromSeconds(150));

        Assert.Equal("llvmpipe (LLVM 15.0.6, 256 bits)", name);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"answered after {clock.Elapsed}");
        Assert.False(copy.HasExited);
        OpenGlQuestion.Forget(copy);
        Assert.True(copy.WaitForExit(2000));
    }

    [Fact]
    public void A_copy_that_finds_no_opengl_says_why_in_the_log()
    {
        using var copy = Copy("echo 'no OpenGL renderer' >&2; exit 1");
        var written = new List<string>();
        var log = new Log();
        log.Written += (_, message) => written.Add(message);

        // A shell started on a loaded machine can take more than the game's three seconds to say so.
        Assert.Null(OpenGlQuestion.Answer(copy, log, TimeSpan.FromSeconds(60)));
        Assert.Equal(["The check of this machine's OpenGL found none: no OpenGL renderer"], written);
    }
}
