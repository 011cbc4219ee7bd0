---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.ReflectionProbe : Engine.Component
---@field backgroundColor Engine.Color
---@field bounds Engine.Bounds # read-only
---@field cullingMask integer
---@field customTexture Engine.Texture?
---@field mode Engine.ReflectionProbeMode
---@field resolution integer
---@field size Engine.Vector3
---@field texture Engine.Texture? # read-only
---@field RenderProbe fun(self: Engine.ReflectionProbe)
Engine.ReflectionProbe = {}
