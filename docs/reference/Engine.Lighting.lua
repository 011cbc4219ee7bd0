---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The light of the whole scene, as lit shaders get it.
---@class Engine.Lighting
---@field ambientColor Engine.Color # (static) All of the ambient light; with three colours (UtilTool.SetLightingAmbientMode(1)), what comes from the sky. A dark gray, (0.2, 0.2, 0.2, 1), unless set; a restart of the scripts keeps what was set. It shows in the next picture.
---@field customReflection Engine.Texture? # (static) What glossy surfaces mirror once UtilTool.SetLightingReflectionMode(1) asks for it: all directions round the scene, longitude across from the back through the forward z axis, latitude up from straight down. Nil unless set, for the whole run (a restart of the scripts keeps what was set); nil, or one destroyed later, mirrors the sky.
Engine.Lighting = {}
