---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Sprite : Engine.Asset
---@field border Engine.Vector4 # read-only
---@field bounds Engine.Bounds # read-only
---@field pivot Engine.Vector2 # read-only
---@field pixelsPerUnit number # read-only
---@field rect Engine.Rect # read-only
---@field texture Engine.Texture # read-only
---@field uvRect Engine.Rect # read-only
---@field Copy fun(self: Engine.Sprite): Engine.Sprite
---@field New fun(texture: Engine.Texture): Engine.Sprite
---@field New fun(texture: Engine.Texture, rect: Engine.Rect, pivot: Engine.Vector2, pixelsPerUnit?: number, border?: Engine.Vector4): Engine.Sprite
Engine.Sprite = {}
