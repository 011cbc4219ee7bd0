---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A switch that a click or Enter turns over. Its Toggle.graphic, the check mark, shows only while it is on. In a ToggleGroup, one that comes on turns the others off.
---@class Engine.Toggle : Engine.Selectable
---@field graphic Engine.Graphic? # The check mark, shown only while it is on; nil unless set, and then nothing shows the state.
---@field group Engine.ToggleGroup? # The group it belongs to while it is enabled; nil unless set, and nil leaves the group. Joining a group while on turns that group's other toggles off, telling the listeners of each one that was on.
---@field isOn boolean # Whether it is on, off unless set; setting it to the other value tells its listeners. A group that may not be left with none on keeps its last toggle on, and the setting is then ignored.
---@field onValueChanged Engine.CallbackListOfBoolean # (read-only) Called with the new state whenever it turns over, by a click, a group or a script.
---@field SetIsOnWithoutNotify fun(self: Engine.Toggle, value: boolean) # Turns it on or off, telling no listener; in a group, coming on still turns the others off, and the last one on stays on unless the group allows switching off.
Engine.Toggle = {}
