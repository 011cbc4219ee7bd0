---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.UI = Game.UI or {}

---@class Game.UI.UIDragDir : Engine.UIComponent
---@field OnBeginDrag fun(self: Game.UI.UIDragDir, pointer: Engine.PointerEvent)
---@field OnDrag fun(self: Game.UI.UIDragDir, pointer: Engine.PointerEvent)
---@field OnEndDrag fun(self: Game.UI.UIDragDir, pointer: Engine.PointerEvent)
---@field OnResetWindowBase fun(self: Game.UI.UIDragDir)
Game.UI.UIDragDir = {}
