---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Draws a sprite in its object's x-y plane, with the pivot at the origin.
---@class Engine.SpriteRenderer : Engine.Renderer
---@field color Engine.Color
---@field flipX boolean # Mirrors it about the pivot.
---@field flipY boolean # Mirrors it about the pivot.
---@field sprite Engine.Sprite?
Engine.SpriteRenderer = {}
