---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The light of the whole scene, as lit shaders get it.
---@class Engine.Lighting
---@field ambientColor Engine.Color # (static) All of the ambient light; in AmbientMode.Trilight, what comes from the sky.
---@field customReflection Engine.Texture? # (static) All directions round the scene for DefaultReflectionMode.Custom: longitude across from the back through the forward z axis, latitude up from straight down.
Engine.Lighting = {}
