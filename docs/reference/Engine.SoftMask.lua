---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.SoftMask : Engine.UIComponent
---@field raycastThreshold number # The least alpha of the mask under the pointer for a hit below; 0 lets every point of it through.
---@field texture Engine.Texture? # Null for plain white: the rectangle alone then cuts.
---@field textureRect Engine.Rect # x, y, width and height within the texture, from 0 to 1.
Engine.SoftMask = {}
