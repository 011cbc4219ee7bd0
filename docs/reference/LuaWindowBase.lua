---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- A window whose behaviour is a Lua table. Every event it hands on closes a gate for 0.1 s of real time, and clicks, presses and link clicks that meet the closed gate are dropped. The gate runs in real time so that a window stays usable while the time scale is 0, as a pause screen is.
---@class LuaWindowBase : Core.UI.UIWindowBase
---@field luaSrcPath string? # Kept for the scripts, which note the script of the window; the window never reads it.
---@field prefabPath string? # Kept for the scripts, which note the template the window came from; the window never reads it.
---@field sortingLayer integer # Kept for the scripts; the window never reads it, and it changes no drawing order.
---@field Dispose fun(self: LuaWindowBase) # Lets go of the table and its functions, so that nothing more reaches the scripts; it runs when the window is destroyed. A table given afterwards gets none of its functions called, since they are read only once, until UnInit lets Init read them again.
---@field Init fun(self: LuaWindowBase) # Reads the table's functions, each called with the table as self when it exists: OnStart when the window starts, OnEnable and OnDisable as it is enabled and disabled, OnUpdate every frame while enableUpdate is on, and OnEvent and OnLinkEvent as OnUIEvent and OnLinkEvent hand events on. Only the first call after the window is set up reads them, so a function that the table gains later is not called.
---@field OnLinkEvent fun(self: LuaWindowBase, go: Engine.SceneObject?, linkInfo: Engine.LinkInfo) # Calls the table's OnLinkEvent(sender, link), unless it comes within 0.1 s of an event that it handed on. An error in it is logged, and the game goes on.
---@field OnLuaAwake fun(self: LuaWindowBase, table: table?) # Gives the window its table and reads its functions, as Init does. A second table becomes the functions' self, but the functions stay those of the first; nil leaves them called with a nil self, and nil as the first table reads no functions at all, until UnInit.
---@field OnUIEvent fun(self: LuaWindowBase, go: Engine.SceneObject?, eventType: integer, ...: any) # Calls the table's OnEvent(sender, code, args), with args as a table counted from 1. Within 0.1 s of real time after an event that it handed on, counted over the window's own frames, it drops a click, a press and a release (codes 1, 2 and 3). An error in OnEvent is logged after "[LuaWindowBase] OnUIEvent Exception:", and the game goes on. The widgets' codes: 1 click, 2 a long press or its repeat, 3 its end, 4 a drag step during a long press, 5 an animation, 6 a drag's direction, 7 and 8 a drag's begin and end, 9 any drag step, 10 to 12 a flat trigger's enter, stay and exit, 13 to 15 a flat collision's; 1000 is the scripts' own. Any other number is handed on as it is.
LuaWindowBase = {}
