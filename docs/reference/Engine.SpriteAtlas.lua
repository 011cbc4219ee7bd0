---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Sprites by name that share a few large textures, and so are drawn together.
---@class Engine.SpriteAtlas : Engine.Asset
---@field spriteCount integer # (read-only) How many sprites it holds.
---@field GetSprite fun(self: Engine.SpriteAtlas, name: string?): Engine.Sprite? # The sprite of that name, as a new copy named with "(Clone)" after it on each call, which is the caller's to destroy. Nil for nil, and when no sprite has exactly that name, case included.
Engine.SpriteAtlas = {}
