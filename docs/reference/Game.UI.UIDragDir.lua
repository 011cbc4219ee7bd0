---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.UI = Game.UI or {}

--- Reports, at each step of a drag that moved, which way it went since the step before. Across beats up and down: any sideways movement, however small, decides.
---@class Game.UI.UIDragDir : Engine.UIComponent
---@field OnBeginDrag fun(self: Game.UI.UIDragDir, pointer: Engine.PointerEvent)
---@field OnDrag fun(self: Game.UI.UIDragDir, pointer: Engine.PointerEvent)
---@field OnEndDrag fun(self: Game.UI.UIDragDir, pointer: Engine.PointerEvent)
---@field OnResetWindowBase fun(self: Game.UI.UIDragDir)
Game.UI.UIDragDir = {}
