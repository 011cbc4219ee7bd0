---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- New meshes of unit size about the origin, with normals and texture coordinates.
---@class Engine.Shapes
---@field Cube fun(): Engine.Mesh
---@field Quad fun(): Engine.Mesh # In the x-y plane, facing a viewer who looks along z.
---@field Sphere fun(rings?: integer): Engine.Mesh
Engine.Shapes = {}
