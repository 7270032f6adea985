namespace Gritlock;

// TODO(#6)
public sealed class GamePad
{
    public GamePad(Main main) { }

    public void SetGame(Game? game) => throw new NotImplementedException();

    public void GetInput() => throw new NotImplementedException();

    public void GoGameControls() => throw new NotImplementedException();

    public void SetGameControls() => throw new NotImplementedException();

    public void Reset() => throw new NotImplementedException();

    public void ResetPlayer(int playerNr) => throw new NotImplementedException();

    public bool GetButton(int index, string name) => throw new NotImplementedException();

    public bool GetButtonDown(int index, string name) => throw new NotImplementedException();

    public bool GetButtonUp(int index, string name) => throw new NotImplementedException();

    public float GetAxis(int index, string name) => throw new NotImplementedException();

    public bool GetAnyButton(int index) => throw new NotImplementedException();

    public int ReplaceButton(bool playerOne, string target, string replacement, bool save) =>
        throw new NotImplementedException();

    public void SetDefaultAssign(bool playerOne, bool save) => throw new NotImplementedException();

    public string DoCheckButtons(bool playerOne) => throw new NotImplementedException();

    public bool GetPlayerHasController(int index) => throw new NotImplementedException();

    public bool HasJoystick() => throw new NotImplementedException();

    public bool SearchForPlayerController(int index, bool steal) => throw new NotImplementedException();

    public int AvailableControllerCount(bool ignoreAssigned) => throw new NotImplementedException();

    public void ClearAssignedControllers() => throw new NotImplementedException();

    public void ClearAssignedController(int index) => throw new NotImplementedException();

    public string GetGamepadButtonsSprite(int index) => throw new NotImplementedException();

    public void SetRumble(int playerNr, int percent) => throw new NotImplementedException();

    public void ChangeRumble(int playerNr, int step) => throw new NotImplementedException();

    public int GetRumble(int playerNr) => throw new NotImplementedException();

    public string GetRumbleString(int playerNr) => throw new NotImplementedException();

    public void Vibrate(int playerNr, float strength, float duration) => throw new NotImplementedException();

    public bool DoLeft(bool playerOne) => throw new NotImplementedException();

    public bool DoRight(bool playerOne) => throw new NotImplementedException();

    public bool DoUp(bool playerOne) => throw new NotImplementedException();

    public bool DoDown(bool playerOne) => throw new NotImplementedException();

    public bool DoStart(bool playerOne) => throw new NotImplementedException();

    public bool DoAction1(bool playerOne) => throw new NotImplementedException();

    public bool DoAction2(bool playerOne) => throw new NotImplementedException();

    public bool DoBack(bool playerOne) => throw new NotImplementedException();

    public bool DoEnter(bool playerOne) => throw new NotImplementedException();

    public bool DoExit(bool playerOne) => throw new NotImplementedException();

    public string GetAssignedJumpButton(bool playerOne, bool inMenu = false) => throw new NotImplementedException();

    public void AssignJumpButton(bool playerOne, string button, bool save) => throw new NotImplementedException();

    public string GetAssignedFireButton(bool playerOne, bool inMenu = false) => throw new NotImplementedException();

    public void AssignFireButton(bool playerOne, string button, bool save) => throw new NotImplementedException();

    public string GetAssignedActionButton(bool playerOne, bool inMenu = false) => throw new NotImplementedException();

    public void AssignActionButton(bool playerOne, string button, bool save) => throw new NotImplementedException();

    public string GetAssignedThrowButton(bool playerOne, bool inMenu = false) => throw new NotImplementedException();

    public void AssignThrowButton(bool playerOne, string button, bool save) => throw new NotImplementedException();

    public string GetAssignedDashButton(bool playerOne, bool inMenu = false) => throw new NotImplementedException();

    public void AssignDashButton(bool playerOne, string button, bool save) => throw new NotImplementedException();

    public string GetAssignedStartButton(bool playerOne, bool inMenu = false) => throw new NotImplementedException();

    public void AssignStartButton(bool playerOne, string button, bool save) => throw new NotImplementedException();

    public string GetAssignedBackButton(bool playerOne, bool inMenu = false) => throw new NotImplementedException();

    public void AssignBackButton(bool playerOne, string button, bool save) => throw new NotImplementedException();
}
