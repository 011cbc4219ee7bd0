---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Toggle : Engine.Selectable
---@field graphic Engine.Graphic?
---@field group Engine.ToggleGroup?
---@field isOn boolean
---@field onValueChanged Engine.CallbackListOfBoolean # read-only
---@field SetIsOnWithoutNotify fun(self: Engine.Toggle, value: boolean)
Engine.Toggle = {}
