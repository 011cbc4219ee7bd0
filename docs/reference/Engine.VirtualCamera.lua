---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.VirtualCamera : Engine.Component
---@field fieldOfView number
---@field lookAt Engine.Transform?
---@field priority integer
Engine.VirtualCamera = {}
