---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Draws a frame: the running base cameras from the lowest depth up, each with its stack, then the overlay. Without a graphics context nothing here does anything. The events are for systems that draw, which subscribe for the life of the process; features are for systems that work on cameras' pictures.
---@class Engine.RenderPipeline
---@field Blit fun(source: Engine.Texture, target: Engine.RenderTexture?, material?: Engine.Material?, pass?: integer) # Covers a render texture, or for nil the screen, with a texture: as it is, or as the main texture of one pass of a material (of each in turn for -1). Defaults: material = nil, pass = -1.
Engine.RenderPipeline = {}
