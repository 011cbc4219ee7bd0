---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Shows a texture, or a window onto it, as one quad.
---@class Engine.RawImage : Engine.Graphic
---@field texture Engine.Texture?
---@field uvRect Engine.Rect
---@field DOBlendableColorEx fun(self: Engine.RawImage, r: number, g: number, b: number, a: number, duration: number): Engine.Tween
---@field DOColorEx fun(self: Engine.RawImage, r: number, g: number, b: number, a: number, duration: number): Engine.Tween
---@field GetUvRectEx fun(self: Engine.RawImage, out_xMin: any, out_xMax: any, out_yMin: any, out_yMax: any): number, number, number, number
---@field SetNativeSize fun(self: Engine.RawImage)
---@field SetUvRectEx fun(self: Engine.RawImage, xMin: number, xMax: number, yMin: number, yMax: number) # Crossed edges mirror the picture.
Engine.RawImage = {}
