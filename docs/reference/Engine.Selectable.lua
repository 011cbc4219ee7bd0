---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Selectable : Engine.UIComponent
---@field interactable boolean
---@field isInteractable boolean # read-only
---@field isSelected boolean # read-only
---@field targetGraphic Engine.Graphic?
---@field transition Engine.Transition
---@field Select fun(self: Engine.Selectable)
Engine.Selectable = {}
