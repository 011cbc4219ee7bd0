---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.App
---@field isPaused boolean # static read-only
---@field packagePath string # static read-only
---@field persistentDataPath string # static read-only
---@field reachability Engine.Reachability # static read-only
---@field targetFrameRate integer # static
---@field version string # static read-only
---@field OpenUrl fun(url: string?): boolean
---@field Quit fun()
---@field Quit fun(exitCode: integer)
Engine.App = {}
