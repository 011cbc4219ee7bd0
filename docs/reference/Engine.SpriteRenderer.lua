---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.SpriteRenderer : Engine.Renderer
---@field color Engine.Color
---@field flipX boolean # Mirrors it about the pivot.
---@field flipY boolean # Mirrors it about the pivot.
---@field sprite Engine.Sprite?
Engine.SpriteRenderer = {}
