---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The running application. The host starts it, runs frames with Loop, and stops it.
---@class Engine.App
---@field isPaused boolean # (static read-only) Whether the game is in the background, between the pause and the return that GameApp.OnApplicationPause hears.
---@field packagePath string # (static read-only) The package's read-only files: a folder, or on Android an address for a web request.
---@field persistentDataPath string # (static read-only) The application's own writable folder, as a full path without a closing slash: on the desktop, the data folder that the game was started with.
---@field reachability Engine.Reachability # (static read-only) Which network the device has now: none, carrier data or a local network. The host hands it in.
---@field targetFrameRate integer # (static) The frames per second that the host paces itself to; 30 unless set, and 0 or less reads back as 30. A new rate counts from the wait after this frame; one that the machine cannot keep up with runs the frames back to back.
---@field version string # (static read-only) The installed package's version, such as "1.0.0"; "0" when the package names none.
---@field OpenUrl fun(url: string?): boolean # Hands an absolute http or https address to the browser and returns whether the browser started; when it cannot be started, that is an error line and false. Anything else, nil included, is refused with an error line, and returns false.
---@field Quit fun() # Asks the host to stop after this frame. Any thread may call.
---@field Quit fun(exitCode: integer) # Asks the host to stop after this frame, and the process to end with the code; the last code asked for wins.
Engine.App = {}
