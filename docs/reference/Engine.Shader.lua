---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Shader : Engine.Asset
---@field globalMaximumLod integer # static
---@field globals Engine.PropertySet # static read-only
---@field passCount integer # read-only
---@field renderQueue integer # read-only
---@field Find fun(name: string): Engine.Shader?
---@field FindPass fun(self: Engine.Shader, name: string): integer
---@field PropertyId fun(name: string): integer
Engine.Shader = {}
