---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Draws a sprite in its object's x-y plane, with the pivot at the origin.
---@class Engine.SpriteRenderer : Engine.Renderer
---@field color Engine.Color # Tints the sprite, with 1 as full intensity; white unless set. Parts are kept as given, not clamped: above 1 brightens the sprite.
---@field flipX boolean # Mirrors the sprite left to right about its pivot; off unless set.
---@field flipY boolean # Mirrors the sprite top to bottom about its pivot; off unless set.
---@field sprite Engine.Sprite? # The sprite it draws, at its pixels per unit; nil unless set, and without one, or with one whose texture is destroyed, it draws nothing.
Engine.SpriteRenderer = {}
