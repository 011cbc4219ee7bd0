---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.RenderPipeline
---@field Blit fun(source: Engine.Texture, target: Engine.RenderTexture?, material?: Engine.Material?, pass?: integer) # Covers a render texture, or for null the screen, with a texture: as it is, or as the main texture of one pass of a material (of each in turn for -1).
Engine.RenderPipeline = {}
