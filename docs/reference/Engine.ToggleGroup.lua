---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Keeps at most one of its toggles on. The toggles join it through their Toggle.group, while they are enabled.
---@class Engine.ToggleGroup : Engine.Component
---@field allowSwitchOff boolean # Whether the last toggle that is on may be turned off. Otherwise one is on from the start.
---@field AnyTogglesOn fun(self: Engine.ToggleGroup): boolean # Whether any of its toggles is on.
---@field SetAllTogglesOff fun(self: Engine.ToggleGroup, sendCallback?: boolean) # Turns every toggle off, telling their listeners unless sendCallback is false. Defaults: sendCallback = true.
Engine.ToggleGroup = {}
