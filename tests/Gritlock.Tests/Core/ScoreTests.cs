/*
 * Checks the score counter in a two-hunter arcade level that the constructor starts anew for each
 * test. Kill steps the world first, so its after argument is the gap in frames since the previous
 * kill, then returns what Game.ScoreCounterAdd awards; Extra subtracts the streak's share, leaving
 * only special bonuses.
 */
namespace Gritlock.Tests;

public class ScoreTests : WorldTest
{
    public ScoreTests() => Start(new TestLevel { Arcade = true, Players = 2 });

    [Fact]
    public void A_streak_grows_by_the_kill_up_to_99_and_lapses_after_300_frames()
    {
        // A gap of 300 frames still extends the streak and 301 ends it.
        Assert.Equal([0, 100, 200, 0], new[] { Kill(), Kill(), Kill(after: 300), Kill(after: 301) });
        // The first kill earns nothing, so a streak of 99 pays 98 times 100.
        Assert.Equal(9800, Enumerable.Range(0, 120).Select(_ => Kill()).Max());
    }

    [Fact]
    public void Getting_hurt_ends_the_streak()
    {
        Kill();
        Kill();
        Hunter.SetHit(1, 0, 0, 20, true);
        Assert.Equal(0, Kill());
    }

    [Fact]
    public void Three_ways_of_killing_are_a_hot_swap_but_kicks_repeats_and_the_partners_do_not_count()
    {
        // Only bullet and melee count here, so the throwable makes three; the laser then finds the
        // count begun again.
        int[] extras = [Extra("bullet"), Extra("kick"), Extra("bullet"), Extra("bomb", playerNr: 2), Extra("melee")];
        Assert.All(extras, extra => Assert.Equal(0, extra));
        Assert.Equal(3000, Extra("throwable"));
        Assert.Equal(0, Extra("laser"));
    }

    [Fact]
    public void Two_blast_kills_within_a_second_and_every_fire_kill_earn_a_bonus()
    {
        Assert.Equal((0, 0), (Extra("bomb"), Extra("bomb", after: 61)));
        Assert.Equal(GameValues.GetBonusScore(Popup.ExplosionKill), Extra("bomb", after: 0));
        Assert.Equal(GameValues.GetBonusScore(Popup.FireKill), Extra("flame"));
    }

    [Fact]
    public void Both_hunters_kills_count_towards_the_target_and_accidents_do_not()
    {
        Game.AddKill(1, Game.killsNeeded - 2);
        Game.AddKill(2);
        // Number 3 is neither hunter, so this kill leaves the total one short.
        Game.AddKill(3);
        Assert.False(Game.killsComplete);
        Game.AddKill(2);
        Assert.True(Game.killsComplete);
    }

    int Kill(string type = "bullet", int after = 1, int playerNr = 1)
    {
        World.Step(after);
        return Game.ScoreCounterAdd(playerNr, type, -1);
    }

    /// <summary>The bonus of a kill beyond its streak's.</summary>
    int Extra(string type, int after = 1, int playerNr = 1) =>
        Kill(type, after, playerNr) - (Game.scoreMultiplier - 1) * 100;
}
