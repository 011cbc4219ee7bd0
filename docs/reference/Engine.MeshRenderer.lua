---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Draws each sub-mesh with the material of the same index; further materials draw the last sub-mesh again, and a sub-mesh beyond its materials is not drawn.
---@class Engine.MeshRenderer : Engine.Renderer
---@field lightmapIndex integer # Which of the lightmaps baked for the scene lights it, from 0; -1 for none, unless set. Any number is kept, and one that names no lightmap lights it by none.
---@field lightmapScaleOffset Engine.Vector4 # Its part of the lightmap, in shares of the lightmap's width and height: the scale in x and y, the offset in z and w; (1, 1, 0, 0), the whole lightmap, by default.
---@field mesh Engine.Mesh? # The mesh it draws, each sub-mesh with its material of the same place; nil by default, and without one, or with a destroyed one, it draws nothing.
Engine.MeshRenderer = {}
