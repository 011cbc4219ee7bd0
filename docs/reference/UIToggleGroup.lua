---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- A toggle group that knows which of its toggles is selected, moves a marker under it and reports what the user selects, with a sound.
---@class UIToggleGroup : Engine.ToggleGroup
---@field SelectIndex integer # (read-only) The index of the selected toggle in the list, or -1 before any is selected and when RefreshListener left it out.
---@field SelectState Engine.Transform? # The selection marker, which moves under the selected toggle, at its own place among the children; nil unless set. A new one moves at the next change of selection, not when it is set.
---@field audioId integer # The row of the button sounds that a newly selected toggle plays, with playAudio, by its id in the sounds' table; 0 unless set, and an id that the table lacks plays nothing.
---@field onToggleClick (fun(arg1: Engine.Toggle, arg2: integer, arg3: boolean))? # Called with the toggle that became selected, its index in the list from 0, and true: when the user turns one on, at start and at RefreshListener for the one that is on, and by SetSelected with sendClick. Nil unless set.
---@field playAudio boolean # Whether selecting a toggle plays the sound of audioId; on unless set.
---@field GetToggle fun(self: UIToggleGroup, index: integer): Engine.Toggle? # The toggle at an index of its list, from 0, in hierarchy order; nil outside the list, and for a toggle destroyed since.
---@field GetToggleLength fun(self: UIToggleGroup): integer # How many toggles its list holds: all below it as it woke, the inactive ones too, or the active ones at the last RefreshListener.
---@field RefreshListener fun(self: UIToggleGroup) # Takes the toggles that are active now, and listens to them afresh: every other listener of their OnValueChanged, the scripts' own too, is dropped, as at start.
---@field SetSelected fun(self: UIToggleGroup, index: integer, isOn: boolean, sendClick: boolean) # Turns the toggle at the index, from 0, on and the others off without telling them. Only turning on moves the selection, and only sendClick reports it; no sound plays. An index outside the list, or an inactive toggle, changes nothing.
UIToggleGroup = {}
