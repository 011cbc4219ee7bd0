---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.ToggleGroup : Engine.Component
---@field allowSwitchOff boolean # Whether the last toggle that is on may be turned off. Otherwise one is on from the start.
---@field AnyTogglesOn fun(self: Engine.ToggleGroup): boolean
---@field SetAllTogglesOff fun(self: Engine.ToggleGroup, sendCallback?: boolean)
Engine.ToggleGroup = {}
