---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.SoftMask : Engine.UIComponent
---@field texture Engine.Texture?
---@field textureRect Engine.Rect
Engine.SoftMask = {}
