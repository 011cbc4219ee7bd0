---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A rectangle of a texture. Destroying it leaves the texture alone.
---@class Engine.Sprite : Engine.Asset
---@field border Engine.Vector4 # (read-only) The texels at the left, bottom, right and top that a sliced image does not stretch.
---@field bounds Engine.Bounds # (read-only) The box that a sprite renderer draws it in, in world units (texels over pixelsPerUnit) of its own space, about the pivot at the origin; 0 deep.
---@field pivot Engine.Vector2 # (read-only) From (0, 0) at the rectangle's bottom left to (1, 1) at its top right.
---@field pixelsPerUnit number # (read-only) Texels to a world unit, where a sprite renderer draws it.
---@field rect Engine.Rect # (read-only) In texels, from the texture's bottom left.
---@field texture Engine.Texture # (read-only) The texture it is a part of.
---@field uvRect Engine.Rect # (read-only) The rectangle in texture coordinates, from (0, 0) at the texture's bottom left to (1, 1) at its top right.
---@field Copy fun(self: Engine.Sprite): Engine.Sprite # A new sprite of the same rectangle of the same texture, named "Name(Clone)".
---@field New fun(texture: Engine.Texture): Engine.Sprite # The whole texture, with the pivot in its middle, named as the texture is.
---@field New fun(texture: Engine.Texture, rect: Engine.Rect, pivot: Engine.Vector2, pixelsPerUnit?: number, border?: Engine.Vector4): Engine.Sprite # A rectangle of the texture in texels from its bottom left, named as the texture is, with its pivot (0 to 1 across it; beyond, it lies outside), its texels to a world unit (100 unless given) and the borders that a sliced image keeps, in texels: left, bottom, right and top. A rectangle outside the texture or without area, or pixelsPerUnit of 0 or less, is an error. Defaults: pixelsPerUnit = 100, border = zero.
Engine.Sprite = {}
