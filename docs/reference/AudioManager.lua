---@meta
-- Generated from the bindings. Do not edit.

--- The sound event of each button sound id. The scripts load the table and its banks.
---@class AudioManager
---@field ClearData fun()
---@field Init fun() # An error when a row names no GUID. The rows before it stay loaded.
---@field PlayBtnAudio fun(audioId: integer)
AudioManager = {}
