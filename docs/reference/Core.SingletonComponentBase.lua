---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Core = Core or {}

--- Base of the managers that are components of the scene.
---@class Core.SingletonComponentBase : Engine.Component
---@field Init fun(self: Core.SingletonComponentBase) # Marks it initialised; a manager does its set-up here, when it wakes.
---@field IsInited fun(self: Core.SingletonComponentBase): boolean # Whether Init has run since it woke or was last uninitialised.
---@field UnInit fun(self: Core.SingletonComponentBase) # Marks it uninitialised.
Core.SingletonComponentBase = {}
