---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.MeshRenderer : Engine.Renderer
---@field lightmapIndex integer
---@field lightmapScaleOffset Engine.Vector4
---@field mesh Engine.Mesh?
Engine.MeshRenderer = {}
