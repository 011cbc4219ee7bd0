---@meta
-- Generated from the bindings. Do not edit.

--- A toggle group that knows which of its toggles is selected, moves a marker under it and reports what the user selects, with a sound.
---@class UIToggleGroup : Engine.ToggleGroup
---@field SelectIndex integer # (read-only) The index of the selected toggle in the list, or -1.
---@field SelectState Engine.Transform? # The selection marker, which moves under the selected toggle.
---@field audioId integer
---@field onToggleClick (fun(arg1: Engine.Toggle, arg2: integer, arg3: boolean))? # Called with the toggle, its index and true.
---@field playAudio boolean
---@field GetToggle fun(self: UIToggleGroup, index: integer): Engine.Toggle?
---@field GetToggleLength fun(self: UIToggleGroup): integer
---@field RefreshListener fun(self: UIToggleGroup) # Takes the toggles that are active now, and listens to them afresh.
---@field SetSelected fun(self: UIToggleGroup, index: integer, isOn: boolean, sendClick: boolean) # Turns the toggle on and the others off without telling them. Only turning on moves the selection, and only sendClick reports it; no sound plays.
UIToggleGroup = {}
