---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.UI = Game.UI or {}

--- Reports, at each step of a drag that moved, which way it went since the step before, to the window's OnEvent(sender, 6, {direction}): 1 right, 2 left, 3 down, 4 up. Across beats up and down: any sideways movement, however small, decides. Without a window above it nothing is reported.
---@class Game.UI.UIDragDir : Engine.UIComponent
---@field OnBeginDrag fun(self: Game.UI.UIDragDir, pointer: Engine.PointerEvent) # A drag begins: the next step is compared with this point. Nothing is reported.
---@field OnDrag fun(self: Game.UI.UIDragDir, pointer: Engine.PointerEvent) # A drag step: reports its direction against the last point seen, that of the step before or of the drag's begin, sideways first; a step that did not move reports nothing. Called from a script, with any pointer, it does the same with the pointer's position, against (0, 0) before any drag.
---@field OnEndDrag fun(self: Game.UI.UIDragDir, pointer: Engine.PointerEvent) # A drag ends; nothing is reported.
---@field OnResetWindowBase fun(self: Game.UI.UIDragDir) # Looks for its window, the nearest LuaWindowBase above it, again.
Game.UI.UIDragDir = {}
