namespace Gritlock;

// What shots are made of: the aim, bullets, muzzle flashes and spent shells.
public sealed partial class Shoot
{
    /// <summary>Where one frame's shot leaves the player.</summary>
    /// <param name="X">The x that bullets are placed from.</param>
    /// <param name="Top">The y of the top sprite, which all heights are measured down from.</param>
    /// <param name="Dip">Downward speed that reaches a low target from cover.</param>
    /// <param name="Spread">This shot's entry of the aim table.</param>
    /// <param name="Flashes">False when the flash would show through a wall.</param>
    readonly record struct Muzzle(Player Player, int Dir, int X, int Top, float Dip, float Spread, bool Flashes);

    /// <summary>A kind of bullet.</summary>
    readonly record struct Round(int Kind, int Life = 100, int Material = 1, int ChangeTo = 0);

    readonly record struct Rumble(float Strength, float Seconds);

    Muzzle TakeAim(Player player, bool low)
    {
        int dir = player.playerDir;
        return new Muzzle(
            player,
            dir,
            X: (int)player.locX + (player.weaponWidth - 32) * dir,
            Top: (int)player.avatar.GetPlayerTopY(),
            Dip: low ? 0.6f : 0,
            Spread: Game.randomAimArray[player.randomAimNr],
            Flashes: dir != -1 || !game.IsLocWall(player.locX - 32, player.locY - 34, people: true)
        );
    }

    /// <summary>Fires one bullet; <paramref name="ahead"/> and <paramref name="speed"/> count along the facing.</summary>
    Bullet AddBullet(in Muzzle shot, Round round, float ahead, float down, float speed, float speedY, bool show = true)
    {
        var player = shot.Player;
        var bullet = main.gfx.GetBullet();
        bullet.Start(
            round.Kind,
            shot.Dir,
            time: 0,
            player.weaponDamage,
            player,
            player.weaponId,
            round.Life,
            shot.X + ahead * shot.Dir,
            shot.Top + down,
            speed * shot.Dir,
            speedY,
            round.Material,
            changeTime: round.ChangeTo == 0 ? 0 : 15,
            round.ChangeTo,
            show
        );
        game.bulletArray.Add(bullet);
        return bullet;
    }

    void AddFlash(in Muzzle shot, string name, int frameTime, int down, int ahead = 0)
    {
        if (!shot.Flashes)
            return;
        int x = shot.Dir * (shot.Player.weaponWidth + ahead);
        game.effects.AddEffect(name, frameTime, shot.Dir, shot.Player.avatar.playerTop, Layers.Effects, 0, 0, x, down);
    }

    /// <summary>Ejects a shell backwards, with some of the player's own speed.</summary>
    void AddShell(in Muzzle shot, int kind, int ahead, int down, float back, float speedY) =>
        game.flyingObjects.StartShell(
            kind,
            shot.Player.locX + ahead * shot.Dir,
            shot.Top + down,
            0.4f * shot.Player.speedX - back * shot.Dir,
            speedY
        );

    void AddRifleShell(in Muzzle shot, int kind, int ahead, int down) =>
        AddShell(shot, kind, ahead, down, random.Range(1f, 3f), 0.8f * shot.Player.speedY - random.Range(0.5f, 2.5f));

    void AddFlame(in Muzzle shot, int dir, int ahead, int down, float speed, float speedY, int age) =>
        game.flames.AddFlame(
            shot.Player.locX + ahead * shot.Dir,
            shot.Top + down,
            dir,
            speed * dir,
            speedY,
            (Hurt.Source)shot.Player.playerNr,
            Hurt.Target.nonPlayers,
            age
        );
}
