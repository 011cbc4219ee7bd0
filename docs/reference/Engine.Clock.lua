---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Clock
---@field FixedDelta number # static read-only
---@field delta number # static read-only
---@field frame integer # static read-only
---@field realTime number # static read-only
---@field scale number # static
---@field time number # static read-only
---@field unscaledDelta number # static read-only
---@field unscaledTime number # static read-only
Engine.Clock = {}
