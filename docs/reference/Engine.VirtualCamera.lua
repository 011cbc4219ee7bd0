---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- A pose for a CameraBrain to put its camera in. Of those that run, the highest priority wins.
---@class Engine.VirtualCamera : Engine.Component
---@field fieldOfView number
---@field lookAt Engine.Transform? # When set, the camera looks at it rather than along this object's z axis.
---@field priority integer
Engine.VirtualCamera = {}
