---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Keeps at most one of its toggles on. The toggles join it through their Toggle.group, while they are enabled.
---@class Engine.ToggleGroup : Engine.Component
---@field allowSwitchOff boolean # Whether the last toggle that is on may be turned off; off unless set. While it is off, the first toggle to have joined is turned on, telling its listeners, on the group's first frame if none is on then; turning it off later, with none on, turns none on.
---@field AnyTogglesOn fun(self: Engine.ToggleGroup): boolean # Whether any of its toggles (those enabled that joined it) is on.
---@field SetAllTogglesOff fun(self: Engine.ToggleGroup, sendCallback?: boolean) # Turns every toggle off, even where allowSwitchOff is off, telling their listeners unless sendCallback is false. Defaults: sendCallback = true.
Engine.ToggleGroup = {}
