---@meta
-- The functions of the table GameApp that the shell calls, each only when the scripts have defined it. Each is
-- looked up when first needed, and again after a restart: one defined later than a look that found none is found at
-- the next, but one put in place of a function that was found is not heard until a restart, the first one is called.
-- An error in one is logged, and the game goes on.

---@class GameApp
---@field AskQuit (fun())? # Escape was pressed, once GameUtilMgr is initialised; a script that wants to quit calls UtilTool.CheckQuitGameApp.
---@field OnApplicationPause (fun(paused: boolean))? # The window was minimised (true) or restored (false), once GameUtilMgr is initialised.
---@field SdkResult (fun(code: string, argument: string))? # A platform call answered: the code, such as "EXIT_SUCCESS", and what followed its "#" up to a second one, "" when there is none. Without this function, "EXIT_SUCCESS" and "FIRST_AUTHORIZATION_FAIL" quit the game.
---@field GeTuiIntentMsg (fun(message: string))? # The player opened a push notification with this message.
---@field ResNeedUpdate (fun())? # GameUtilMgr:CheckResUpdate found newer resources than those running; GameUtilMgr.Ins:RestartGameApp() takes them.
---@field ResSubpackage (fun(state: integer, progress: number, progressText: string, speedText: string))? # A sub-package download moved on: its state, its progress from 0 to 1, and the texts for progress, such as "1.50MB / 12.00MB", and speed, such as "230.00 kb/s" (empty but for state 3). The states: 1 a missing bundle had to be fetched on demand, a good moment to offer the whole download; 2 it started; 3 it moved on; 4 everything is fetched and is being checked; 5 files could not be fetched; 6 it finished, or nothing was missing (progress 1).
GameApp = {}
