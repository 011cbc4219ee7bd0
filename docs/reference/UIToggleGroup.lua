---@meta
-- Generated from the bindings. Do not edit.

---@class UIToggleGroup : Engine.ToggleGroup
---@field SelectIndex integer # read-only
---@field SelectState Engine.Transform?
---@field audioId integer
---@field onToggleClick (fun(arg1: Engine.Toggle, arg2: integer, arg3: boolean))?
---@field playAudio boolean
---@field GetToggle fun(self: UIToggleGroup, index: integer): Engine.Toggle?
---@field GetToggleLength fun(self: UIToggleGroup): integer
---@field RefreshListener fun(self: UIToggleGroup)
---@field SetSelected fun(self: UIToggleGroup, index: integer, isOn: boolean, sendClick: boolean)
UIToggleGroup = {}
