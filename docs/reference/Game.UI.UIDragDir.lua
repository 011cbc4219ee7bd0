---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.UI = Game.UI or {}

--- Reports, at each step of a drag that moved, which way it went since the step before. Across beats up and down: any sideways movement, however small, decides.
---@class Game.UI.UIDragDir : Engine.UIComponent
---@field OnBeginDrag fun(self: Game.UI.UIDragDir, pointer: Engine.PointerEvent) # A drag begins: the next step is compared with this point.
---@field OnDrag fun(self: Game.UI.UIDragDir, pointer: Engine.PointerEvent) # A drag step: reports its direction (6) against the step before, sideways first; a step that did not move reports nothing.
---@field OnEndDrag fun(self: Game.UI.UIDragDir, pointer: Engine.PointerEvent) # A drag ends; nothing is reported.
---@field OnResetWindowBase fun(self: Game.UI.UIDragDir) # Looks for its window, the nearest LuaWindowBase above it, again.
Game.UI.UIDragDir = {}
