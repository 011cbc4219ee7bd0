---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.RenderPipeline
---@field Blit fun(source: Engine.Texture, target: Engine.RenderTexture?, material?: Engine.Material?, pass?: integer)
Engine.RenderPipeline = {}
