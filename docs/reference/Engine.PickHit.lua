---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- An object under a screen point, and the world point at which the ray entered its bounds.
---@class Engine.PickHit
---@field distance number # (read-only) How far from the camera, in world units.
---@field point Engine.Vector3 # (read-only) Where the ray entered its bounds, in world space.
---@field sceneObject Engine.SceneObject # (read-only) The object of the renderer that was hit.
Engine.PickHit = {}
