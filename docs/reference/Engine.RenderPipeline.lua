---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Draws a frame: the running base cameras from the lowest depth up, each with its stack, then the overlay. Without a graphics context nothing here does anything. The events are for systems that draw, which subscribe for the life of the process; features are for systems that work on cameras' pictures.
---@class Engine.RenderPipeline
---@field Blit fun(source: Engine.Texture, target: Engine.RenderTexture?, material?: Engine.Material?, pass?: integer) # Covers a render texture, or for nil or a destroyed one the screen, with a texture, at once: as it is (for a nil or destroyed material), or as the main texture of one pass of a material, from 0 (of each in turn for -1 or less). A destroyed source, a source that is the target, or a pass beyond the material's shader's is an error. Without a graphics context it only checks. Defaults: material = nil, pass = -1.
Engine.RenderPipeline = {}
