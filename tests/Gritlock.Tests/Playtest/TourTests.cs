/*
 * Tours the game's pages once per language, with a temporary folder for the shots, and fails on
 * logged errors, missing assets or too few pictures.
 */
using Gritlock.Playtest;

namespace Gritlock.Tests;

public class TourTests
{
    public static TheoryData<string> Languages => [.. GameText.Languages];

    /// <summary>Every page in every language: a text that its font cannot draw is logged, and fails the tour.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_page_is_shown_whole_in_every_language(string language)
    {
        string shots = Directory.CreateTempSubdirectory("tour").FullName;
        try
        {
            // Declared inside the try, so the tour is disposed before the finally block deletes
            // its folder.
            using var tour = new Tour(shots, language);

            var report = tour.Visit();

            Assert.True(report.Errors.Length == 0, $"{language}: {string.Join("\n", report.Errors)}");
            Assert.True(
                report.MissingAssets.Length == 0,
                $"{language}: missing {string.Join(", ", report.MissingAssets)}"
            );
            // Without this floor, a tour that visited nothing would report no errors and pass.
            Assert.True(report.Pictures > 100, $"{language}: {report.Pictures} pages");
        }
        finally
        {
            Directory.Delete(shots, recursive: true);
        }
    }
}
