---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Small values that last from run to run, in one file of the persistent data folder. They are saved on request, on pausing and on quitting. A value of another type than the one asked for counts as missing.
---@class Engine.Prefs
---@field GetInt fun(key: string, fallback?: integer): integer
---@field GetString fun(key: string, fallback?: string): string
---@field Has fun(key: string): boolean
---@field Remove fun(key: string)
---@field Save fun() # Replaces the file in one step. A failure is logged, and the values wait for the next save.
---@field SetInt fun(key: string, value: integer)
---@field SetString fun(key: string, value: string)
Engine.Prefs = {}
