---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Shows a texture, or a window onto it, as one quad.
---@class Engine.RawImage : Engine.Graphic
---@field texture Engine.Texture? # The texture it shows, nil unless set; nil, or a destroyed one, draws a rectangle of its colour.
---@field uvRect Engine.Rect # The part of the texture it shows, from (0, 0) to (1, 1) for the whole; that unless set. A negative width or height mirrors the picture, and beyond 0 to 1 the texture's wrap mode decides what shows.
---@field DOBlendableColorEx fun(self: Engine.RawImage, r: number, g: number, b: number, a: number, duration: number): Engine.Tween # Tweens the colour in duration seconds by the way from the colour it has when the tween is made to the end colour red, green, blue and alpha (0 to 1). It adds that way bit by bit, so that several such tweens combine on one image. Their ways add up and nothing is clamped: from black, tweens to (0.5, 0, 0), (0, 0.5, 0) and (1, 0, 0) end at (1.5, 0.5, 0). A duration of 0 or less sets it at the tween's first step.
---@field DOColorEx fun(self: Engine.RawImage, r: number, g: number, b: number, a: number, duration: number): Engine.Tween # Tweens the colour to red, green, blue and alpha (0 to 1) in duration seconds of scaled time. A part beyond 0 to 1 is kept as given, not clamped; a duration of 0 or less sets it at the tween's first step.
---@field GetUvRectEx fun(self: Engine.RawImage, out_xMin: any, out_xMax: any, out_yMin: any, out_yMax: any): number, number, number, number # The part of the texture it shows, as left, right, bottom and top, from 0 to 1.
---@field SetNativeSize fun(self: Engine.RawImage) # Sizes the rectangle to the shown part of the texture in whole texels, the upper right anchor moved onto the lower left one; it does nothing without a texture, nil or destroyed.
---@field SetUvRectEx fun(self: Engine.RawImage, xMin: number, xMax: number, yMin: number, yMax: number) # Sets the part of the texture it shows, as left, right, bottom and top, from 0 to 1 for the whole; crossed edges mirror the picture, and beyond 0 to 1 the texture's wrap mode decides what shows.
Engine.RawImage = {}
