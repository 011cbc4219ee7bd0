---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.VirtualCamera : Engine.Component
---@field fieldOfView number
---@field lookAt Engine.Transform? # When set, the camera looks at it rather than along this object's z axis.
---@field priority integer
Engine.VirtualCamera = {}
