---@meta
-- Generated from the bindings. Do not edit.

Core = Core or {}

---@class Core.SingletonComponentBase : Engine.Component
---@field Init fun(self: Core.SingletonComponentBase)
---@field IsInited fun(self: Core.SingletonComponentBase): boolean
---@field UnInit fun(self: Core.SingletonComponentBase)
Core.SingletonComponentBase = {}
