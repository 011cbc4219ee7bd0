---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- New meshes of unit size about the origin, with normals and texture coordinates.
---@class Engine.Shapes
---@field Cube fun(): Engine.Mesh # A new cube of side 1 about the origin, each face a square with the whole texture on it.
---@field Quad fun(): Engine.Mesh # A new square of side 1 about the origin in the x-y plane, facing a viewer who looks along z; its texture runs from (0, 0) at the bottom left to (1, 1) at the top right, and it is one sub-mesh of two triangles.
---@field Sphere fun(rings?: integer): Engine.Mesh # A new sphere of diameter 1 about the origin, in rings bands from pole to pole (16 unless given; fewer than 2 or more than 180, a band to each degree, is an error), each of twice as many columns; the texture wraps once round it, from pole to pole. Defaults: rings = 16.
Engine.Shapes = {}
