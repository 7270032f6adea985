namespace Gritlock;

/// <summary>What a player can ask for. Keys, pads and fingers all set the same flag of the game for each.</summary>
public enum PlayerAction
{
    Cover,
    Duck,
    Left,
    Right,
    Jump,
    Shoot,
    Throw,
    Action,
    Dash,
}

/// <summary>Lets a device treat all the flags of a player's controls alike.</summary>
public static class PlayerActions
{
    public static void Set(this Controls controls, PlayerAction action, bool held) =>
        _ = action switch
        {
            PlayerAction.Cover => controls.coverKey = held,
            PlayerAction.Duck => controls.duckKey = held,
            PlayerAction.Left => controls.leftKey = held,
            PlayerAction.Right => controls.rightKey = held,
            PlayerAction.Jump => controls.jumpKey = held,
            PlayerAction.Shoot => controls.shootKey = held,
            PlayerAction.Throw => controls.throwKey = held,
            PlayerAction.Action => controls.actionKey = held,
            _ => controls.dashKey = held,
        };
}
