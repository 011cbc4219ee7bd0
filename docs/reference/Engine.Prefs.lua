---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Small values that last from run to run, in the file prefs.json of the persistent data folder; one that cannot be read is a warning line, and the defaults hold. They are saved on request, on pausing and on quitting. Keys must match exactly, case included, and any text is one, "" too. A value of another type than the one asked for counts as missing.
---@class Engine.Prefs
---@field MaxLength integer # (static read-only) The longest key or text that the file can hold: the most characters its writer takes in one.
---@field GetInt fun(key: string, fallback?: integer): integer # The integer under the key, or fallback (0 unless given) when there is none or it is not an integer. Defaults: fallback = 0.
---@field GetString fun(key: string, fallback?: string): string # The text under the key, or fallback ("" unless given) when there is none or it is not a text. Defaults: fallback = "".
---@field Has fun(key: string): boolean # Whether a value of any type is stored under the key.
---@field Remove fun(key: string) # Forgets the key; a key never stored does nothing.
---@field Save fun() # Replaces the file in one step, or does nothing when no value changed since the last save. A failure is an error line, the file stays as it was, and the values wait for the next save.
---@field SetInt fun(key: string, value: integer) # Stores an integer under the key, in place of a value of any type; it reaches the file at the next save. A key longer than Prefs.MaxLength is refused with an error, and what was stored stays.
---@field SetString fun(key: string, value: string) # Stores a text under the key, in place of a value of any type; it reaches the file at the next save. A key or text longer than Prefs.MaxLength could never be saved, so it is refused and what was stored stays. An error when the key or the text is too long.
Engine.Prefs = {}
