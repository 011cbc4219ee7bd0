---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- New meshes of unit size about the origin, with normals and texture coordinates.
---@class Engine.Shapes
---@field Cube fun(): Engine.Mesh # A new cube of side 1 about the origin.
---@field Quad fun(): Engine.Mesh # In the x-y plane, facing a viewer who looks along z.
---@field Sphere fun(rings?: integer): Engine.Mesh # A new sphere of diameter 1 about the origin, in rings bands from pole to pole (16 unless given, at least 2). Defaults: rings = 16.
Engine.Shapes = {}
