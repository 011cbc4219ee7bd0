---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.ToggleGroup : Engine.Component
---@field allowSwitchOff boolean
---@field AnyTogglesOn fun(self: Engine.ToggleGroup): boolean
---@field SetAllTogglesOff fun(self: Engine.ToggleGroup, sendCallback?: boolean)
Engine.ToggleGroup = {}
