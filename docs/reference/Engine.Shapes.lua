---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Shapes
---@field Cube fun(): Engine.Mesh
---@field Quad fun(): Engine.Mesh
---@field Sphere fun(rings?: integer): Engine.Mesh
Engine.Shapes = {}
