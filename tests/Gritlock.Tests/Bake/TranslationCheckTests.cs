/*
 * Each case first proves that the content has no problems, so the complaint that follows can only
 * come from the one piece of German text replaced in memory.
 */
using Gritlock.Art;

namespace Gritlock.Tests;

public sealed class TranslationCheckTests
{
    [Theory]
    [InlineData("\"1player\"", "\"solo\"", "lacks data/1player")]
    [InlineData("#0#", "0", "other placeholders")]
    [InlineData("ein spieler", "ein spieler ж", "uses 'ж'")]
    public void A_flaw_in_a_translation_is_named(string good, string bad, string problem)
    {
        var assets = new Assets(ContentFolder.Locate()!, new Log(), new Clock());
        Assert.Empty(new TranslationCheck().Problems(assets));

        // Were the good text absent, nothing would change and the last assertion would fail.
        assets.OverrideText("Language/german.json", assets.LoadText("Language/german")!.Replace(good, bad));

        Assert.Contains(new TranslationCheck().Problems(assets), line => line.Contains(problem));
    }
}
