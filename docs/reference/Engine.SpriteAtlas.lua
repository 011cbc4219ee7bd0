---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.SpriteAtlas : Engine.Asset
---@field spriteCount integer # read-only
---@field GetSprite fun(self: Engine.SpriteAtlas, name: string?): Engine.Sprite?
Engine.SpriteAtlas = {}
